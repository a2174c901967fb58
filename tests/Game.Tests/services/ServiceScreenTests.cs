/*
 * Walks through sign-in, cloud conflicts, trophies, rankings, sharing and reminders by tapping the
 * game's own controls and reading what is on the screen. Install starts a fresh device on the
 * test's shared cloud folder, and AcceptTheCloudsProgress confirms the notice with which a game
 * takes over newer progress. The static data property reads from Manager, so values needed after a
 * game has closed are copied to locals first.
 */
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Game.Tests;

/// <summary>The desktop's services as a player meets them, through the game's own screens.</summary>
public sealed class ServiceScreenTests : IDisposable
{
    private readonly TempFolder _cloud = new();
    private int _installations;

    private static UserDataManager data => Manager.userData;

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void TheStorySignsThePlayerInForGoodAndARunLeadsToTrophiesAndBestRuns()
    {
        using var game = Install(() => data.tutorialCompleteOrSkip = true);
        game.Tap("Skip");
        game.WaitForLobby();
        // The story is not played again after this, so the trophies and rankings below depend on
        // the sign-in having been stored.
        game.Restart();
        game.StartRun();
        game.WaitForGameOver();

        game.Tap("Achievement");
        game.WaitUntil(() => game.Shows(Messages.Services.achievements));
        game.Press(Key.Escape);
        game.Tap("Ranking");

        var board = Scenes.Find<ServiceOverlay>()!.sceneObject.GetAllInChildren<Text>();
        Assert.Contains(board, label => label.text == Figures.Grouped(data.bestScore));
        game.Tap("Frame/Close");
        // Restart can be tapped again only when the overlay no longer covers the game-over screen.
        Assert.True(game.CanTap("Restart"));
    }

    [Fact]
    public void ASecondInstallationTakesOverAfterItsStoryAndTheFirstThenFollowsIt()
    {
        // This device counts as signed in from the start, so it needs no story. Its seed of 100
        // keeps it apart from those that Install counts up from 1.
        var first = Profiles.Advanced(() => data.socialLoginStatus = SocialLoginStatus.Success) with
        {
            services = new(_cloud.path),
            seed = 100,
        };
        string identity;
        using (var game = new GameDriver(first))
        {
            game.StartRun();
            game.FinishRun();
            identity = data.guidForServer;
        }

        int plays;
        using (var game = Install())
        {
            game.Tap("Skip");
            AcceptTheCloudsProgress(game);
            // Taking over the progress brings the first player's identity along and leaves no
            // tutorial to play, although this installation began empty.
            Assert.Equal((identity, false), (data.guidForServer, TutorialManager.instance.isTutorial));
            Assert.True(data.level > 1 && data.playerMount != null);
            game.StartRun();
            game.FinishRun();
            plays = data.playCount;
        }

        // Dropping the profile leaves out the setup of the advanced player, which would otherwise
        // be applied again on top of what the first device had.
        using var again = new GameDriver(first with { profile = null });
        AcceptTheCloudsProgress(again);
        Assert.Equal(plays, data.playCount);
    }

    [Fact]
    public void ASlotFromANewerBuildEndsTheGameOnlyAfterThePlayerHasBeenToldEverything()
    {
        // The version is set far ahead, and the text is encrypted because that is the form in
        // which the game reads its slot.
        var newer = new JObject { ["guid"] = "other", ["dataVersion"] = "9.0" };
        File.WriteAllText(
            _cloud.PathOf($"{SocialManager.SLOT_NAME}.save"),
            StringHelper.EncryptWithAES256(newer.ToString())
        );
        using var game = Install();
        game.Tap("Skip");

        // The notices have to come in this order, each waiting for its own confirmation. The game
        // may not ask to quit before the second has been confirmed.
        foreach (string notice in new[] { Messages.Common.needUpdateApp, Messages.Common.noStorePage })
        {
            game.WaitUntil(() => game.Shows(notice) && game.CanTap("ConfirmOnly"));
            Assert.False(Application.wantsToQuit);
            game.Tap("ConfirmOnly");
        }
        game.WaitUntil(() => Application.wantsToQuit);
    }

