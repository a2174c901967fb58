/*
 * Gathers events as lines of JSON in memory and writes them out in batches. LogEvent only fills
 * the buffer, so nothing reaches the disk until Flush is called, which appends the whole batch and
 * then trims a file that has outgrown its limit.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Services;

/// <summary>Analytics that never leave the machine: a line of JSON for each event, in a file that drops its older half when full.</summary>
public sealed class JsonLinesAnalytics(string file, TimeProvider clock, int mostBytes = 1 << 20) : IAnalytics
{
    public const string FILE_NAME = "analytics.jsonl";

    private readonly StringBuilder _unwritten = new();
    private bool _isCollecting = true;

    public string deviceId => "desktop";

    public AnalyticsStatus CheckDependencies() => AnalyticsStatus.Available;

    public void FixDependencies(Action onDone) => Platform.Reply(onDone);

    public void SetCollectionEnabled(bool enabled) => _isCollecting = enabled;

    public void LogEvent(string name, params ReadOnlySpan<(string name, object value)> parameters)
    {
        if (!_isCollecting)
            return;

        var values = new JObject();
        foreach (var (key, value) in parameters)
            values[key] = new JValue(value);
        var line = new JObject
        {
            ["time"] = clock.GetUtcNow(),
            ["event"] = name,
            ["parameters"] = values,
        };
        _unwritten.Append(line.ToString(Formatting.None)).Append('\n');
    }

    public void Flush()
    {
        if (_unwritten.Length == 0)
            return;

        ServiceFiles.Try(file, Append);
        // Cleared even when the append failed: that batch is lost, but it can neither pile up nor
        // be written twice.
        _unwritten.Clear();
    }

    private void Append()
    {
        File.AppendAllText(file, _unwritten.ToString());
        if (new FileInfo(file).Length <= mostBytes)
            return;

        // The half may begin in the middle of a line, so the cut comes after its first line break.
        // By default a file over 1,048,576 bytes keeps at most its last 524,288.
        var newerHalf = File.ReadAllBytes(file).AsSpan(^(mostBytes / 2));
        AtomicFile.WriteBytes(file, newerHalf[(newerHalf.IndexOf((byte)'\n') + 1)..]);
    }
}
