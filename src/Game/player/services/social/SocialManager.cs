/*
 * Signs the player in to the platform's game services and passes scores and achievements on to
 * them. Authenticate starts the services and asks for a sign-in; the answer arrives in OnSignedIn,
 * which stores the outcome and, on success, reports the sign-in achievement and loads the cloud
 * save. The reporting and display methods do nothing while signed out. SyncAchievements later
 * catches up on achievements that were completed without a sign-in.
 */
namespace Thornwhirl.Game;

/// <summary>The game's side of the game services: sign-in, achievements, leaderboards and the cloud save.</summary>
public partial class SocialManager : Component
{
    private const double COMPLETE_PERCENT = 100;

    /// <summary>
    /// Game keys already reported by this instance, so that a repeated completion costs no further
    /// call.
    /// </summary>
    private readonly HashSet<string> cachedAchievement = [];
    private bool authenticating;
    private bool synced;

    public bool Authenticated => services.isSignedIn;

    public bool Authenticating => authenticating;

    private static IGameServices services => Platform.current.gameServices;

    private static UserDataManager userData => Manager.userData;

    public void Authenticate()
    {
        if (Authenticated || authenticating)
            return;

        // Stored beforehand, so that a sign-in that never answers is not tried again at every launch.
        if (userData.socialLoginStatus != SocialLoginStatus.Success)
            StoreFailure();
        try
        {
            services.Activate(enableSavedGames: true, GetLeaderBoardId(0));
        }
        catch (Exception exception)
        {
            Debug.LogWarningFormat("The game services did not start: {0}", exception.Message);
            StoreFailure();
            return;
        }
        // Set before the request, because an answer that came during SignIn would otherwise clear
        // the flag too early and leave it set.
        authenticating = true;
        services.SignIn(OnSignedIn);
    }

    public void SignOut() => services.SignOut();

    public void ShowLeaderboardUI()
    {
        if (Authenticated)
            services.ShowLeaderboards();
    }

    public void ShowAchievementsUI()
    {
        if (Authenticated)
            services.ShowAchievements();
    }

    public void PostToLeaderboard(int princessId, int score)
    {
        if (Authenticated)
            services.ReportScore(score, GetLeaderBoardId(princessId));
    }

    public void FinishAchievements(string achievementKey)
    {
        if (!Authenticated || cachedAchievement.Contains(achievementKey))
            return;
        try
        {
            services.ReportProgress(ConvertAchievementKey(achievementKey), COMPLETE_PERCENT);
            // Reached only when the report did not throw, so a failed one can be sent again.
            cachedAchievement.Add(achievementKey);
        }
        catch (Exception exception)
        {
            Debug.LogWarningFormat("{0} was not reported: {1}", achievementKey, exception.Message);
        }
    }

    /// <summary>Reports what was completed while signed out. Once a launch is enough.</summary>
    public void SyncAchievements()
    {
        // The flag is set when the answer has been worked through, not when the request goes out,
        // so a load that throws can be retried.
        if (!Authenticated || !Manager.achievement.enabled || synced)
            return;
        try
        {
            services.LoadAchievements(OnAchievementsLoaded);
        }
        catch (Exception exception)
        {
            Debug.LogWarningFormat("The services' achievements did not load: {0}", exception.Message);
        }
    }

    private void OnAchievementsLoaded(IReadOnlyList<ServiceAchievement> achievements)
    {
        foreach (var achievement in achievements.Where(achievement => !achievement.completed))
        {
            // The services know the achievement by their id and the game by its key;
            // FinishAchievements translates the key back when it reports.
            var key = ConvertReverseAchievementKey(achievement.id);
            if (Manager.achievement.AchievementCompleteCheck(key))
                FinishAchievements(key);
        }
        synced = true;
    }

    private void OnSignedIn(bool success, string? error)
    {
        // Cleared for both outcomes, so that a failed sign-in can be followed by another attempt.
        authenticating = false;
        if (!success)
        {
            StoreFailure();
            return;
        }
        userData.socialLoginStatus = SocialLoginStatus.Success;
        userData.Save();
        FinishAchievements(KeyOf(SIGNED_IN_ACHIEVEMENT));
        LoadGame();
    }

    private static void StoreFailure()
    {
        userData.socialLoginStatus = SocialLoginStatus.Fail;
        userData.Save();
    }
}
