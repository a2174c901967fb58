/*
 * Plays one game through simulated days: the bot plays the runs, and Chores does the menu work in
 * between and reports what it gained through Note. The constructor launches the game and fixes the
 * calendar, PlayFirstSitting fills day 1, and each PlayNextDay moves on to the following day; both
 * go through PlayRun. The player's progress lives in the static Manager, while runs and diary keep
 * the record of it. Time of play is read off the game's clock, so the clock may jump only where a
 * new sitting is started with it.
 */
namespace Thornwhirl.Workbench;

/// <summary>
/// A simulated player from the end of the tutorial on: a first hour at one sitting, then a few runs every morning and
/// evening. She plays the newest stage for its stars, and does her <see cref="Chores"/> between runs.
/// </summary>
public sealed class Career : IDisposable
{
    private const int RUNS_AS_A_NEWCOMER = 10;
    private static readonly TimeSpan FIRST_SITTING = TimeSpan.FromHours(1);
    private static readonly TimeSpan TIME_IN_MENUS = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan[] SITTINGS = [TimeSpan.FromHours(8), TimeSpan.FromHours(20)];

    private readonly GameDriver _game;
    private readonly Chores _chores;
    private readonly DateTimeOffset _firstMidnight;
    private DateTimeOffset _sittingStart;
    private TimeSpan _earlierSittings;

    public Career(int seed, bool watchesAds = false)
    {
        var device = Profiles.Beginner(LeaveTheTutorial) with { seed = seed };
        _game = new GameDriver(watchesAds ? ReadyAds.On(device) : device);
        _chores = new Chores(_game, Note);
        _sittingStart = _game.clock.utcNow;
        // Taking off the time of day leaves midnight, so that later sittings begin at 8:00 and
        // 20:00 whatever the hour of the launch.
        _firstMidnight = _sittingStart - _sittingStart.TimeOfDay;
    }

    public int day { get; private set; } = 1;

    public List<RunReport> runs { get; } = [];

    /// <summary>Everything that she earned, in order.</summary>
    public List<Entry> diary { get; } = [];

    public TimeSpan played => _earlierSittings + (_game.clock.utcNow - _sittingStart);

    public static int newestStage => Math.Clamp(StageProgress.reached, 1, Manager.config.stage.Count);

    public void PlayFirstSitting(TimeSpan? length = null)
    {
        // The time is checked only between runs, so the last run may go past the limit.
        while (played < (length ?? FIRST_SITTING))
            PlayRun();
    }

    public void PlayNextDay(int runsPerSitting)
    {
        day++;
        foreach (var hour in SITTINGS)
        {
            // The finished sitting has to be banked before the clock jumps, or the hours away from
            // the game would count as played.
            _earlierSittings = played;
            _game.clock.utcNow = _sittingStart = _firstMidnight.AddDays(day - 1) + hour;
            _game.Restart();
            _game.WaitForLobby();
            _chores.Do();
            for (int i = 0; i < runsPerSitting; i++)
                PlayRun();
        }
    }

    public void Dispose() => _game.Dispose();

    private static void LeaveTheTutorial()
    {
        var gift = ConfigMount.GetTutorialRewardMount()!;
        Manager.userData.lastAccessRewardDate = 0;
        Manager.userData.SetHasItem(gift, ItemStatus.EarnByGold);
        Chores.Equip();
    }

    /// <summary>Every fourth run is played for a feat that is still open.</summary>
    private Aim? ChooseGoal()
    {
        var open = Manager
            .achievement.dicAchievementProgress.Keys.Where(row => Aim.ForGoal(row.checkKey) is not null)
            .Where(row =>
                row.checkStageCondition == Manager.userData.lastStage || (row.checkStageCondition == 0 && day > 1)
            )
            .ToList();
        // Runs.Count is the number of runs already finished. With three open feats, runs 4, 8 and
        // 12 take the first, second and third, and run 16 starts over.
        return runs.Count % 4 == 3 && open.Count > 0 ? Aim.ForGoal(open[runs.Count / 4 % open.Count].checkKey) : null;
    }

    private void PlayRun()
    {
        var (level, stage) = (Manager.userData.level, newestStage);
        var skill = runs.Count < RUNS_AS_A_NEWCOMER ? Skill.NEWCOMER : Skill.PRACTISED;
        runs.Add(
            BotRun.Play(_game, new Bot(_game, _game.device.seed * 10_000 + runs.Count, skill) { goal = ChooseGoal() })
        );
        _game.WaitForGameOver();
        _chores.TakeBonuses();
        _chores.Do();
        _game.clock.Advance(TIME_IN_MENUS);

        // Compared only after bonuses and chores, so that a level or stage gained through them is
        // noted too.
        if (Manager.userData.level > level)
            Note("level", Manager.userData.level);
        if (newestStage > stage)
            Note("stage", newestStage);
        Manager.userData.lastStage = newestStage;
        _game.Tap("Restart");
        _game.WaitForLobby();
    }

    /// <summary>
    /// PlayRun adds its report before anything is noted, so the run number counts from 1. Chores at
    /// the start of a sitting carry the number of the run before.
    /// </summary>
    private void Note(string kind, object what) =>
        diary.Add(new Entry(day, runs.Count, (int)played.TotalMinutes, Manager.userData.level, kind, $"{what}"));

    /// <param name="minute">Of play, over all sittings.</param>
    /// <param name="kind">"level", "stage", "reward", "blessing", "training" or "summon".</param>
    public sealed record Entry(int day, int run, int minute, int level, string kind, string what);
}
