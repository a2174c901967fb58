/*
 * Plays the game once in a temporary installation and keeps the files it leaves on disk, as
 * material for tests that damage them. Reading files triggers Record, which launches a profile set
 * up by Busy, signs in, tours the lobby, restarts a week later and closes the installation to
 * collect the contents by relative path. LookAround also serves other tests as a tour of their own
 * games.
 */
namespace Thornwhirl.Game.Tests;

/// <summary>The files of a signed-in player who has some of everything, as the game itself wrote them.</summary>
public static class SavedPlayer
{
    public const string PREFERENCES = "preferences.json";
    public const string PREVIOUS_PREFERENCES = "preferences.previous.json";
    public const string CLOUD_SLOT = "cloud/" + SocialManager.SLOT_NAME + ".save";

    /// <summary>
    /// Record runs on the first read. Later readers share its arrays, so copy one before changing
    /// it; a failure in Record is cached as well and meets them all.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> FILES = new(Record);

    public static IReadOnlyDictionary<string, byte[]> files => FILES.Value;

    /// <summary>Opens each screen of the lobby, plays a run, and returns to the lobby.</summary>
    public static void LookAround(GameDriver game)
    {
        _ = new Vigil(game);
        var wayHome = new WayHome(game);
        wayHome.Walk();
        Visit(game, "Character");
        Visit(game, "Growth");
        Visit(game, "Training");
        Visit(game, "Achievement");
        Visit(game, "Shop");
        Visit(game, "StoryBook", "Stage 1", "StageRank");
        Visit(game, "Settings", "UserId/Image");
        Visit(game, "Ranking");
        game.StartRun();
        game.Wait(2);
        StagedRun.director.GameOver();
        wayHome.Walk();
    }

    // Damage may have taken away the progress that a button needs.
    private static void Visit(GameDriver game, params string[] buttons)
    {
        // TakeWhile is lazy: a button is looked for after the one before it has been tapped and
        // waited for, so "Stage 1" may lie on the screen that "StoryBook" opens. The first button
        // out of reach ends the visit.
        foreach (string button in buttons.TakeWhile(game.CanTap))
        {
            game.Tap(button);
            game.Wait(0.7);
        }
        new WayHome(game).Walk();
    }

    private static Dictionary<string, byte[]> Record()
    {
        using var installation = new Installation();
        var game = installation.Launch(Profiles.Advanced(Busy));
        Manager.social.Authenticate();
        LookAround(game);
        game.Wait(20);
        game.clock.Advance(TimeSpan.FromDays(7));
        game.Restart();
        game.Wait(1);
        Manager.social.PostToLeaderboard(0, 1200);
        Manager.social.SaveGame();
        game.Wait(1);
        return installation.Close();
    }

    private static void Busy()
    {
        var mount = Manager.userData.playerMount!;
        Manager.stat.SetMountTrainingSlot(0, mount);
        Manager.stat.BeginLearning(mount);
        Manager.stat.SaveMountTraining();
        Manager.userData.SetLearningStat(0, StatKind.Attack);
        // Eight days outlast the seven that Record skips, so the learning is still under way when
        // the files are written.
        Manager.userData.SetLearningStatFinishTime(0, Clock.utcNow.AddDays(8));
        Manager.userData.lastStage = 2;
    }
}
