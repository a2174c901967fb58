/*
 * Places coins at rest, without a flight, over gaps and for trick-or-treat patterns.
 * CreateJumpCoin compares the time a gap takes at run speed with a limit, then either lays a
 * random pattern or lets TraceDoubleJump simulate two jumps and leave coins along the path. Over a
 * gap each coin draws its own kind, whereas a trick-or-treat pattern has one kind throughout.
 */
namespace Thornwhirl.Game;

public partial class CoinManager
{
    private const float LONG_GAP_SECONDS = 0.5f;
    private const int LAST_GUIDED_FALL_TRAP = 3;
    private const float ARC_STEP_SECONDS = 0.02f;
    private const float ARC_CLEARANCE = 200;
    private const float ARC_RUN_UP = 50;
    private const float SECOND_JUMP_HEIGHT = 300;

    public float jumpCoinOffsetX;
    public float jumpCoinHeight;
    public float longJumpCoinInterval = 50;

    /// <summary>Hangs coins over a gap: a pattern over a short one, the path of a double jump over a long one.</summary>
    public void CreateJumpCoin(Vector2 startPosition, Vector2 endPosition)
    {
        float speed = _gameManager.GetRunSpeed(true);
        // At speed 1000 a gap of 600 takes 0.6 s and is traced, while one of 500 gets a pattern.
        // Testing the speed first avoids a division by zero.
        if (speed > 0 && (endPosition.X - startPosition.X) / speed > LONG_GAP_SECONDS)
        {
            TraceDoubleJump(startPosition, endPosition, speed);
        }
        else if (GetCoinGroupByRandom(CoinCreateType.Jump) is { } pattern)
        {
            foreach (var offset in pattern.addPositions)
                PlaceJumpCoin(startPosition + new Vector2(jumpCoinOffsetX, jumpCoinHeight) + offset);
        }
    }

    /// <summary>A pattern that is all gems, with the chance that the stat gives, or else all gold.</summary>
    public void CreateHalloweenCoin(Vector2 startPosition)
    {
        var pattern = GetCoinGroupByRandom(CoinCreateType.TrickOrTreat);
        var kind = GetDefaultCoin(isGold: Random.Range(0f, 1f) > RunStat.Get(StatKind.TrickOrTreat));
        if (pattern is null || kind is null)
            return;
        foreach (var offset in pattern.addPositions)
            Place(kind, startPosition + new Vector2(jumpCoinOffsetX, 0) + offset);
    }

    /// <summary>The guide thins out with every fall trap of the run, and then stops.</summary>
    private void TraceDoubleJump(Vector2 start, Vector2 end, float speed)
    {
        int fallTraps = _stageManager.jumpTrapAppearCount;
        if (fallTraps > LAST_GUIDED_FALL_TRAP)
            return;

        // An interval of 50 gives a spacing of 25, 50, 75 and 100 for 0, 1, 2 and 3 fall traps.
        float spacing = longJumpCoinInterval * (0.5f * fallTraps + 0.5f);
        var gravity = Physics.gravity;
        // The upward speed comes from v² = 2gh, with jumpPower as the height to reach.
        var takeOff = new Vector2(speed, MathF.Sqrt(2 * _gameManager.player.jumpPower * MathF.Abs(gravity.Y)));
        var middle = (start + end) / 2;
        var position = start + new Vector2(-ARC_RUN_UP, ARC_CLEARANCE);
        var velocity = takeOff;
        var lastCoin = position;
        bool hasJumpedAgain = false;
        while (true)
        {
            position += velocity * ARC_STEP_SECONDS;
            velocity += gravity * ARC_STEP_SECONDS;
            bool isDown = position.Y < end.Y + ARC_CLEARANCE;
            // Being low is not enough to stop: the path must also have passed the far edge, or be
            // falling from the second jump.
            if (isDown && (position.X > end.X || hasJumpedAgain && velocity.Y < 0))
                return;
            // The second jump comes past the middle, once the path is less than 300 above it; the
            // flag keeps it to one.
            if (!hasJumpedAgain && position.X > middle.X && position.Y - middle.Y < SECOND_JUMP_HEIGHT)
                (velocity, hasJumpedAgain) = (takeOff, true);
            // Positions exist only for each 0.02 s step, so the spacing is a minimum and the real
            // distance can be a little more.
            if (Vector2.Distance(position, lastCoin) >= spacing)
                PlaceJumpCoin(lastCoin = position);
        }
    }

    private void PlaceJumpCoin(Vector2 spot)
    {
        if (DrawKind(CoinCreateType.Jump) is { } kind)
            Place(kind, spot);
    }
}
