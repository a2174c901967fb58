/*
 * Tests saving to the cloud slot, signing in and reporting, against the fake game services. A test
 * usually installs a player, signs in, puts a text made by Version into the slot, saves and steps
 * the game so that the replies arrive. It then compares the slot with the local state. The slot
 * belongs to the fake and outlives Install, which lets a second installation find what the first
 * one saved.
 */
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Game.Tests;

public class GameServicesTests : PlayerTest
{
    [Fact]
    public void ASecondInstallationSignsInAndIsReloadedWithTheFirstOnesProgress()
    {
        Install(() => data.playCount = 8);
        SignIn();
        data.AddGlint(40, AddGlintType.League);
        game.Step(3);

        gameServices.SignOut();
        Install();
        WaitForLobby();
        // Held on to so that the reload can be noticed: it is over when this instance is no longer
        // alive.
        var firstScene = GameManager.instance;
        SignIn();
        game.WaitUntil(() => canvas.IsOpen<Alert>() && !canvas.isBusy);
        game.Press(Key.Escape);
        game.WaitUntil(() => !firstScene.IsAlive());

        Assert.Equal((SocialLoginStatus.Success, 8, 40), (data.socialLoginStatus, data.playCount, data.glint));
    }

    /// <summary>
    /// The local state has 5 plays. A slot that is behind is overwritten, but one that could not be
    /// read, comes from a newer version or was written by this installation with more plays is left
    /// alone. Damaged texts are overwritten too, but first kept in a file.
    /// </summary>
    [Theory]
    [InlineData("playCount", "System.Int32|2", false, true, false)]
    [InlineData("playCount", "System.Int32|2", true, false, false)]
    [InlineData("dataVersion", "System.String|3.0", false, false, false)]
    [InlineData("guid", "own", false, false, false)]
    [InlineData("coreDictStr", "System.String|{", false, true, true)]
    [InlineData("coreDictStr", "System.String|{\"gold\":-3}", false, true, true)]
    [InlineData("playCount", "cut", false, true, true)]
    [InlineData("guid", null, false, true, true)]
    public void ASaveOverwritesOnlyWhatItReadAndNeitherTakesOverNorMustKeep(
        string member,
        string? value,
        bool failsReads,
        bool overwrites,
        bool isKept
    )
    {
        Install(() => data.playCount = 5);
        SignIn();
        // Attribute arguments must be constants, so "own" stands for the guid known only now, and
        // "cut" for a text that loses its last nine characters.
        var ahead = Edit(Version(plays: 9), (member, value == "own" ? data.guid : value));
        gameServices.slot = value == "cut" ? ahead[..^9] : ahead;
        var slot = gameServices.slot;
        gameServices.failsReads = failsReads;
        game.keepsErrors = true;

        Manager.social.SaveGame();
        game.Step(3);

        Assert.Equal((overwrites, 5), (gameServices.slot != slot, data.playCount));
        var kept = Application.dataFolder.PathOf(SocialManager.REFUSED_TEXT_FILE);
        Assert.Equal(isKept ? slot : null, File.Exists(kept) ? File.ReadAllText(kept) : null);
        if (overwrites)
            Assert.Equal(data.guid, (string?)Decipher(gameServices.slot)["guid"]);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AnUndecipherableSlotIsLoggedByItsOriginAndLengthOnceAsAWarning()
    {
        const string KEPT = "it is kept as " + SocialManager.REFUSED_TEXT_FILE;
        Install();
        // The two texts are cut by different amounts, and the expected messages give each one's
        // own length.
        var cut = gameServices.slot = Version(plays: 9)[..^9];
        var diverged = gameServices.unmerged = Version(plays: 2)[..^5];
        game.keepsErrors = true;

        // The conflict reads both versions, the opened slot is read, then the first save reads it again and writes.
        SignIn();
        Manager.social.SaveGame();
        game.Step(3);
        // The second save must not bring either warning again.
        Manager.social.SaveGame();
        game.Step(3);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(
            [
                $"The text in the cloud slot, {cut.Length} characters, cannot be deciphered; {KEPT}",
                $"The text in a diverged copy of the cloud slot, {diverged.Length} characters, cannot be deciphered; {KEPT}",
            ],
            game.log.Where(line => line.Contains("cloud slot"))
        );
        // Neither the start of the enciphered text nor the player's server identity may reach the
        // log.
        Assert.DoesNotContain(game.log, line => line.Contains(cut[..24]) || line.Contains(data.guidForServer));
    }

    [Fact]
    public void OneCommitCarriesAllTheCreditsOfAFrame()
    {
        Install();
        SignIn();
        for (var credit = 0; credit < 30; credit++)
            data.AddGlint(1, AddGlintType.AchievementReward);
        game.Step(3);

        // The credits wait for the frame to end and go out together. Signing in with an empty slot
        // commits nothing, or the count would be higher.
        Assert.Equal(1, gameServices.commits);
        Assert.Contains("\"glint\":30", (string?)Decipher(gameServices.slot)["coreDictStr"]);
    }

    [Fact]
    public void ASaveOverMoreProgressWritesThatProgressBack()
    {
        Install(() => data.playCount = 5);
        SignIn();
        gameServices.slot = Version(plays: 9);

        Manager.social.SaveGame();
        game.Step(3);

        var written = Decipher(gameServices.slot);
        // The slot now carries this installation's guid with the 9 plays it found there, not the
        // local 5.
        Assert.Equal((data.guid, "System.Int32|9"), ((string?)written["guid"], (string?)written["playCount"]));
    }

    [Theory]
    [InlineData(2, "2.1.8.0", 9, "2.1.8.0", false, 9)]
    [InlineData(9, "2.1.8.0", 7, "2.1.8.0", true, 9)]
    [InlineData(2, "3.0", 7, "2.1.8.0", true, 7)]
    [InlineData(9, "2.1.8.0", 2, "3.0", false, 9)]
    public void AConflictKeepsANewerBuildsVersionOrElseTheOneFurtherOn(
        int originalPlays,
        string originalBuild,
        int unmergedPlays,
        string unmergedBuild,
        bool keepsOriginal,
        int localPlays
    )
    {
        Install(() => data.playCount = 5);
        var original = gameServices.slot = Version(originalPlays, originalBuild);
        gameServices.unmerged = Version(unmergedPlays, unmergedBuild);

        SignIn();

        Assert.Equal((keepsOriginal, localPlays), (gameServices.slot == original, data.playCount));
        // The 5 local plays are kept exactly once when a cloud version replaces them, even though
        // two versions were read.
        Assert.Equal(
            localPlays == 5 ? [] : [5],
            UserDataManager
                .FindReplacedStates(Application.dataFolder)
                .Select(kept => (int)JObject.Parse(File.ReadAllText(kept))["playCount"]!)
        );
    }

    [Fact]
    public void WhatWasCompletedWhileSignedOutIsReportedOnceAfterSigningIn()
    {
        Install();
        gameServices.acceptsSignIn = false;
        SignIn();
        // A refused sign-in must also end the authenticating state, and the second attempt below
        // must get through.
        Assert.Equal((SocialLoginStatus.Fail, false), (data.socialLoginStatus, Manager.social.Authenticating));
        var row = Manager.config.achievement.Find(row => row.achievementStoreKey?.EndsWith(".sprint.0") == true)!;
        EventManager.TriggerEvent(row.checkKey, row.completeValue);
        Assert.Empty(gameServices.reports);

        gameServices.acceptsSignIn = true;
        SignIn();
        Manager.social.SyncAchievements();
        game.Step();
        Assert.Contains("achievement.basic.sprint.0", gameServices.reports);
        Manager.social.FinishAchievements(row.achievementStoreKey!);
        Manager.social.PostToLeaderboard(1, 100);

        // The fake lists repeated reports too, so finishing the achievement again after the sync
        // must send nothing.
        Assert.Equal(
            ["achievement.basic.0", "achievement.basic.sprint.0", "leaderboard.character.1"],
            gameServices.reports
        );
    }

    /// <summary>
    /// Builds a slot text from the local state as it is at the time of the call, so it needs an
    /// installed player. The foreign guid makes it count as another installation's.
    /// </summary>
    private static string Version(int plays, string build = "2.1.8.0") =>
        Edit(
            data.SerializeServerProperties(),
            ("guid", "other"),
            ("playCount", $"System.Int32|{plays}"),
            ("dataVersion", build)
        );

    /// <summary>
    /// Steps several times because the replies follow one another: signing in, opening the slot,
    /// then reading it.
    /// </summary>
    private void SignIn()
    {
        Manager.social.Authenticate();
        game.Step(4);
    }
}
