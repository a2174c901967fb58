namespace Thornwhirl.Workbench;

internal sealed partial class Survey
{
    private const int GRANNYS_STAGE = 13;
    private const int LEVEL_WITH_A_TRIPLE_JUMP = 18;

    /// <summary>The endings that have to be played for, and how. The others come to any newcomer.</summary>
    private static readonly Dictionary<int, (BotRun player, Aim aim)> WAYS_TO_END = new()
    {
        [0] = (Beginner(), new() { phoenix = 20 }),
        // A near miss: she double jumps for ledges that she only just fails to reach.
        [1] = (Beginner(), new() { caution = 0, doubleJump = 0 }),
        [4] = (Beginner(), new() { phoenix = 20, coin = 0.3f }),
        [5] = (Beginner() with { skill = Skill.EXPERT }, Aim.ForGoal("runWithoutPrince")! with { lastJump = 1000 }),
        [9] = (
            Beginner(),
            new()
            {
                lastJump = 0,
                swings = false,
                kicksThePrince = false,
                kicksHisCompanion = false,
            }
        ),
    };

    /// <summary>Plays run after run on one device, since some endings depend on the record, until each has been seen.</summary>
    public void MeasureEndings()
    {
        var newcomer = new BotRun(GRANNYS_STAGE, seed: 1) { level = LEVEL_WITH_A_TRIPLE_JUMP, skill = Skill.NEWCOMER };
        int[] endings = ReadTables(config => config.achievementDeadType.Values.Select(row => row.id).ToArray());
        var seen = PlayUntilSeen([.. endings.Except(WAYS_TO_END.Keys)], newcomer, aim: null);
        foreach (var (ending, (player, aim)) in WAYS_TO_END)
        foreach (var (id, run) in PlayUntilSeen([ending], player, aim))
            seen[id] = run;

        faults.AddRange(endings.Except(seen.Keys).Select(id => $"ending {id} was not seen"));
        Head(["ending", .. endings.Select(id => $"{id}")]);
        Row(["first seen in run", .. endings.Select(id => seen.TryGetValue(id, out int run) ? $"{run}" : "**never**")]);
    }

    private static BotRun Beginner() => new(EASY_STAGE, seed: 1) { skill = Skill.NEWCOMER };

    private Dictionary<int, int> PlayUntilSeen(int[] endings, BotRun player, Aim? aim)
    {
        Dictionary<int, int> seen = [];
        using var game = player.Launch();
        for (int run = 1; run <= mostTries && seen.Count < endings.Length; run++)
        {
            int ending = Note(player, BotRun.Play(game, new Bot(game, run, player.skill) { goal = aim })).ending;
            if (endings.Contains(ending))
                seen.TryAdd(ending, run);
            game.FinishRun();
        }
        return seen;
    }
}
