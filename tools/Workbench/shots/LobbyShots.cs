/*
 * Photographs the lobby with its ranking, event and reward popups. Screens that open by themselves
 * are awaited after Launch, others are reached through Visit and the taps given to it, and the two
 * reward canvases are shown directly from code with no play behind them. League standings come
 * from SampleLeague and are put into the profile before the screen opens.
 */
namespace Thornwhirl.Workbench;

/// <summary>The lobby and its popups.</summary>
internal static class LobbyShots
{
    [Shot]
    private static void CommonCanvas(Studio studio)
    {
        var game = studio.Launch(Profiles.Beginner());
        game.WaitUntilOpen<CommonCanvas>();
        game.Wait(0.2);
        studio.Save();
    }

    [Shot]
    private static void MainCanvas(Studio studio)
    {
        var device = Profiles.Advanced(() => Manager.userData.rankByLeague = SampleLeague.Running(20, 10));
        studio.Visit(ReadyAds.On(device)).Wait(4);
        studio.Save();

        studio.Visit(Profiles.Beginner(() => StagedRun.Wear(1, 0))).Wait(4);
        studio.Save("beginner");
    }

    [Shot]
    private static void RankingPopupCanvas(Studio studio)
    {
        studio.Visit(Profiles.Advanced(() => Manager.userData.rankByLeague = SampleLeague.Running(20, 2)), "Ranking");
        studio.Save();

        studio.Visit(Profiles.Beginner(() => Manager.userData.rankByLeague = SampleLeague.Running(0, 0)), "Ranking");
        studio.Save("empty");
    }

    [Shot]
    private static void RankingResultPopupCanvas(Studio studio)
    {
        // The prize rank is already in the profile at launch, so the popup opens without a tap;
        // rank 1 gives the main picture and 12 the unplaced one.
        foreach (int rank in new[] { 1, 12 })
        {
            var game = studio.Launch(
                Profiles.Advanced(() => Manager.userData.rankByLeague = SampleLeague.WithPrize(rank))
            );
            game.WaitUntilOpen<RankingResultPopupCanvas>();
            game.Wait(1);
            studio.Save(rank == 1 ? null : "unplaced");
        }
    }

    [Shot]
    private static void EventPopupCanvas(Studio studio)
    {
        // A fixed winter clock keeps the notices the same whatever day the pictures are taken.
        var winter = new SteppedClock { utcNow = new(2018, 1, 10, 12, 0, 0, TimeSpan.Zero) };
        studio.Visit(Profiles.Advanced() with { clock = winter }, "Notice");
        studio.Save();
    }

    [Shot]
    private static void RewardCanvas(Studio studio)
    {
        var game = studio.Visit(Profiles.Advanced());
        Manager.ux.canvas.Show<RewardCanvas>(eventParam: new(12000, 2));
        game.Wait(1.6);
        studio.Save();
    }

    [Shot]
    private static void AchievementBonusCanvas(Studio studio)
    {
        var game = studio.Visit(Profiles.Advanced());
        Manager.ux.canvas.Show<AchievementBonusCanvas>();
        game.Wait(1);
        studio.Save();
    }
}
