using static Thornwhirl.Workbench.StagedRun;

namespace Thornwhirl.Workbench;

/// <summary>One whole run by the <see cref="Bot"/>, from the lobby to the result screen.</summary>
public static class BotRun
{
    private const float LONGEST_RUN = 1200;
    private const int LEVEL_WITH_A_MOUNT = 2;
    private const int LEVEL_WITH_A_PET = 5;
    private const int LEVEL_WITH_TWO_PETS = 10;

    /// <summary>The share of the blessings open to a player that she has found the gold and the time for.</summary>
    private const float DILIGENCE = 0.7f;

    /// <param name="level">The player's level; the stage's standard level when left out.</param>
    public static RunReport Play(int stage, int seed, int? level = null)
    {
        using var game = new GameDriver(Veteran(() => Grow(stage, level), seed)) { keepsErrors = true };
        game.StartRun();

        var bot = new Bot(game, seed);
        List<string> phases = [];
        List<string> errors = [];
        while (!director.isGameOver && director.playTime < LONGEST_RUN && errors.Count == 0)
        {
            bot.Play();
            game.Step();
            if (StageManager.instance.curPhaseType.ToString() is var phase && phase != phases.LastOrDefault())
                phases.Add(phase);
            errors.AddRange(game.TakeErrors().Concat(FindLostUnits()));
        }

        if (director.isGameOver)
            game.WaitForResult();
        return new RunReport(
            director.GetStageMeter(),
            (int)director.playTime,
            director.GetScoreWithBonus(),
            director.GetStageGoldWithBonus(),
            director.kickPrinceCount,
            director.isGameOver ? director.gameOverFlags.lastDamageType.ToString() : "TimeUp",
            phases,
            [.. errors, .. game.TakeErrors()]
        );
    }

    private static IEnumerable<string> FindLostUnits() =>
        EnemyManager
            .instance.enemys.Concat<UnitController>([princess, director.prince, .. PetManager.instance.pets])
            .Where(unit => !float.IsFinite(unit.position.X + unit.position.Y))
            .Select(unit => $"{unit.sceneObject.path} is at {unit.position}");

    private static void Grow(int stage, int? askedLevel)
    {
        Manager.userData.lastStage = stage;
        int level = Manager.userData.level = askedLevel ?? ConfigStage.Get(stage)?.standardLevel ?? 1;
        if (level < LEVEL_WITH_A_MOUNT)
            return;

        var open = Manager.config.stat.FindAll(row => row.reqLevel <= level);
        foreach (var levels in open.GroupBy(row => (StatKind)row.statKindId))
            Manager.stat.SetStatLevel(levels.Key, (int)(levels.Max(row => row.level) * DILIGENCE));

        var stable = ConfigMount.GetSummonableMounts();
        var gift = ConfigMount.GetTutorialRewardMount()!;
        stable.Remove(gift);
        Mount(gift);
        if (level >= LEVEL_WITH_A_PET)
            Adopt(Pets.firstPet, stable[0]);
        if (level >= LEVEL_WITH_TWO_PETS)
            Adopt(Pets.secondPet, stable[1]);
        foreach (var mount in stable.Append(gift))
            Manager.stat.SetMountLevel(mount, Math.Clamp(level / 3, 1, Manager.config.mountLevel.Count));
    }
}
