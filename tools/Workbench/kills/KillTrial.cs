/*
 * Checks that the game's save survives a kill at an arbitrary moment. The constructor makes a
 * grown profile in a temporary folder by running the game in this process; each KillOnce then
 * starts the executable on that folder, kills it, and loads a copy of what is left. While the
 * executable runs, NoteWhatIsWritten keeps reading the preferences and remembers the keys seen and
 * the highest gold, and FindFault holds the copy against both. The folder and these expectations
 * carry over from kill to kill until Dispose deletes the folder.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Workbench;

/// <summary>One data folder on which the real game, earning gold in its lobby, is launched and killed again and again.</summary>
internal sealed class KillTrial : IDisposable
{
    private const string PREFERENCES = "preferences.json";
    /// <summary>
    /// Scales the random life and caps the wait of an ambush, so the limit is 20 seconds, or up to
    /// 21 where LAUNCH is added.
    /// </summary>
    private const double LONGEST_LIFE_SECONDS = 20;

    private static readonly TimeSpan LAUNCH = TimeSpan.FromSeconds(1);

    private readonly string _executable;
    private readonly System.Random _dice;
    private readonly string _folder = Directory.CreateTempSubdirectory("thornwhirl-kills-").FullName;
    private readonly HashSet<string> _keysWritten = [];
    private readonly int _goldAtFirst;
    private int _goldWritten;

    public KillTrial(string executable, int seed)
    {
        (_executable, _dice) = (executable, new(seed));
        // This run has to end before the first note, because NoteWhatIsWritten opens the
        // preferences file without checking that it exists.
        Launch(_folder, Profiles.Advanced(Prepare), game => game.Wait(1));
        NoteWhatIsWritten();
        _goldAtFirst = _goldWritten;
    }

    /// <summary>How many kills left a file half replaced.</summary>
    public int killsInMidWrite { get; private set; }

    public int goldEarned => _goldWritten - _goldAtFirst;

    private string[] drafts => Directory.GetFiles(_folder, "*" + AtomicFile.DRAFT_SUFFIX, SearchOption.AllDirectories);

    /// <summary>Returns what is wrong with the save afterwards, or null.</summary>
    public string? KillOnce()
    {
        var launchedAt = DateTime.UtcNow;
        using var game = Process.Start(
            new ProcessStartInfo(_executable, ["--data", _folder])
            {
                Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
            }
        )!;
        try
        {
            AwaitTheMoment(game);
            if (game.HasExited)
                return $"the game ended by itself with code {game.ExitCode}";
        }
        finally
        {
            // Runs on the early return too. Waiting for the exit matters, since the folder must
            // have stopped changing before it is searched and copied.
            game.Kill();
            game.WaitForExit();
        }
        // A draft from an earlier kill may still lie in the folder, so only one written since this
        // launch counts.
        if (drafts.Any(draft => File.GetLastWriteTimeUtc(draft) > launchedAt))
            killsInMidWrite++;
        return InspectACopy();
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Signed in, so that the services write too; and drawn small, so that software GL keeps up with the clock.
    private static void Prepare()
    {
        Manager.userData.socialLoginStatus = SocialLoginStatus.Success;
        Manager.userData.graphicQuality = GraphicQuality.Low;
        Manager.userData.lowQualityResolutionHeight = 180;
    }

    /// <summary>
    /// The usings close in reverse, the game before the preferences and the folder it was given, so
    /// a caller can read or delete the path afterwards.
    /// </summary>
    private static void Launch(string path, Device device, Action<GameDriver> play)
    {
        using var folder = DataFolder.Open(path);
        using var preferences = PreferenceStore.Open(folder);
        var clock = new SteppedClock { utcNow = DateTimeOffset.UtcNow, zone = TimeZoneInfo.Local };
        using var game = new GameDriver(
            device with
            {
                folder = folder,
                preferences = preferences,
                clock = clock,
                services = new(),
            }
        );
        play(game);
    }

    /// <summary>
    /// The core entry is itself a string of JSON inside the document, so its keys are gathered next
    /// to the outer ones.
    /// </summary>
    private static IEnumerable<string> KeysOf(JObject saved) =>
        saved.Properties().Concat(CoreOf(saved).Properties()).Select(property => property.Name);

    private static JObject CoreOf(JObject saved) => JObject.Parse((string)saved["core"]!);

    // A write takes a thousandth of the game's time, so every other kill waits for one to begin.
    private void AwaitTheMoment(Process game)
    {
        bool ambushes = _dice.Next(2) == 0;
        // Most lives are short: the writes come thickest at the launch.
        var life = TimeSpan.FromSeconds(Math.Pow(_dice.NextDouble(), 4) * LONGEST_LIFE_SECONDS);
        // A draw of 0.5 gives a life of 0.0625 * 20 = 1.25 seconds and a timed kill at 2.25. An
        // ambush instead ignores writes until its life is over, and gives up waiting at 20
        // seconds.
        var limit = ambushes ? TimeSpan.FromSeconds(LONGEST_LIFE_SECONDS) : life + LAUNCH;
        var lived = Stopwatch.StartNew();
        var delay = TimeSpan.FromMilliseconds(_dice.NextDouble());

        var hasCome = new TaskCompletionSource();
        using var watcher = new FileSystemWatcher(_folder, PREFERENCES + AtomicFile.DRAFT_SUFFIX);
        watcher.Created += Spring;
        watcher.Changed += Spring;
        watcher.EnableRaisingEvents = true;
        // A note follows each 50 milliseconds without a catch. The return below skips it, so the
        // expectations may lag a little behind the file.
        for (; lived.Elapsed < limit && !game.HasExited; NoteWhatIsWritten())
        {
            if (!hasCome.Task.Wait(50))
                continue;
            for (var late = Stopwatch.StartNew(); late.Elapsed < delay; )
                Thread.SpinWait(10);
            return;
        }

        void Spring(object watcher, FileSystemEventArgs write)
        {
            // One write can raise several events, and TrySetResult lets the later ones pass where
            // SetResult would throw.
            if (ambushes && lived.Elapsed > life)
                hasCome.TrySetResult();
        }
    }

    private void NoteWhatIsWritten()
    {
        // The sharing flags let the game write, replace or delete the file while it is open here.
        using var file = File.Open(
            Path.Combine(_folder, PREFERENCES),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete
        );
        var saved = JObject.Parse(new StreamReader(file).ReadToEnd());
        _keysWritten.UnionWith(KeysOf(saved));
        _goldWritten = Math.Max(_goldWritten, (int)CoreOf(saved)["gold"]!);
    }

    // The next launch must meet the folder as the kill left it.
    private string? InspectACopy()
    {
        string copy = Directory.CreateTempSubdirectory("thornwhirl-kills-").FullName;
        foreach (string file in Directory.GetFiles(_folder, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(_folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        string? fault = null;
        // Fresh without an argument brings no profile action, so what FindFault sees comes from
        // the copied files.
        Launch(copy, Profiles.Fresh(), game => fault = FindFault(game));
        Directory.Delete(copy, recursive: true);
        return fault;
    }

    private string? FindFault(GameDriver game)
    {
        // A key may live in either store and is lost only when both lack it.
        var lost = _keysWritten.Where(key => !Preferences.HasKey(key) && !Manager.userData._HasCoreData(key)).ToList();
        if (lost.Count > 0)
            return $"the save lacks {string.Join(", ", lost)}";
        if (Manager.userData.gold < _goldWritten)
            return $"the save has {Manager.userData.gold} gold, not the {_goldWritten} written before";

        game.keepsErrors = true;
        game.Wait(1);
        return game.TakeErrors().FirstOrDefault()
            ?? game.log.Find(line => line.Contains("Preferences:") || line.Contains("cannot be used"));
    }
}
