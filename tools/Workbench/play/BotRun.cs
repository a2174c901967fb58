using static Thornwhirl.Workbench.StagedRun;

namespace Thornwhirl.Workbench;

/// <summary>One whole run by the <see cref="Bot"/>, from the lobby to the result screen.</summary>
public sealed record BotRun(int stage, int seed)
{
    private const float LONGEST_RUN = 1200;
    private const string ON_FOOT = "runWithoutVehicle";

    /// <summary>The player's level; the stage's standard level when left out.</summary>
    public int? level { get; init; }
    public Skill skill { get; init; } = Skill.PRACTISED;

    /// <summary>The check key of an achievement to play for.</summary>
    public string? goal { get; init; }

    /// <summary>Changes the grown profile further.</summary>
    public Action? profile { get; init; }

    public static RunReport Play(int stage, int seed, int? level = null) =>
        new BotRun(stage, seed) { level = level }.Play();

    /// <summary>Whether a run for this goal differs from an ordinary one.</summary>
    public static bool IsPlayedFor(string checkKey) => checkKey == ON_FOOT || Aim.ForGoal(checkKey) is not null;

    public RunReport Play()
    {
        using var game = Launch();
        return Play(game, new Bot(game, seed, skill) { goal = Aim.ForGoal(goal) });
    }

    /// <summary>The game in its lobby, with the profile for this run.</summary>
    public GameDriver Launch()
    {
        var game = new GameDriver(Veteran(Grow, seed)) { keepsErrors = true };
        game.WaitForLobby();
        TypicalPlayer.CollectBonuses();
        return game;
    }

    /// <summary>Plays a run of a game that is in its lobby, and leaves it on the result screen.</summary>
    public static RunReport Play(GameDriver game, Bot bot)
    {
        game.WaitForLobby();
        using var recorder = new RunRecorder();
        game.StartRun();
        while (!director.isGameOver && director.playTime < LONGEST_RUN && recorder.errors.Count == 0)
        {
            bot.Play();
            game.Step();
            recorder.Watch();
            recorder.errors.AddRange(game.TakeErrors());
        }

        int ending = director.isGameOver ? game.WaitForResult().deadId : RunReport.NO_ENDING;
        recorder.errors.AddRange(game.TakeErrors());
        return recorder.Report(ending);
    }

    private void Grow()
    {
        Manager.userData.lastStage = stage;
        TypicalPlayer.GrowTo(level ?? ConfigStage.Get(stage)?.standardLevel ?? 1);
        if (goal == ON_FOOT)
            Manager.userData.SetCurrentMountItem(null);
        if (
            goal
            is "runWithoutKill"
                or "runWithoutKillBaby"
                or "runOnlyKillBaby"
                or "passBoss"
                or "killBossByStep"
                or "stepAttackCombo"
        )
            TypicalPlayer.LeavePetsAtHome();
        profile?.Invoke();
    }
}
