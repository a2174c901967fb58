namespace Thornwhirl.Engine;

/// <summary>The player's profile on the device: sign-in, achievements, leaderboards and saved games.</summary>
public interface IGameServices
{
    bool isSignedIn { get; }

    /// <summary>The saved-game slots; none until <see cref="Activate"/> has enabled them.</summary>
    ISavedGames? savedGames { get; }

    /// <summary>Configures and starts the client. Throws when that fails.</summary>
    void Activate(bool enableSavedGames, string defaultLeaderboardId);

    /// <summary>Answers with success, or with failure and its reason.</summary>
    void SignIn(Action<bool, string?> onDone);

    void SignOut();

    void ShowLeaderboards();

    void ShowAchievements();

    void LoadAchievements(Action<IReadOnlyList<ServiceAchievement>> onLoaded);

    void ReportProgress(string achievementId, double percent, Action<bool>? onDone = null);

    void ReportScore(long score, string leaderboardId, Action<bool>? onDone = null);
}
