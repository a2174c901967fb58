using static Thornwhirl.Game.RankingManager;

namespace Thornwhirl.Game;

/// <summary>What the lobby's league panel and the two league popups share.</summary>
internal static class League
{
    /// <summary>The names of the marks of ranks 1 to 3.</summary>
    public static readonly string[] PLACES = ["1st", "2nd", "3rd"];

    /// <summary>The prize of the player's last finished league, unless it has been taken.</summary>
    public static RankByLeague.Reward? dueReward
    {
        get
        {
            var receivedAt = Manager.userData.leagueRewardReceivedAt;
            var reward = Manager.userData.rankByLeague?.reward;
            return receivedAt < Clock.utcNow && reward?.end_at >= receivedAt.ToUTCTimestamp() ? reward : null;
        }
    }

    public static bool IsPast(int unixSeconds) => unixSeconds < Clock.utcNow.ToUTCTimestamp();

    public static string TimeLeft(RankByLeague league) =>
        (DateTime.UnixEpoch.AddSeconds(league.end_at) - Clock.utcNow).ToLocaleFormattedString(Manager.userData.locale);

    public static void MarkPlace(SceneObject marks, int rank)
    {
        for (int i = 0; i < PLACES.Length; i++)
            marks.Show(PLACES[i], rank == i + 1);
    }

    public static SceneObject Counter() =>
        Well("Counter")
            .Children(
                Icon("Icon", "kit_clock", 50).Left(-8),
                Label("Text", Theme.CAPTION.Sized(25), "-").Stretch(48, 4, 14, 6)
            );

    public static SceneObject LevelBadge(float size) =>
        Icon("UserLevel", "lobby_level", size)
            .Children(Label("Text", Theme.LIGHT.Sized((int)(size * 0.46f))).Stretch(size * 0.14f).Plain());
}
