/*
 * Moves a pet toward its place near the unit it follows, or toward a target. OnAfterFrame charges
 * while a target is set and otherwise calls Follow, which builds a swaying goal from the leader's
 * bounds, followOffSet and petIndex, then eases both axes toward it. The two velocity fields carry
 * over between frames, so the backward speed that Fly sets wears off gradually in Follow.
 */
namespace Thornwhirl.Game;

public partial class PetController
{
    private const float ROW_HEIGHT = 200;
    private const float BOB = 50;
    private const float BOB_RATE = 3;
    private const float CRUISING_HEIGHT = 300;
    private const float FOLLOW_SPEED = 1000;

    public Vector2 followOffSet;
    public float flyDuration;

    private UnitController? _followUnit;
    private float _currentVelocityX;
    private float _currentVelocityY;

    protected override void OnAfterFrame()
    {
        float dt = _gameManager.deltaTime;
        if (_followUnit is null || dt == 0)
            return;
        if (_targetPosition is { } target)
            ChargeToward(target, dt);
        else
            Follow(_followUnit.characterCollider.bounds, dt);
    }

    /// <summary>The pet drops back as the world speeds up, and then catches up.</summary>
    public void Fly()
    {
        petState = PetState.Fly;
        _currentVelocityX = -_gameManager.GetFlyRunSpeedIncrement(false);
    }

    public void UndoFly() => petState = PetState.Normal;

    public void RunOut() { }

    private void Follow(Rect leader, float dt)
    {
        flyDuration += dt;
        float x = leader.xMin + followOffSet.X;
        // Integer division puts pets 0 and 1 in one row and 2 and 3 in the next, 200 higher. The
        // bob adds between 0 and 100.
        float y =
            leader.yMax + followOffSet.Y + petIndex / 2 * ROW_HEIGHT + BOB + BOB * MathF.Sin(BOB_RATE * flyDuration);
        // Halves any height above the cruising line: with y 900 and ground 200, the line is 500
        // and y becomes 700.
        if (petState != PetState.Fly)
            y = MathF.Min(y, (y + _tileManager.GetYForX(x) + CRUISING_HEIGHT) / 2);

        float maxSpeedX = MathF.Max(MathF.Abs(2 * _currentVelocityX), FOLLOW_SPEED);
        position = new(
            Approach(position.X, x, ref _currentVelocityX, smoothTime: 1.5f, maxSpeedX, acceleration: 2000, dt),
            Approach(position.Y, y, ref _currentVelocityY, 0.5f + 0.1f * petIndex, FOLLOW_SPEED, acceleration: 3000, dt)
        );
    }

    /// <summary>Aims as far beyond the target as it is short of it, which closes in faster than plain smoothing.</summary>
    private static float Approach(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed,
        float acceleration,
        float dt
    )
    {
        // Works on a copy, so that the stored velocity changes by at most acceleration * dt per
        // call.
        float wanted = velocity;
        float next = Maths.SmoothDamp(current, 2 * target - current, ref wanted, smoothTime, maxSpeed, dt);
        velocity = Maths.MoveTowards(velocity, wanted, acceleration * dt);
        return next;
    }
}
