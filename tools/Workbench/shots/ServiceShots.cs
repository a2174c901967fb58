/*
 * Photographs the gold ad card, the social windows, the share sheet and the reminder toasts. Each
 * shot begins with Launch, which starts the game on a device that has services and signs in to the
 * social one. The shot then brings its window up, by a call to a manager, by taps or by suspending
 * the game, and lets some game time pass before it saves. A name passed to Save keeps the pictures
 * of one shot apart.
 */
namespace Thornwhirl.Workbench;

/// <summary>The windows of the desktop's services.</summary>
internal static class ServiceShots
{
    [Shot]
    private static void AdCard(Studio studio)
    {
        var game = Launch(studio);
        Manager.advertise.ShowGoldAd();
        game.Wait(2.2);
        studio.Save();
    }

    [Shot]
    private static void ServiceAchievements(Studio studio)
    {
        var game = Launch(studio);
        // Takes the tenth and eleventh keys in the dictionary's own order, and finishes them
        // before the list opens so that it can show them as done.
        foreach (string key in SocialManager.achievementDict.Keys.Skip(9).Take(2))
            Manager.social.FinishAchievements(key);
        Manager.social.ShowAchievementsUI();
        game.Step();
        studio.Save();
    }

    [Shot]
    private static void ServiceLeaderboards(Studio studio)
    {
        var game = Launch(studio);
        // The scores grow with the square of the run, from 9,137 to 144 * 9,137 = 1,315,728, so
        // each post beats the one before it.
        for (int run = 1; run <= 12; run++)
            Manager.social.PostToLeaderboard(0, run * run * 9_137);
        Manager.social.ShowLeaderboardUI();
        game.Wait(0.1);
        studio.Save();
    }

    [Shot]
    private static void ShareSheet(Studio studio)
    {
        var game = Launch(studio);
        game.StartRun();
        game.WaitForResult();
        game.Tap("Share");
        game.Wait(0.2);
        studio.Save();

        // Must be set before the tap, since the second picture is of a shell that cannot open the
        // folder.
        game.shell.canOpen = false;
        game.Tap("OpenFolder");
        game.Wait(0.5);
        studio.Save("no-opener");
    }

    /// <summary>
    /// Two reminders that come due in the middle of a run, the screens of its ending, and the lobby to which they wait.
    /// </summary>
    [Shot]
    private static void ToastInRun(Studio studio)
    {
        var game = Launch(studio);
        game.StartRun();
        Manager.push.Send(
            NotificationType.Blessing,
            TimeSpan.FromSeconds(1),
            Messages.PushNotification.Blessing.title,
            Messages.PushNotification.Blessing.text
        );
        Manager.push.Send(
            NotificationType.Training,
            TimeSpan.FromSeconds(2),
            Messages.PushNotification.Training.title,
            Messages.PushNotification.Training.text
        );
        // Ends between the two delays of one and two seconds, so the first reminder is due by this
        // picture and the second is not.
        game.Wait(1.8);
        studio.Save("run");

        game.WaitUntilOpen<ResultCanvas>(seconds: 300);
        game.Wait(1.4);
        studio.Save("medallion");
        game.WaitForResult();
        game.Wait(0.5);
        studio.Save("result");
        game.Tap("Buttons/Close");
        game.WaitUntilOpen<GameOverCanvas>();
        game.Wait(1);
        studio.Save("game-over");

        game.Tap("Restart");
        // Waits for the reminder's text itself, because the time that the restart takes is not
        // fixed here.
        game.WaitUntil(() => game.Shows(Messages.PushNotification.Blessing.text));
        game.Wait(0.6);
        studio.Save("ended");
    }

    [Shot]
    private static void Toast(Studio studio)
    {
        var game = Launch(studio);
        game.Suspend(TimeSpan.FromHours(23));
        game.Wait(1);
        studio.Save();
    }

    /// <summary>
    /// The sign-in comes after two seconds of running and gets half a second to settle, so callers
    /// can use the social service at once.
    /// </summary>
    private static GameDriver Launch(Studio studio)
    {
        var game = studio.Launch(new Device { services = new() });
        game.Wait(2);
        Manager.social.Authenticate();
        game.Wait(0.5);
        return game;
    }
}
