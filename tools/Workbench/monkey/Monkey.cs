namespace Thornwhirl.Workbench;

/// <summary>A player who does anything at all, by a seed. The first thing that is wrong with the game is thrown.</summary>
public sealed partial class Monkey
{
    private const int FRAMES_PER_SECOND = 60;
    private const int LONGEST_SPREE_SECONDS = 90;
    private const int TRAIL_LENGTH = 25;

    private readonly GameDriver _game;
    private readonly System.Random _dice;
    private readonly Queue<string> _trail = [];

    public Monkey(GameDriver game, int seed)
    {
        (_game, _dice) = (game, new(seed));
        vigil = new Vigil(game);
    }

    public Vigil vigil { get; }

    /// <summary>Whether it may move the wall clock. Frames still move it when it may not.</summary>
    public bool travelsInTime { get; init; } = true;

    /// <summary>How often the lobby was found again.</summary>
    public int homecomings { get; private set; }

    /// <summary>The last things that it did.</summary>
    public IEnumerable<string> trail => _trail;

    private static string place => Manager.ux.canvas.topCanvasScript?.GetType().Name ?? "no screen";

    /// <summary>Plays in sprees, and looks for the lobby after some of them and after the last.</summary>
    public void Play(TimeSpan time)
    {
        long end = vigil.frames + (long)(time.TotalSeconds * FRAMES_PER_SECOND);
        while (vigil.frames < end)
        {
            Spree(Math.Min(end, vigil.frames + _dice.Next(LONGEST_SPREE_SECONDS * FRAMES_PER_SECOND)));
            if (OneIn(2) || vigil.frames >= end)
                GoHome();
        }
        Restart();
        GoHome();
    }

    private void Spree(long end)
    {
        // Quick hands meet screens in mid-fade; slow ones get to the end of what they begin.
        int longestRest = Pick([1, 4, 15, 40, 90]);
        var bot = OneIn(4) ? new Bot(_game, _dice.Next()) : null;
        var pupil = OneIn(2) ? new Pupil(_game) { thinkingFrames = 3 } : null;
        bool shunsRuns = OneIn(2);
        while (vigil.frames < end)
        {
            if (Application.wantsToQuit)
                Restart();
            else if (pupil is not null && WayHome.isInTutorial && !OneIn(20))
                pupil.Follow();
            else if (bot is not null && isRunning && !OneIn(600))
            {
                bot.Play();
                _game.Step();
            }
            else
            {
                PlayUp(shunsRuns);
                _game.Step(_dice.Next(longestRest));
            }
        }
    }

    private static bool isRunning => Manager.ux.canvas.topCanvasScript is BattleCanvas && !Manager.ux.scene.isReplacing;

    private void GoHome()
    {
        Note("looks for the lobby");
        LetGo();
        new WayHome(_game).Walk();
        homecomings++;
    }

    private void Restart()
    {
        Note("restarts");
        _game.Restart();
        if (Preferences.store.TryTakeNotice(out var notice))
            throw new InvalidOperationException($"The game refused its own saved state: {notice.kind}");
    }

    private void Note(string deed)
    {
        _trail.Enqueue($"frame {vigil.frames}, on {place}: {deed}");
        if (_trail.Count > TRAIL_LENGTH)
            _trail.Dequeue();
    }

    private bool OneIn(int chances) => _dice.Next(chances) == 0;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];
}
