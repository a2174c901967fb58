/*
 * Keeps finished achievements and top scores in one JSON file, read when the profile is first
 * needed. Both kinds of report go through Change, which edits the profile in memory, saves all of
 * it if something changed, and then answers the caller.
 */
using Newtonsoft.Json;

namespace Thornwhirl.Services;

/// <summary>A profile on this computer: signing in needs no account, and its leaderboards hold the player's own best runs.</summary>
public sealed class LocalGameServices(string file, ISavedGames slots, TimeProvider clock, IServiceScreens screens)
    : IGameServices
{
    private const int BOARD_LENGTH = 10;
    private const double COMPLETE_PERCENT = 100;

    private readonly Lazy<Profile> _profile = new(() => ServiceFiles.Read<Profile>(file) ?? new Profile());

    public bool isSignedIn { get; private set; }

    public ISavedGames? savedGames { get; private set; }

    private Profile profile => _profile.Value;

    public void Activate(bool enableSavedGames, string defaultLeaderboardId) =>
        savedGames = enableSavedGames ? slots : null;

    public void SignIn(Action<bool, string?> onDone) => Platform.Reply(() => onDone(isSignedIn = true, null));

    public void SignOut() => isSignedIn = false;

    public void ShowLeaderboards() => screens.ShowLeaderboards(profile.boards);

    public void ShowAchievements() => screens.ShowAchievements(profile.completed);

    public void LoadAchievements(Action<IReadOnlyList<ServiceAchievement>> onLoaded) =>
        Platform.Reply(() =>
            onLoaded([
                .. screens.achievementIds.Select(id => new ServiceAchievement(id, profile.completed.Contains(id))),
            ])
        );

    /// <summary>
    /// Partial progress is not stored: 99.5 changes nothing and 100 is saved the first time only,
    /// yet a signed-in player gets true for each.
    /// </summary>
    public void ReportProgress(string achievementId, double percent, Action<bool>? onDone = null) =>
        Change(() => percent >= COMPLETE_PERCENT && profile.completed.Add(achievementId), onDone);

    public void ReportScore(long score, string leaderboardId, Action<bool>? onDone = null) =>
        Change(() => Enter(new ServiceScore(score, clock.GetUtcNow().UtcDateTime), leaderboardId), onDone);

    private bool Enter(ServiceScore entry, string leaderboardId)
    {
        var board = (profile.boards.GetValueOrDefault(leaderboardId) ?? []).OfType<ServiceScore>().Append(entry);
        // The sort is stable and the new entry comes last, so on a full board one that only ties
        // the tenth score falls off.
        profile.boards[leaderboardId] = [.. board.OrderByDescending(row => row.score).Take(BOARD_LENGTH)];
        return profile.boards[leaderboardId].Contains(entry);
    }

    private void Change(Func<bool> change, Action<bool>? onDone)
    {
        // Signed out, the change is not even run. After a failed write the answer is false, but
        // the change stays in memory and goes out with the next write.
        bool isKept = isSignedIn && (!change() || ServiceFiles.Write(file, profile));
        Platform.Reply(() => onDone?.Invoke(isKept));
    }

    /// <summary>
    /// A null member makes the read fail, which starts a new profile; an absent one keeps its empty
    /// collection.
    /// </summary>
    [JsonObject(ItemRequired = Required.DisallowNull)]
    private sealed class Profile
    {
        public SortedSet<string> completed = new(StringComparer.Ordinal);
        public Dictionary<string, List<ServiceScore>> boards = [];
    }
}
