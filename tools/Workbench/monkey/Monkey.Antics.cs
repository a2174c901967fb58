/*
 * Picks and performs the monkey's random actions, such as keys, clicks, drags, typing, suspensions
 * and clock jumps. PlayUp draws one number and hands over to the method for it, and the state of
 * the game and the monkey's own settings shift the odds. An action is noted before it is
 * performed, so the note is there even if the action fails. Keys held by HoldOrRelease stay down
 * across later actions until another draw or LetGo releases them.
 */
namespace Thornwhirl.Workbench;

public sealed partial class Monkey
{
    private const int OVERREACH = 40;

    private static readonly Key[] KEYS = Enum.GetValues<Key>();
    private static readonly Key[] THUMBS = [Key.Z, Key.X];

    private static readonly string[] WORDS =
    [
        "a",
        " ",
        "İıß",
        "{0}{",
        "<color=",
        "</b>",
        "\"\\|'",
        "백설공주",
        "白雪姫",
        "👑e\u0301",
        "\n\t\0",
        "\ud83d",
        new('W', 300),
    ];

    private static readonly TimeSpan[] LEAPS =
    [
        TimeSpan.FromSeconds(30),
        TimeSpan.FromMinutes(20),
        TimeSpan.FromHours(5),
        TimeSpan.FromDays(2),
        TimeSpan.FromDays(15),
        TimeSpan.FromDays(20 * 365),
    ];

    private static readonly DateTimeOffset EARLIEST = new(1970, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset LATEST = new(2100, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private void PlayUp(bool shunsRuns)
    {
        // The first matching case wins, so the limits are cumulative and a failed guard leaves its
        // draws to the cases below. A draw of 450 types while there is a typing area, presses a
        // thumb key during a run, and otherwise clicks a control.
        switch (_dice.Next(1000))
        {
            case < 2:
                Restart();
                break;
            case < 8 when travelsInTime:
                JumpClock();
                break;
            case < 16:
                Suspend();
                break;
            case < 70:
                Press(Key.Escape);
                break;
            case < 110:
                Drag();
                break;
            case < 140:
                Note("turns the wheel");
                _game.Scroll(Anywhere(), _dice.Next(-12, 13));
                break;
            case < 160:
            case < 500 when _game.input.typingArea is not null:
                Type();
                break;
            case < 700 when isRunning:
                Press(Pick(THUMBS));
                break;
            // Does nothing, and has to stand above the random keys and clicks, which do not look
            // out for Start as the loop in ClickAControl does.
            case < 300 when shunsRuns && Manager.ux.canvas.topCanvasScript is MainCanvas:
                break;
            case < 200:
                Press(Pick(KEYS));
                break;
            case < 220:
                HoldOrRelease();
                break;
            case < 300:
                Click(Anywhere());
                break;
            default:
                ClickAControl(shunsRuns);
                break;
        }
    }

    private void ClickAControl(bool shunsRuns)
    {
        var controls = Scenes.FindAll<Control>().FindAll(control => control.isUsable);
        // Each control tried leaves the list, so the loop ends even when none has a press point,
        // and then nothing is clicked.
        while (controls.Count > 0)
        {
            var control = Pick(controls);
            controls.Remove(control);
            if (GameDriver.PressPoint(control) is not { } point || shunsRuns && control.sceneObject.name == "Start")
                continue;

            Click(point);
            // A second finger, on something that could be pressed a moment ago.
            if (OneIn(8) && controls.Count > 0 && Pick(controls) is var other && other.IsAlive())
                Click(other.sceneObject.rect.screenBounds.center);
            return;
        }
    }

    private void Click(Vector2 point)
    {
        for (int clicks = OneIn(5) ? _dice.Next(2, 4) : 1; clicks > 0; clicks--)
        {
            // The control is looked up anew for each tap, as the one before may have changed what
            // lies at the point.
            Note($"clicks {UIPointer.ControlAt(point)?.sceneObject.path} at {point}");
            _game.Tap(point);
            if (clicks > 1)
                _game.Step(_dice.Next(10));
        }
    }

    private void Press(Key key)
    {
        Note($"presses {key}");
        _game.Press(key);
    }

    private void HoldOrRelease()
    {
        var (key, isDown) = (Pick(KEYS), OneIn(2));
        Note($"{(isDown ? "holds" : "releases")} {key}");
        _game.input.SetKey(key, isDown);
    }

    private void LetGo()
    {
        foreach (var key in KEYS)
            _game.input.SetKey(key, isDown: false);
        _game.Step(2);
    }

    private void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Note($"drags from {from} to {to}");
        _game.Drag(from, to, _dice.Next(1, 30));
    }

    private void Type()
    {
        string word = Pick(WORDS);
        // Noting the index keeps line breaks, a NUL or half a surrogate pair out of the note, but
        // reordering WORDS changes what a noted number means.
        Note($"types word {Array.IndexOf(WORDS, word)}");
        if (OneIn(4))
            _game.input.Compose(word);
        else
            _game.Type(word);
    }

    private void Suspend()
    {
        var away = travelsInTime ? Leap() : TimeSpan.Zero;
        Note($"is away for {away}");
        _game.Suspend(away);
    }

    private void JumpClock()
    {
        var leap = Leap();
        Note($"moves the clock by {leap}");
        _game.clock.Advance(leap);
    }

    private TimeSpan Leap()
    {
        // Two days with a draw of 0.25 make twelve hours, forward or back.
        var leap = Pick(LEAPS) * _dice.NextDouble() * (OneIn(3) ? -1 : 1);
        var then = _game.clock.utcNow + leap;
        // A leap past either end is turned round: ten years short of LATEST, fifteen years forward
        // become fifteen back. That lands in range because the longest leap, some twenty years, is
        // far shorter than the range itself.
        return then < EARLIEST || then > LATEST ? -leap : leap;
    }

    private Vector2 Anywhere() =>
        new(_dice.Next(-OVERREACH, Screen.WIDTH + OVERREACH), _dice.Next(-OVERREACH, Screen.HEIGHT + OVERREACH));
}
