using System.Runtime.InteropServices;

namespace Thornwhirl.Workbench;

/// <summary>
/// Plays as a person does: it knows only what is in view, each press comes a reaction time after it was decided on,
/// a little early or late, and it has nothing but the two buttons.
/// </summary>
public sealed class Bot
{
    private const int REACTION = 12;
    private const int SLOPPINESS = 2;

    /// <summary>A jump is made when putting it off for this many more frames would make things worse.</summary>
    private const int SAFETY_MARGIN = 5;
    private const int LATEST_PLAN = 90;
    private const int PLAN_STEP = 3;
    private const int QUICKEST_DOUBLE_PRESS = 10;
    private const int SLOWEST_DOUBLE_PRESS = 55;
    private const int SWING_INTERVAL = 20;
    private const int SWING_LEAD = 6;
    private const float SWING_REACH = 290;
    private const float SPECIAL_REACH = 1300;

    private readonly GameDriver _game;
    private readonly System.Random _nerves;
    private readonly Sight _sight = new();
    private readonly Forecast _forecast;

    /// <summary>The presses decided on, as frames from now.</summary>
    private readonly List<int> _jumps = [];
    private readonly List<int> _swings = [];
    private int _sinceSwing;

    public Bot(GameDriver game, int seed)
    {
        _game = game;
        _nerves = new System.Random(seed);
        _forecast = new Forecast(_sight);
    }

    private static PlayerController princess => GameManager.instance.player;

    /// <summary>Looks, decides and presses; call it before every frame of a run.</summary>
    public void Play()
    {
        if (GameManager.instance.realTimeScale == 0 || GameManager.instance.isGameOver)
            return;
        _sight.Look();
        if (!princess.isFlying && IsTimeToJump())
            _jumps.Add(REACTION + Slip());
        if (++_sinceSwing >= SWING_INTERVAL && !princess.isFlying && IsTimeToSwing())
        {
            _swings.Add(REACTION + Slip());
            _sinceSwing = 0;
        }
        PressWhenDue(_jumps, Key.Z);
        PressWhenDue(_swings, Key.X);
    }

    private int Slip() => _nerves.Next(-SLOPPINESS, SLOPPINESS + 1);

    private void PressWhenDue(List<int> presses, Key key)
    {
        for (int i = 0; i < presses.Count; i++)
            presses[i]--;
        // The game reads a press in the coming frame, and the princess moves in the one after.
        if (presses.RemoveAll(frames => frames <= 1) == 0)
            return;
        _game.input.SetKey(key, isDown: true);
        _game.input.SetKey(key, isDown: false);
    }

    private bool IsTimeToJump()
    {
        if (_jumps.Count > 0 && _jumps[^1] > REACTION - QUICKEST_DOUBLE_PRESS)
            return false;
        float waiting = _forecast.RiskOf(CollectionsMarshal.AsSpan(_jumps));
        if (waiting <= Forecast.SAFE)
            return false;

        float now = BestRiskJumpingAt(REACTION);
        for (int frame = REACTION + SAFETY_MARGIN; frame < LATEST_PLAN && waiting > now; frame += PLAN_STEP)
            waiting = MathF.Min(waiting, BestRiskJumpingAt(frame));
        return now < waiting;
    }

    private float BestRiskJumpingAt(int frame)
    {
        Span<int> presses = stackalloc int[_jumps.Count + 2];
        _jumps.CopyTo(presses);
        (presses[^2], presses[^1]) = (frame, 0);
        float best = _forecast.RiskOf(presses);
        for (int gap = QUICKEST_DOUBLE_PRESS; gap <= SLOWEST_DOUBLE_PRESS && best > Forecast.SAFE; gap += PLAN_STEP)
        {
            presses[^1] = frame + gap;
            best = MathF.Min(best, _forecast.RiskOf(presses));
        }
        return best;
    }

    private bool IsTimeToSwing()
    {
        if (princess.IsPrinceTime())
            return true;
        var body = _forecast.BodyAfter(REACTION, CollectionsMarshal.AsSpan(_jumps));
        foreach (var target in _sight.targets)
        {
            var bounds = target.After(REACTION + SWING_LEAD);
            bool isLevel = bounds.yMin < body.yMax && bounds.yMax > body.yMin;
            bool isBelowSpecial = princess.curDoubleJumpCount > 0 && bounds.yMax < body.yMin;
            float reach =
                isLevel ? SWING_REACH
                : isBelowSpecial ? SPECIAL_REACH
                : 0;
            if (bounds.xMin < reach && target.After(REACTION).xMin > 0 && reach > 0)
                return true;
        }
        return false;
    }
}
