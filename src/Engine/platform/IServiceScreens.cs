namespace Thornwhirl.Engine;

/// <summary>What a phone's services would show in windows of their own. On a desktop the game draws it for them.</summary>
public interface IServiceScreens
{
    /// <summary>The ids of all the achievements that there are to show.</summary>
    IEnumerable<string> achievementIds { get; }

    /// <summary>Covers the game with a card until it has run out or is skipped.</summary>
    void ShowAd(Action<AdResult> onEnded);

    void ShowAchievements(IReadOnlySet<string> completedIds);

    /// <summary>Shows the best scores, highest first, by leaderboard id.</summary>
    void ShowLeaderboards(IReadOnlyDictionary<string, List<ServiceScore>> boards);

    void ShowShareSheet(string text, string imagePath, Action copyText, Action openFolder);

    /// <summary>Tells the player that no program could open a folder, and where it is.</summary>
    void ShowUnopenedFolder(string folder);

    void ShowToast(string title, string text);
}
