/*
 * Checks how a league's standings reach the player: the lobby panel, the ranking popup and the
 * prize popup. Tests put a SampleLeague into data.rankByLeague through the profile action handed
 * to Launch, so the league is there before the lobby opens. They then tap through the screens and
 * read texts, sprites and active flags by path. Rows supplies the visible children that the
 * index-based checks rely on.
 */
namespace Thornwhirl.Game.Tests;

public class LeagueScreenTests : LoopScenario
{
    private const string TABLE = "Ranking/Scrollview/Viewport/Content";

    /// <summary>
    /// Four rows are shown: the leader, then three around the player. Rank 10 of 20 gives 1 9 10
    /// 11, while ranks 2 and 20 shift the window inward to stay in range. Rank 0 falls back to the
    /// top four, and a league of 14 shows no rows, only the default panel.
    /// </summary>
    [Theory]
    [InlineData(20, 10, "1 9 10 11")]
    [InlineData(20, 2, "1 2 3 4")]
    [InlineData(20, 20, "1 18 19 20")]
    [InlineData(15, 0, "1 2 3 4")]
    [InlineData(14, 3, "")]
    public void ThePanelShowsTheLeaderAndThePlayersNeighbours(int players, int myRank, string ranks)
    {
        var lobby = Launch(() => data.rankByLeague = SampleLeague.Running(players, myRank));

        Assert.Equal(
            ranks,
            string.Join(' ', Rows(lobby, "Ranking/Frame").Select(row => TextAt(row.rect, "Rank/Text")))
        );
        Assert.Equal(ranks == "", IsShown(lobby, "Ranking/Default"));
    }

    [Fact]
    public void NamesFromTheServerAreNeverMarkup()
    {
        const string NAME = "<size=300><color=red>Troll";
        Launch(() =>
        {
            var league = SampleLeague.Running(20, 2);
            league.ranking![0].info!.name = league.ranking[0].info!.level = NAME;
            data.rankByLeague = league;
        });
        game.Tap("Ranking");
        game.WaitUntilOpen<RankingPopupCanvas>();

        var labels = Scenes.FindAll<Text>().Where(label => label.text == NAME).ToList();
        // Name and level of the leader both carry the markup, and the lobby panel stays in the
        // scene under the popup, so four labels must match.
        Assert.Equal(4, labels.Count);
        Assert.All(labels, label => Assert.False(label.richText));
    }

    [Fact]
    public void TheTableMarksThePlayerAndShowsWhatEachRunnerBrought()
    {
        Launch(() =>
        {
            var league = SampleLeague.Running(3, 2);
            // Covers both kinds of bad entry: an unreadable mount id must fall back to the
            // league_slot sprite, and a null pet must leave its slot disabled. The valid pet id
            // 2001 resolves to ConfigMount.Find(2, 1).
            var info = league.ranking![1].info!;
            (info.mount!.id, info.pets) = ("junk", [new() { id = 2001 }, null]);
            data.rankByLeague = league;
        });
        game.Tap("Ranking");
        var mine = Rows(game.WaitUntilOpen<RankingPopupCanvas>(), TABLE)[1].rect;

        Assert.True(IsShown(mine, "Bg/Self") && IsShown(mine, "Rank/2nd") && !IsShown(mine, "Rank/1st"));
        Assert.Equal(
            [
                ConfigSkin.Find(0, 2)!.thumbnailSprite,
                Assets.Sprite("league_slot"),
                ConfigMount.Find(2, 1)!.thumbnailSprite,
            ],
            Rows(mine, "UserItem")[..3].Select(slot => slot.Child("Thumbnail").Require<Image>().sprite)
        );
        Assert.Equal("Disabled", Rows(mine, "UserItem")[3].name);
    }

    [Fact]
    public void APrizeIsPaidOnceEvenThoughTheNextLeagueIsRunning()
    {
        Launch(() => data.rankByLeague = SampleLeague.WithPrize(2));
        var popup = game.WaitUntilOpen<RankingResultPopupCanvas>();
        Assert.True(IsShown(popup, "ResultPopup/Contents/Ranking/Image/Trophy/2nd"));
        game.Tap("Receive");
        game.Press(Key.Escape);
        game.WaitForLobby();
        Assert.Equal(40, data.glint);
        Assert.InRange(data.gold, 30000, 30100);

        // The league still holds its prize after the restart, so a second payment would bring the
        // popup back on top within these four seconds.
        game.Restart();
        game.Wait(4);
        Assert.IsType<MainCanvas>(top);
    }

    /// <summary>
    /// Inactive children are skipped, so an index counts visible rows only.
    /// </summary>
    private static List<SceneObject> Rows(Component screen, string path) =>
        [.. screen.sceneObject.Child(path).children.Where(row => row.activeSelf)];
}
