using System.Globalization;

namespace Thornwhirl.Game;

public static class TimeHelper
{
    private static readonly DateTime _timestampZero = DateTime.UnixEpoch;

    /// <summary>Unix seconds. A time that is not marked as UTC is taken as the device's local time.</summary>
    public static double ToTimestamp(this DateTime that) => ToUTCTimestamp(Clock.ToUtc(that));

    /// <summary>Unix seconds of the time as it stands, whatever its kind.</summary>
    public static double ToUTCTimestamp(this DateTime that) => (that - _timestampZero).TotalSeconds;

    public static double Diff(this DateTime that, DateTime to) => (Clock.ToUtc(that) - Clock.ToUtc(to)).TotalSeconds;

    /// <summary>The time so much later or earlier, held at the ends of the calendar rather than run off them.</summary>
    public static DateTime AddClamped(this DateTime that, TimeSpan span) =>
        span.Ticks > (DateTime.MaxValue - that).Ticks ? DateTime.SpecifyKind(DateTime.MaxValue, that.Kind)
        : span.Ticks < -that.Ticks ? new DateTime(0, that.Kind)
        : that + span;

    /// <summary>The span without its days: as a clock (0), or in Korean with three (1), one (2) or two (3) units.</summary>
    public static string ToFormattedString(this TimeSpan that, int style)
    {
        var (hours, minutes, seconds) = (that.Hours, that.Minutes, that.Seconds);
        return style switch
        {
            0 => Invariant($"{hours:D2}:{minutes:D2}:{seconds:D2}"),
            1 => Invariant($"{hours}시간 {minutes}분 {seconds}초"),
            2 when hours >= 1 => Invariant($"{hours}시간"),
            2 when minutes >= 1 => Invariant($"{minutes}분"),
            3 when hours >= 1 => Invariant($"{hours}시간 {minutes}분"),
            3 when minutes >= 1 => Invariant($"{minutes}분 {seconds}초"),
            2 or 3 => Invariant($"{seconds}초"),
            _ => that.ToString(),
        };
    }

    /// <summary>The span as its two largest units.</summary>
    public static string ToLocaleFormattedString(this TimeSpan that, string? locale)
    {
        int[] amounts = [that.Days, that.Hours, that.Minutes, that.Seconds];
        var largest =
            that.Days > 0 ? 0
            : that.Hours > 0 ? 1
            : 2;
        return Unit(largest) + " " + Unit(largest + 1);

        string Unit(int index)
        {
            string[] names = locale switch
            {
                "ko-KR" => ["일", "시간", "분", "초"],
                "ja-JP" => ["日", "時間", "分", "秒"],
                _ when amounts[index] > 1 => [" Days", " Hours", " Minutes", " Seconds"],
                _ => [" Day", " Hour", " Minute", " Second"],
            };
            return amounts[index].ToString(CultureInfo.InvariantCulture) + names[index];
        }
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
