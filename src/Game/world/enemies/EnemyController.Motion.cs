/*
 * Holds the enemy's state and its movement along the ground and through jumps. ChangeState sets
 * the speeds, the facing and the animation together, and Move eases velocity towards
 * targetVelocity while the enemy is grounded. Dash and JumpToNextTile leave the ground through
 * JumpToPosition. SetGrounded reports a landing to Land, which picks the next state, a bounce or a
 * slower run. Move subtracts the run speed from velocity to get the shift on the screen.
 */
namespace Thornwhirl.Game;

public partial class EnemyController
{
    private const float GROUND_ACCEL = 6000;
    private const float WAKING_DISTANCE = 500;
    private const float STROLL_SPEED = 300;
    private const float CHEER_LOOK_DISTANCE = 1000;

    public EnemyState enemyState;
    public float runawaySpeed;
    public float velocity;
    public float targetVelocity;

    /// <summary>1 when it faces right, -1 when it faces left.</summary>
    private float facing
    {
        get => MathF.CopySign(1, saCharacter.sceneObject.localScale.X);
        set
        {
            // The sign of the value is what counts; the size of the scale is kept.
            var scale = saCharacter.sceneObject.localScale;
            saCharacter.sceneObject.localScale = scale with { X = MathF.CopySign(scale.X, value) };
        }
    }

    public void ChangeState(EnemyState state)
    {
        // Compared before enemyState is overwritten, so the princess's colliders are ignored on
        // entering KnockedOut and restored on leaving it.
        if (enemyState == EnemyState.KnockedOut || state == EnemyState.KnockedOut)
            ChangeIgnorePlayerCollider(state == EnemyState.KnockedOut);
        enemyState = state;

        float runSpeed = _gameManager.GetRunSpeed(true);
        (velocity, targetVelocity) = state switch
        {
            EnemyState.Forward => (velocity, runawaySpeed),
            EnemyState.Dash or EnemyState.JumpToTile or EnemyState.KnockedOut => (runSpeed, runSpeed),
            EnemyState.Back => (velocity, -50 * (_kickedCount + 1)),
            EnemyState.BeStepped or EnemyState.Cheers => (0, 0),
            EnemyState.KnockedBack => (runSpeed, targetVelocity),
            EnemyState.WaitStart => (velocity, runSpeed + 1000),
            EnemyState.Fear => (STROLL_SPEED, STROLL_SPEED),
            _ => (velocity, targetVelocity),
        };
        // Turns by the new targetVelocity, so it must follow the assignment above.
        facing = state switch
        {
            EnemyState.KnockedBack or EnemyState.KnockedOut => facing,
            EnemyState.Cheers => ChooseCheerFacing(),
            EnemyState.Fear => -1,
            _ => targetVelocity == 0 ? facing : targetVelocity,
        };
        UpdateSkeletonAnimation();
    }

    public void Dash(bool bForce)
    {
        if (!bForce && !IsGrounded)
            return;
        body.velocity = Vector2.Zero;
        JumpToPosition(position + new Vector2(300, 0), 45);
        curDoubleJumpCount = 0;
    }

    /// <param name="forceSuccess">Aims at the next tile however far it is.</param>
    public void JumpToNextTile(bool forceSuccess)
    {
        if (_tileManager.GetCurTile(position.X) is null || _tileManager.GetNextTile(position.X)?.bounds is not { } next)
            return;
        float x = next.xMin + 50;
        // Unforced, the aim stops 700 ahead: from x 200, with a tile starting at 1000, it is
        // min(1050, 900) = 900, short of the tile.
        JumpToPosition(new Vector2(forceSuccess ? x : MathF.Min(x, position.X + 700), next.yMax), 50);
    }

    public override bool SetGrounded(bool isGrounded)
    {
        bool changed = base.SetGrounded(isGrounded);
        // Rising is left out because a throw can begin on the ground and would otherwise lose its
        // bashed layer at once.
        if (isGrounded && !isRising)
            sceneObject.layer = Layers.Enemy;
        if (changed && isGrounded)
            Land();
        return changed;
    }

    private void Land()
    {
        if (enemyState == EnemyState.JumpToTile)
        {
            // Forward, Back and WaitStart keep the velocity they find, so full speed is given
            // before the change.
            velocity = targetVelocity;
            ChangeState(createdWhenWaitStart ? EnemyState.WaitStart : usualState);
        }
        else if (enemyState == EnemyState.KnockedOut && _lockUpdateAnimation)
        {
            Bounce();
        }
        else
        {
            velocity = body.velocity.X / 2;
            UpdateSkeletonAnimation();
        }
    }

    private void Move(float step)
    {
        if (IsGrounded)
        {
            // Five kicks reach the doubling; a boss then speeds up three times as fast, by 18000 a
            // second.
            float eagerness = (isBoss ? 1.5f : 1) * MathF.Min(2, 1 + 0.2f * _kickedCount);
            velocity = Maths.MoveTowards(velocity, targetVelocity, step * GROUND_ACCEL * eagerness);
        }

        // Far ahead of the view it keeps its place on the ground.
        bool isWaiting =
            enemyState != EnemyState.WaitStart && bounds.xMin > _cameraManager.currentRect.xMax + WAKING_DISTANCE;
        sceneObject.x += step * ((isWaiting ? 0 : velocity) - _gameManager.GetRunSpeed(false));
    }

    /// <summary>A cheering enemy strolls to where there is ground.</summary>
    private float ChooseCheerFacing()
    {
        // With no ground on either side this test wins and it faces left.
        if (_tileManager.GetCurTile(position.X + CHEER_LOOK_DISTANCE) is null)
            return -1;
        if (_tileManager.GetCurTile(position.X - CHEER_LOOK_DISTANCE) is null)
            return 1;
        return Random.Range(0, 2) == 0 ? -1 : 1;
    }
}
