using System.Collections;

namespace Thornwhirl.Game;

/// <summary>How the screens tell the time that a blessing or a training takes.</summary>
public static class Countdown
{
    private const int MINUTE = 60;
    private const int HOUR = 60 * MINUTE;

    public static double SecondsUntil(DateTime finishTime) => (finishTime - Manager.time.now).TotalSeconds;

    /// <summary>"01:02:05". A second that has begun counts, and hours are not folded into days.</summary>
    public static string Format(double secondsLeft)
    {
        long seconds = (long)Math.Max(0, Math.Ceiling(secondsLeft));
        return $"{seconds / HOUR:00}:{seconds % HOUR / MINUTE:00}:{seconds % MINUTE:00}";
    }

    /// <summary>"1h 5m" or "59m", with the figures in white.</summary>
    public static string FormatDuration(int minutes) =>
        minutes >= MINUTE
            ? Messages.WitchHouse.remainTime.Format(minutes / MINUTE, minutes % MINUTE)
            : Messages.WitchHouse.remainTimeLessThanAHour.Format(minutes);

    public static float Progress(double secondsLeft, int minutesInAll) =>
        secondsLeft <= 0 ? 1 : (float)(1 - secondsLeft / (minutesInAll * MINUTE));

    /// <summary>A routine that refreshes at once and then every second.</summary>
    public static IEnumerator EverySecond(Action refresh)
    {
        while (true)
        {
            refresh();
            yield return Wait.Seconds(1);
        }
    }
}
