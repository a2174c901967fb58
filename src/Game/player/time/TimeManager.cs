using System.Globalization;

namespace Thornwhirl.Game;

/// <summary>The game's clock: the device's UTC time, corrected by the last trusted time if there was one.</summary>
public class TimeManager
{
    private const int DAYTIME_PORT = 13;
    private const string HEALTHY = "0";

    private static readonly TimeSpan DAYTIME_TIMEOUT = TimeSpan.FromMilliseconds(300);
    private static readonly string[] TIME_SERVERS =
    [
        .. from site in new[] { "g", "b", "wwv" } from letter in "abcd" select $"time-{letter}-{site}.nist.gov",
    ];

    private double _timeLagSeconds;
    private DateTime _lastUpdatedAtInternal;

    public DateTime now => Clock.utcNow.AddSeconds(_timeLagSeconds);

    /// <summary>Stands for "no time".</summary>
    public DateTime zero => new(0, DateTimeKind.Utc);

    public DateTime lastUpdatedAt => _lastUpdatedAtInternal;

    internal DateTime _lastUpdatedAt
    {
        get => _lastUpdatedAtInternal;
        set
        {
            _lastUpdatedAtInternal = value;
            _timeLagSeconds = (value - Clock.utcNow).TotalSeconds;
        }
    }

    /// <summary>Asks the public time servers in random order; the minimum date-time when none answers.</summary>
    public static DateTime GetNISTDate()
    {
        var servers = TIME_SERVERS.ToList();
        Random.Shuffle(servers);
        foreach (var server in servers)
        {
            if (Ask(server) is { } time)
                return time;
        }
        return DateTime.MinValue;
    }

    // An answer reads "60310 24-01-01 12:30:45 00 0 0 50.0 UTC(NIST) *"; its sixth field is the server's health.
    private static DateTime? Ask(string server)
    {
        try
        {
            var answer = Platform.current.daytime.Query(server, DAYTIME_PORT, DAYTIME_TIMEOUT);
            return answer.Split(' ') is [_, var date, var time, _, _, HEALTHY, ..]
                ? DateTime.ParseExact($"20{date} {time}", "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
                : null;
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            return null;
        }
    }
}
