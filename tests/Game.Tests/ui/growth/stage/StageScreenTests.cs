/*
 * Plays through the stage selection screen and its popup with simulated taps, then checks both
 * what is shown and what is saved. VisitAs prepares the profile with its first argument and taps
 * the controls named after it; Advance and Reach change the player's progress. Progress added
 * after the screen has been drawn is checked by going Back and opening the screen again. Ranking
 * data arrives either through a stubbed server reply or by calling the popup directly.
 */
using static Thornwhirl.Workbench.SampleProgress;

namespace Thornwhirl.Game.Tests;

public class StageScreenTests() : MenuTest(STAGES)
{
    private const string STAGES = "StoryBook";
    private const string LIST = "StagePopupCanvas/Contents/Scroll View/Viewport/Content";

    /// <summary>
    /// Looked up anew at each use, so a missing popup fails here with a null reference. It must
    /// still be found after Back, because the last test updates it then.
    /// </summary>
    private static StagePopupCanvas popup => canvas.Get<StagePopupCanvas>()!;

    [Fact]
    public void AStarOpensTheNextStageWhichGoThenStarts()
    {
        VisitAs(null, "Stage 2");
        Assert.False(canvas.IsOpen<StagePopupCanvas>());
        Assert.False(game.CanTap("Region 2"));

        Back();
        Advance(1, 1);
        Tap(STAGES);
        // Advance counts missions from zero, so (1, 1) completes the second one and fills the
        // middle star. The first word of each star's object name tells its state.
        Assert.Equal(
            ["Empty", "Full", "Empty"],
            ShownChildren("Stage 1/Star Score").Select(star => star.name.Split(' ')[0])
        );
        Assert.True(IsShown("Stage 2/NEW"));
        Back();
        Tap(STAGES);
        Assert.False(IsShown("Stage 2/NEW"));

        Tap("Stage 2");
        // Opening the popup does not yet choose the stage: lastStage stays 1 until Go.
        Assert.Equal(1, data.lastStage);
        Hammer("Go");
        game.WaitUntilOpen<BattleCanvas>();
        Assert.Equal(2, data.lastStage);
    }

    [Fact]
    public void GoOnTheWaitingStageStartsWithoutAReload()
    {
        VisitAs(null, "Stage 1");
        // Kept for the reference comparison below, since a reload would put another instance in
        // its place.
        var run = GameManager.instance;
        Hammer("Go");
        game.WaitUntilOpen<BattleCanvas>();

        Assert.Same(run, GameManager.instance);
    }

    [Fact]
    public void ANewRegionIsMarkedUntilVisitedAndTheLastStarLocksNothing()
    {
        VisitAs(() => Reach(16));
        Assert.True(IsShown("Region 3/NEW"));

        Tap("Region 3", "Region 1");
        Assert.False(IsShown("Region 3/NEW"));
        Tap("Region 3", "Stage 15");
        Assert.Equal("Happily Ever After", TextOf("StageTitle"));
    }

    [Fact]
    public void MissionsShowTheirProgressAndKind()
    {
        // The first mission is completed and the second brought to 0.4 of 80, which reads 32; the
        // third stays untouched at 0.
        VisitAs(null);
        Advance(1, 0);
        Advance(1, 1, 0.4f);
        Tap("Stage 1");

        Assert.Equal(
            [("25000 / 25000", 1f, true, true), ("32 / 80", 0.4f, false, false), ("0 / 1000", 0f, false, true)],
            ShownChildren(LIST)
                .Select(row =>
                    (
                        row.Child("ProcessGage/Text").Require<Text>().text,
                        row.Child("ProcessGage/GageBar").Require<Image>().fillAmount,
                        row.Child("Complete").activeSelf,
                        row.Child("Thumbnail/Once").activeSelf
                    )
                )
        );
    }

    [Fact]
    public void TheServersRankingShowsPlainNamesAndRaisesTheBestScore()
    {
        VisitAs(null, "Stage 1");
        var entries = Ranking(2, myRank: 2);
        entries[0].info = new()
        {
            name = "<color=red>Rex",
            level = "9",
            skin_id = -1,
            pets = [new() { id = 1 }],
        };
        string reply = StoredJson.Write(new RankingManager.RankByStageId { ranking = entries });
        // Set before the tap, so the reply is ready when the ranking is requested.
        services.answer = (_, _) => new FormReply(StringHelper.EncryptWithAES256(reply), null);
        // Tapped twice, yet the list must still hold two rows and not four.
        Tap("StageRank", "StageRank");

        var rows = ShownChildren(LIST);
        Assert.Equal(2, rows.Count);
        Assert.Equal(
            ["Disabled", "Disabled", "Active", "Disabled"],
            rows[0].Child("UserItem").children.Where(slot => slot.activeSelf).Select(slot => slot.name)
        );
        Assert.False(rows[0].Child("UserInfo/UserName").Require<Text>().richText);
        Back();
        Assert.Equal($"{entries[1].score}", TextOf("Stage 1/Best Score/Text"));
    }

    [Fact]
    public void AReplyFillsOnlyItsOwnStagesRankingTabAndReplacesTheRows()
    {
        VisitAs(() => Reach(2), "Stage 2");
        // The mission tab is open, so its three rows stay instead of five ranking rows.
        popup.UpdateRanking(2, Ranking(5, myRank: 0));
        Assert.Equal(3, ShownChildren(LIST).Count);

        Tap("StageRank");
        popup.UpdateRanking(1, Ranking(5, myRank: 1));
        Assert.Empty(ShownChildren(LIST));
        popup.UpdateRanking(2, Ranking(5, myRank: 0));
        popup.UpdateRanking(2, Ranking(4, myRank: 0));
        Assert.Equal(4, ShownChildren(LIST).Count);

        Back();
        // The earlier replies for stage 2 had myRank 0, so only this late one could raise the best
        // score, and it must not.
        popup.UpdateRanking(2, Ranking(5, myRank: 1));
        Assert.Equal(0, Manager.ranking.GetBestScoreByStage(2));
    }
}
