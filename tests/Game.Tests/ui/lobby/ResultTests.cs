/*
 * Covers the end of a run: which endings are chosen, how the figures count up on the result page
 * and what sharing hands over. Endings.Of is checked directly on hand-made flags, while the other
 * tests get a real page from ShowResult, which launches, starts a run and ends it at once. Share
 * then works on whichever canvas is on top, so ShowResult must come first. Shares and reported
 * events are read back from the fake services.
 */
using static Thornwhirl.Game.PlayerController.DamageTypeMajor;

namespace Thornwhirl.Game.Tests;

public class ResultTests : LoopScenario
{
    private const string PAGE = "Result/Share Area/Result Popup/Contents/";

    /// <summary>
    /// Pairs of cases sit on either side of a limit. A fall with 3 jumps and distance 49 gives 1
    /// and 8, while 2 jumps and distance 50 give neither. One coin on the last jump before a
    /// missile adds ending 4, two do not. At 1000 metres ending 5 appears unless the prince was
    /// met. The order within a string matters, since the first ending is the one shown.
    /// </summary>
    [Fact]
    public void TheMostTellingEndingComesFirst()
    {
        (GameManager.GameOverFlags run, string endings)[] cases =
        [
            (
                new()
                {
                    lastDamageType = Fall,
                    lastJumpCount = 3,
                    distanceFromLastFallLocation = 49,
                },
                "1 8"
            ),
            (
                new()
                {
                    lastDamageType = Fall,
                    lastJumpCount = 2,
                    distanceFromLastFallLocation = 50,
                },
                ""
            ),
            (
                new()
                {
                    lastDamageType = Fall,
                    lastJumpGetCoinCount = 4,
                    lastDamageTrapIndex = TrapController.TrapSettingType.Fall,
                },
                "10 3"
            ),
            (new() { lastDamageType = Trap_Missle, lastJumpGetCoinCount = 1 }, "4 0"),
            (new() { lastDamageType = Trap_Missle, lastJumpGetCoinCount = 2 }, "0"),
            (
                new()
                {
                    lastDamageType = Enemy,
                    lastDamageEnemyIndex = 11,
                    personalRecordUpdate = true,
                },
                "2 6 7"
            ),
            (new() { lastDamageType = Enemy, stageMeter = 1000 }, "7 5"),
            (new() { stageMeter = 1000, contactPrinceAfterStart = true }, ""),
        ];
        foreach (var (run, endings) in cases)
        {
            // As long as the player has not taken control, ending 9 outranks whatever else the
            // flags say.
            Assert.Equal(9, Endings.Of(run).First());
            run.controlledAfterStart = true;
            // Ending 10000 closes the list as the fallback. Trim removes the leading space when a
            // case expects no other ending.
            Assert.Equal($"{endings} 10000".Trim(), string.Join(' ', Endings.Of(run)));
        }
    }

    [Fact]
    public void AnUntouchedRunGetsItsOwnEndingAndReportsIt()
    {
        var result = ShowResult();
        Assert.Equal(Manager.config.achievementDeadType[9]!.message, TextAt(result, PAGE + "Banner/Text"));
        Assert.Contains(services.events, line => line.EndsWith(".achievement.gameover.9"));
    }

    [Fact]
    public void TheScoreSettlesDigitByDigitFromTheRight()
    {
        var result = ShowResult(score: 12345);
        // A text is recorded only when it differs from the last one, so frames that repeat a
        // figure do not matter, but a skipped or extra figure does.
        List<string> shown = ["0"];
        for (int frame = 0; frame < 180; frame++, game.Step())
            if (TextAt(result, PAGE + "Score/Value") is var text && text != shown[^1])
                shown.Add(text);

        string[] settled = ["5", "45", "345", "2345"];
        // For 12345 the page shows 0, then 15, 25 up to 95, then 145 up to 945, and so on to
        // 92345, before it settles on 12345. That is 38 texts: the zero, nine for each of four
        // tails, and the final score.
        Assert.Equal(["0", .. settled.SelectMany(tail => "123456789".Select(digit => digit + tail)), "12345"], shown);
        Assert.Equal(
            ("24", ""),
            (TextAt(result, PAGE + "Reward/Exp/Value"), TextAt(result, PAGE + "Reward/ExtraGold"))
        );
    }

    [Fact]
    public void ExperienceSettlesEvenWhenItIsTheLongestFigure()
    {
        var result = ShowResult();
        // The experience is replaced by a seven-digit figure and the count restarted by hand,
        // while the score has been left at zero. The animation must last as long as its longest
        // figure, not as long as the score.
        result.expUp = 7654321;
        result.OnResultAppeared();
        game.Wait(4);

        Assert.Equal("7654321", TextAt(result, PAGE + "Reward/Exp/Value"));
    }

    [Fact]
    public void SharingPutsAPictureOfThePageInTheDataFolder()
    {
        var result = ShowResult();
        Share();

        var (text, path) = Assert.Single(services.shares);
        Assert.Equal(Application.dataFolder.PathOf("screenshot.png"), path);
        Assert.StartsWith(
            $"{TextAt(result, PAGE + "Banner/Text")}\n{TextAt(result, PAGE + "Message/Text")}\n#Thornwhirl",
            text
        );
        var picture = Texture.Decode("Shared", File.ReadAllBytes(path))!;
        // The range drops the trailing slash of PAGE to name the contents node itself, whose size
        // the picture must have.
        Assert.Equal(result.sceneObject.Child(PAGE[..^1]).rect.size, new Vector2(picture.width, picture.height));
    }

    [Fact]
    public void AnOlderPictureIsNotSharedInPlaceOfOneThatCouldNotBeWritten()
    {
        ShowResult();
        string path = Application.dataFolder.PathOf("screenshot.png");
        File.WriteAllText(path, "last week's run");
        // A directory on the draft's path makes writing the new picture fail while the old file
        // stays readable. The share must then go out with an empty path instead of last week's
        // picture.
        Directory.CreateDirectory(path + AtomicFile.DRAFT_SUFFIX);
        Share();

        Assert.Equal("", Assert.Single(services.shares).imagePath);
    }

    /// <summary>
    /// Zeroing runPoint leaves killScore as the whole score. No control is given between start and
    /// end, so the run finishes untouched, which the test of ending 9 depends on.
    /// </summary>
    private ResultCanvas ShowResult(int score = 0)
    {
        Launch();
        game.StartRun();
        (director.runPoint, director.killScore) = (0, score);
        game.Step();
        director.GameOver();
        return game.WaitForResult();
    }

    /// <summary>With a second press while the picture is being made, which must not share again.</summary>
    private void Share()
    {
        var result = (ResultCanvas)top!;
        // The handler is called directly and the button tapped straight after, so both presses
        // fall within one picture. Callers use Assert.Single on the shares to catch a duplicate.
        result.OnClickShare();
        game.Tap("Share");
        game.Wait(0.2);
    }
}
