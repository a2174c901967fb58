/*
 * Plays the part of the platform's game services, with the cloud slot held as a string. Answers go
 * through Platform.Reply, while commits, reports and signing out take effect within the call
 * itself. Tests set the slot, a diverged version or a failure beforehand, step the game, and then
 * look at the slot, the commit count and the reports. A version's text also serves as its
 * revision, by which a conflict is settled.
 */
using System.Text;

namespace Thornwhirl.Game.Tests;

/// <summary>Game services with one saved-game slot in memory.</summary>
public sealed class FakeGameServices : IGameServices, ISavedGames
{
    public bool isSignedIn { get; set; }
    public bool acceptsSignIn { get; set; } = true;
    public bool failsReads { get; set; }
    public string slot { get; set; } = "";
    public int commits { get; private set; }

    /// <summary>A diverged version, which the next opening of the slot reports as a conflict.</summary>
    public string? unmerged { get; set; }

    /// <summary>The ids of the achievements and leaderboards reported to.</summary>
    public List<string> reports { get; } = [];

    ISavedGames IGameServices.savedGames => this;

    public void Activate(bool enableSavedGames, string defaultLeaderboardId) { }

    public void SignIn(Action<bool, string?> onDone) => Platform.Reply(() => onDone(isSignedIn = acceptsSignIn, null));

    public void SignOut() => isSignedIn = false;

    public void ShowLeaderboards() { }

    public void ShowAchievements() { }

    /// <summary>
    /// An achievement counts as completed if its id is among the reports when the reply runs.
    /// </summary>
    public void LoadAchievements(Action<IReadOnlyList<ServiceAchievement>> onLoaded) =>
        Platform.Reply(() =>
            onLoaded([
                .. SocialManager.achievementDict.Values.Select(id => new ServiceAchievement(id, reports.Contains(id))),
            ])
        );

    /// <summary>
    /// Repeated ids stay in the list, so a test can notice a double report; onDone is not called.
    /// </summary>
    public void ReportProgress(string achievementId, double percent, Action<bool>? onDone) =>
        reports.Add(achievementId);

    public void ReportScore(long score, string leaderboardId, Action<bool>? onDone) => reports.Add(leaderboardId);

    public void Open(string name, SavedGameConflictHandler onConflict, Action<SavedGameStatus, SavedGame?> onOpened) =>
        Platform.Reply(() =>
        {
            // The conflict is settled before onOpened runs: picking a version puts its text into
            // the slot. Clearing unmerged keeps the next opening from reporting the same conflict.
            if (unmerged is { } other)
                onConflict(kept => slot = kept.revision, new(name, slot), Bytes(slot), new(name, other), Bytes(other));
            unmerged = null;
            onOpened(SavedGameStatus.Success, new(name));
        });

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> onRead) =>
        Platform.Reply(() =>
            onRead(failsReads ? SavedGameStatus.Failure : SavedGameStatus.Success, failsReads ? [] : Bytes(slot))
        );

    public void Commit(
        SavedGame game,
        string description,
        TimeSpan playedTime,
        byte[] data,
        Action<SavedGameStatus, SavedGame?> onWritten
    )
    {
        slot = Encoding.UTF8.GetString(data);
        commits++;
        Platform.Reply(() => onWritten(SavedGameStatus.Success, game));
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
