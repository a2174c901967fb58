/*
 * Turns down each request that takes a callback with a failure or an empty list, queued through
 * Platform.Reply so that it arrives at the start of a frame and not inside the call.
 */
namespace Thornwhirl.Engine;

/// <summary>Game services that nobody can sign in to.</summary>
internal sealed class OfflineGameServices : IGameServices
{
    public bool isSignedIn => false;

    /// <summary>
    /// Stays null even after Activate, so callers must check it before they open a slot.
    /// </summary>
    public ISavedGames? savedGames => null;

    public void Activate(bool enableSavedGames, string defaultLeaderboardId) { }

    public void SignIn(Action<bool, string?> onDone) => Platform.Reply(() => onDone(false, OfflineServices.REASON));

    public void SignOut() { }

    public void ShowLeaderboards() { }

    public void ShowAchievements() { }

    public void LoadAchievements(Action<IReadOnlyList<ServiceAchievement>> onLoaded) =>
        Platform.Reply(() => onLoaded([]));

    public void ReportProgress(string achievementId, double percent, Action<bool>? onDone = null) => Refuse(onDone);

    public void ReportScore(long score, string leaderboardId, Action<bool>? onDone = null) => Refuse(onDone);

    private static void Refuse(Action<bool>? onDone) => Platform.Reply(() => onDone?.Invoke(false));
}