    [Fact]
    public void TheResultsShareSheetShowsThePictureCopiesTheTextAndOpensTheFolder()
    {
        using var game = Install(Profiles.SkipTheOpening);
        game.StartRun();
        var result = game.WaitForResult();

        game.Tap("Share");
        Assert.Contains(
            result.sceneObject.GetAllInChildren<Text>(),
            label => label.text == $"{GameManager.instance.GetStageMeter()}M"
        );
        game.Tap("CopyText");
        // A reply to the player's own tap does not wait for the lobby as a reminder does.
        game.WaitUntil(() => game.Shows(Messages.Services.copied), seconds: 0.5);
        game.Tap("OpenFolder");

        var sheet = Scenes.Find<ServiceOverlay>()!.sceneObject;
        Assert.NotNull(sheet.Child("Frame/Picture").Require<Image>().sprite);
        Assert.Contains("#Thornwhirl", game.shell.clipboard);
        // The folder is opened as an address, so Uri turns it back into a path for the comparison.
        // Single also makes sure that it was opened only once.
        Assert.Equal(Application.dataFolder.path, new Uri(Assert.Single(game.shell.opened)).LocalPath);
        game.Press(Key.Escape);
        // The close button of the results is within reach again only once Escape has closed the
        // sheet.
        Assert.True(game.CanTap("Buttons/Close"));
    }

    [Fact]
    public void WhereNoProgramOpensThePicturesFolderThePlayerIsToldWhereItIs()
    {
        using var game = Install(Profiles.SkipTheOpening);
        // Stands for a desktop on which opening the folder fails, so the path has to be shown in
        // an alert instead.
        game.shell.canOpen = false;
        game.StartRun();
        game.WaitForResult();

        game.Tap("Share");
        game.Tap("OpenFolder");
        game.WaitUntilOpen<Alert>();
        Assert.Contains(Messages.Services.noFolderOpener.Format(Application.dataFolder.path), game.texts);
        game.Tap("ConfirmOnly");
        game.WaitUntil(() => game.CanTap("Buttons/Close"), seconds: 1);
    }

    // The titles of a run's ending stand at the top of the screen, where a note slides in.
    private static readonly (Type screen, string path)[] TITLES =
    [
        (typeof(ResultCanvas), "GameOverFX/Caption"),
        (typeof(ResultCanvas), "Result/Share Area/Result Popup/Contents/Banner"),
        (typeof(GameOverCanvas), "Frame/FrameTitle"),
    ];

    [Fact]
    public void RemindersThatComeDueInARunWaitUntilTheLobbyIsBackCoverNoTitleOfItsEndingAndComeOneByOne()
    {
        using var game = Install(Profiles.SkipTheOpening);
        game.StartRun();
        Manager.push.Send(NotificationType.Blessing, TimeSpan.FromSeconds(1), "Blessed", "");
        Manager.push.Send(NotificationType.Training, TimeSpan.FromSeconds(2), "Trained", "");
        // Both reminders fall due within two seconds, so after five they would be showing if the
        // run did not hold them back.
        game.Wait(5);
        Assert.False(game.Shows("Blessed") || game.Shows("Trained"));

        var covered = new List<string>();
        // Looks after every step, because a note that slid over a title only briefly would be
        // missed by a check at the end. The list grows by one path for each title covered in a
        // step.
        game.Stepped += () => covered.AddRange(TitlesUnderTheNote());
        GameManager.instance.GameOver();
        game.WaitForGameOver();
        game.Wait(5);
        Assert.Equal([], covered);
        Assert.False(game.Shows("Blessed"));
        game.Tap("Restart");
        game.WaitUntil(() => game.Shows("Blessed"), seconds: 5);
        // The first reminder must stand alone and after the black-out, while the second waits for
        // its turn.
        Assert.False(game.Shows("Trained") || BlackOut.isShown);
        game.WaitUntil(() => game.Shows("Trained"), seconds: 5);
        Assert.Equal([], covered);
    }

    /// <summary>
    /// Yields the paths of the titles that the note overlaps at this moment, and nothing while
    /// there is no toast. A title counts only if its screen exists and it is active in the scene,
    /// so hidden captions are not reported.
    /// </summary>
    private static IEnumerable<string> TitlesUnderTheNote()
    {
        if (Scenes.Find<Toast>()?.sceneObject.Child("Note").rect.screenBounds is not { } note)
            return [];
        var screens = Scenes.FindAll<CanvasScript>();
        return TITLES
            .Where(title =>
                screens.Find(screen => screen.GetType() == title.screen)?.sceneObject.Child(title.path)
                    is { activeInScene: true } shown
                && shown.rect.screenBounds.Overlaps(note)
            )
            .Select(title => title.path);
    }

    private static void AcceptTheCloudsProgress(GameDriver game)
    {
        game.WaitUntil(() => game.Shows(Messages.Social.CloudSave.conflictResolve));
        // Confirming replaces the scene. The old one is remembered and waited out, since otherwise
        // its lobby could be taken for the new one.
        var scene = GameManager.instance;
        game.Tap("ConfirmOnly");
        game.WaitUntil(() => !scene.IsAlive());
        game.WaitForLobby();
    }

    private GameDriver Install(Action? profile = null) =>
        new(Profiles.Fresh(profile) with { services = new(_cloud.path), seed = ++_installations });
}
