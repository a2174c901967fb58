namespace Thornwhirl.Workbench;

/// <summary>A player's feel for how the next two seconds go if jump is pressed in certain frames.</summary>
internal sealed class Forecast(Sight sight)
{
    public const float SAFE = 0;

    private const int HORIZON = 130;
    private const float FALL_RISK = 1000;
    private const float HAZARD_RISK = 100;
    private const float MISSED_PRIZE_RISK = 1;
    private const float FOOTHOLD = 10;

    /// <summary>How far she may sink over a crack and still be caught; a careful guess, since she gets away with more.</summary>
    private const float SLAB = 10;
    private const float CLEARANCE = 25;

    /// <summary>How badly it goes: a fall is worst, the sooner the worse; then a hit; then an item left behind.</summary>
    public float RiskOf(ReadOnlySpan<int> presses)
    {
        var leap = new Leap(GameManager.instance.player);
        float risk = sight.prizes.Count * MISSED_PRIZE_RISK;
        (int hit, int taken) = (0, 0);
        for (int frame = 1; frame <= HORIZON; frame++)
        {
            float travelled = sight.scroll * frame;
            if (presses.Contains(frame))
                leap.Jump(sight.gravity);
            leap.Move(sight.gravity, GroundAt(travelled));
            if (leap.y < TileManager._TILE_POSITION_MIN_Y - SLAB)
                return risk + (travelled > sight.reach ? HAZARD_RISK / 2 : FALL_RISK) - frame / (float)HORIZON;

            risk += HAZARD_RISK * CountNewContacts(sight.hazards, leap.body.Inflate(CLEARANCE), frame, ref hit);
            risk -= MISSED_PRIZE_RISK * CountNewContacts(sight.prizes, leap.body, frame, ref taken);
        }
        return risk;
    }

    /// <summary>Where she will be some frames from now.</summary>
    public Rect BodyAfter(int frames, ReadOnlySpan<int> presses)
    {
        var leap = new Leap(GameManager.instance.player);
        for (int frame = 1; frame <= frames; frame++)
        {
            if (presses.Contains(frame))
                leap.Jump(sight.gravity);
            leap.Move(sight.gravity, GroundAt(sight.scroll * frame));
        }
        return leap.body;
    }

    /// <summary>The height of the ground. Beyond the view it is taken to go on as it was last seen.</summary>
    private float? GroundAt(float x)
    {
        x = MathF.Min(x, sight.reach);
        foreach (var tile in sight.tiles)
            if (x >= tile.xMin - FOOTHOLD && x <= tile.xMax + FOOTHOLD)
                return tile.yMax;
        return null;
    }

    private static int CountNewContacts(List<Sight.Mover> things, Rect body, int frame, ref int touchedBits)
    {
        int count = 0;
        for (int i = 0; i < things.Count; i++)
        {
            if ((touchedBits & 1 << i) != 0 || !things[i].After(frame).Overlaps(body))
                continue;
            touchedBits |= 1 << i;
            count++;
        }
        return count;
    }

    private struct Leap(PlayerController her)
    {
        private readonly Rect _shape = new(
            her.characterCollider.bounds.min - her.position,
            her.characterCollider.bounds.size
        );
        private float _rise = her.characterBody!.velocity.Y * Time.FIXED_STEP;
        private bool _isStanding = her.IsGrounded;
        private int _airJumps = her.doubleJumpCount - her.curDoubleJumpCount;

        public float y { get; private set; } = her.position.Y;

        public readonly Rect body => _shape with { y = _shape.y + y };

        public void Jump(float gravity)
        {
            if (_isStanding || _airJumps-- > 0)
                _rise = MathF.Sqrt(-2 * gravity * ((_isStanding ? her.jumpPower : her.doubleJumpPower) - _shape.y));
        }

        public void Move(float gravity, float? ground)
        {
            float before = y;
            y += _rise += gravity;
            _isStanding = _rise <= 0 && y <= ground && before >= ground - SLAB;
            if (_isStanding)
                (y, _rise, _airJumps) = (ground!.Value, 0, her.doubleJumpCount);
        }
    }
}
