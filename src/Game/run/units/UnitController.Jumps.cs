namespace Thornwhirl.Game;

public partial class UnitController
{
    public const float STRAIGHT_UP = 90;

    private const float LATE_JUMP_BELOW_TILE = -50;
    private const float LATE_JUMP_ABOVE_TILE = 100;

    public float jumpPower;
    public float doubleJumpPower;
    public int doubleJumpCount = 1;
    public int curDoubleJumpCount;
    public bool isTripleJumpEnable;
    public float tripleJumpEnableCool = 10000;

    protected bool _usedDoubleJumpAttack;
    protected bool _usedJumpAttack;

    protected bool canTripleJump =>
        curDoubleJumpCount == doubleJumpCount && isTripleJumpEnable && tripleJumpEnableCool <= 0;

    public virtual bool Jump(bool force)
    {
        if (isDead)
            return false;
        if (force || CanJumpFromGround())
            SingleJump();
        else if (curDoubleJumpCount < doubleJumpCount || canTripleJump)
            DoubleJump();
        else
            return false;
        return true;
    }

    // The run's jump count in its game-over flags is the princess's own, so she writes it herself: a hopping enemy
    // must not change how her fall is told.
    public virtual void SingleJump()
    {
        JumpToPosition(position + new Vector2(0, jumpPower), STRAIGHT_UP);
        curDoubleJumpCount = 0;
    }

    public virtual void DoubleJump()
    {
        if (characterBody is not null)
            characterBody.velocity = Vector2.Zero;
        JumpToPosition(position + new Vector2(0, doubleJumpPower), STRAIGHT_UP);
        curDoubleJumpCount++;
    }

    public void JumpToPosition(Vector2 targetPosition, float initialAngle)
    {
        var velocity = CalculateVelocityForJumpToTarget(targetPosition, initialAngle);
        if (velocity != Vector2.Zero && characterBody is not null)
            characterBody.velocity = velocity;
    }

    /// <summary>The launch velocity in the unit's time scale; zero when the target cannot be reached at that angle.</summary>
    public Vector2 CalculateVelocityForJumpToTarget(Vector2 targetPosition, float initialAngle)
    {
        float gravity = Physics.gravity.Length();
        if (initialAngle == STRAIGHT_UP)
        {
            float height = targetPosition.Y - characterCollider.bounds.yMin;
            return new Vector2(0, MathF.Sqrt(2 * gravity * MathF.Max(0, height))) * timeScale;
        }
        if (initialAngle is <= 0 or > STRAIGHT_UP)
            return Vector2.Zero;

        float distance = Vector2.Distance(position, targetPosition);
        float slope = MathF.Tan(float.DegreesToRadians(initialAngle));
        float drop = position.Y - targetPosition.Y + distance * slope;
        if (drop <= 0)
            return Vector2.Zero;
        float forward = MathF.Sqrt(0.5f * gravity * distance * distance / drop);
        return new Vector2(forward, forward * slope) * timeScale;
    }

    /// <summary>On the ground, or so close to a tile that a slightly early or late press still counts.</summary>
    protected bool CanJumpFromGround()
    {
        if (_isGrounded)
            return true;
        var bounds = characterCollider.bounds;
        if (_tileManager.GetCurTile(bounds.xMin) is null || _tileManager.GetCurTile(bounds.xMax) is not { } tile)
            return false;
        return bounds.yMin - tile.bounds.yMin is > LATE_JUMP_BELOW_TILE and < LATE_JUMP_ABOVE_TILE;
    }

    private void ResetAirtime()
    {
        curDoubleJumpCount = 0;
        _usedJumpAttack = false;
        _usedDoubleJumpAttack = false;
    }
}
