namespace Thornwhirl.Workbench;

/// <summary>
/// A player's feel for what the next seconds are worth, depending on when jump is pressed. The princess keeps her x, so
/// what passes her in each frame is laid out once, and only her height is worked out for each choice.
/// </summary>
public sealed partial class Forecast
{
    private const int LATEST_FIRST_PRESS = 75;

    private readonly Course _course;
    private readonly int _horizon;
    private readonly int _beat;
    private readonly int _quickestPress;
    private readonly float[] _worthOfStanding;
    private readonly List<float> _choices = [];
    private Aim _aim = Aim.USUAL;

    public Forecast(Course course, int horizon, Skill skill)
    {
        (_course, _horizon, _beat, _quickestPress) = (course, horizon, skill.beat, skill.quickestPress);
        _worthOfStanding = new float[horizon + 1];
        _moments = [.. Enumerable.Range(0, horizon + 1).Select(_ => new Moment())];
    }

    /// <summary>Where she is at a later frame, given the presses that are already on their way.</summary>
    public Leap Follow(Leap leap, int until, List<int> presses)
    {
        while (leap.frame < until)
        {
            if (presses.Contains(leap.frame))
                Jump(ref leap);
            Step(ref leap);
        }
        return leap;
    }

    /// <summary>
    /// Whether the best jump is the one that is due in this frame. A press is judged together with those a beat early
    /// and late, as a player aims for the middle of a chance.
    /// </summary>
    public bool IsBestMoment(Leap now, int due, List<int> presses)
    {
        var leap = Follow(now, Math.Max(0, due - _beat), presses);
        _choices.Clear();
        _choices.Add(WorthOfJumping(leap, spareJumps: 1));
        for (leap = Follow(leap, due, presses); leap.frame <= due + LATEST_FIRST_PRESS; Walk(ref leap, _beat))
            _choices.Add(WorthOfJumping(leap, spareJumps: 1));

        float best = leap.worth + Best(leap, spareJumps: 1);
        for (int i = 2; i < _choices.Count - 1; i++)
            best = MathF.Max(best, Blurred(i));
        return Blurred(1) + _aim.impatience > best + 0.01f;
    }

    /// <summary>What the rest of the course is worth with the best presses.</summary>
    public float Best(Leap leap, int spareJumps)
    {
        leap.worth = 0;
        float best = float.MinValue;
        for (int earliest = leap.frame + _quickestPress; leap.frame < _horizon && !leap.hasFallen; Step(ref leap))
        {
            if (leap.isStanding)
                return MathF.Max(best, leap.worth + WorthOfStanding(leap));
            if (spareJumps > 0 && leap.airJumps > 0 && leap.frame >= earliest && leap.frame % _beat == 0)
                best = MathF.Max(best, WorthOfJumping(leap, spareJumps - 1));
        }
        return MathF.Max(best, leap.worth);
    }

    private float Blurred(int i) => 0.25f * _choices[i - 1] + 0.5f * _choices[i] + 0.25f * _choices[i + 1];

    private float WorthOfJumping(Leap leap, int spareJumps)
    {
        Jump(ref leap);
        return leap.worth + Best(leap, spareJumps);
    }

    // Standing at a frame is the same however she got there, so each frame is worked out once.
    private float WorthOfStanding(Leap leap)
    {
        ref float known = ref _worthOfStanding[leap.frame];
        if (!float.IsNaN(known))
            return known;
        leap.worth = 0;
        float jumping = leap.frame % _beat == 0 ? WorthOfJumping(leap, spareJumps: 1) : float.MinValue;
        Step(ref leap);
        return known = MathF.Max(jumping, leap.worth + Best(leap, spareJumps: 1));
    }

    private void Walk(ref Leap leap, int frames)
    {
        for (int i = 0; i < frames; i++)
            Step(ref leap);
    }
}
