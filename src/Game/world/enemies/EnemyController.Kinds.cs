namespace Thornwhirl.Game;

public partial class EnemyController
{
    public enum EnemyState
    {
        None,

        /// <summary>Runs away to the right.</summary>
        Forward,
        Dash,

        /// <summary>Walks towards the princess.</summary>
        Back,
        JumpToTile,
        BeStepped,
        KnockedBack,
        KnockedOut,
        Cheers,

        /// <summary>Outruns the princess, to clear the lobby's track.</summary>
        WaitStart,
        Fear,

        /// <summary>Walks on into the waiting princess's swing.</summary>
        Zombie,
    }

    public enum EnemyActionFlow
    {
        Normal,
        Alert,
        Action,
        End,
    }

    public enum EnemyActionAlert
    {
        None,
        JumpToTile,
        Attack,
        Dash,
    }

    public enum EnemyAction
    {
        None,
        JumpToTile,
        JumpAttack,
        Fear,
        Attack,
        Dash,
        BeStepped,
        KnockedBack,
        KnockedOut,
    }
}
