namespace Thornwhirl.Game;

/// <summary>What a tutorial step is about: the row ids of the table TutorialObject.</summary>
public enum TutorialTarget
{
    FlatTile = 2,
    Gap,
    FallTrap,
    Missile,
    Enemy,
    Boss,
    TwoMissiles,
    NewPrince,
    Prince,
    PrinceWithPrincess,
    GameOver,
    Delay,

    /// <summary>A delay that cannot be skipped and lets the world move again.</summary>
    Release,
    NewEnemy,
    Coin,

    /// <summary>A delay after which the squirrels speak, not the princess.</summary>
    Squirrels,
}
