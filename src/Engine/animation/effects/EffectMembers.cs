/*
 * Gives typed access to one JSON object, noting each name asked for so that misspelt members can
 * be refused afterwards. The typed getters go through Read, which turns a parser's FormatException
 * into an EffectFormatException that carries the offending token. RefuseUnread has to come after
 * all the reads, and on each nested object too, since each keeps its own set of names.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Engine;

/// <summary>Reads the members of one JSON object of an effect, and knows which of them nobody asked for.</summary>
internal sealed class EffectMembers(JObject source)
{
    private readonly HashSet<string> _read = [];

    public float Number(string name, float fallback) => Read(name, KeyText.Number, fallback);

    public bool Flag(string name) => Read(name, bool.Parse, false);

    public string[] Words(string name) => Read(name, KeyText.Words, []);

    public float[]? Numbers(string name) =>
        Read<float[]?>(name, text => [.. KeyText.Words(text).Select(KeyText.Number)], null);

    /// <summary>"x,y", or one number for both.</summary>
    public Vector2 Pair(string name, float fallback) =>
        Read(name, text => KeyText.Value(text.Replace(' ', ',')).AsVector2(), new Vector2(fallback));

    /// <summary>
    /// One number makes a constant range. With more, the first and last are taken in the order
    /// written, without sorting.
    /// </summary>
    public FloatRange Range(string name, FloatRange fallback) =>
        Numbers(name) is [var min, ..] numbers ? new FloatRange(min, numbers[^1]) : fallback;

    public Color[] Colors(string name) =>
        Read<Color[]>(name, text => [.. KeyText.Words(text).Select(Color.Parse)], [Color.WHITE]);

    /// <summary>
    /// The group's name is noted at once, but its members are checked and wrapped only as the
    /// result is enumerated.
    /// </summary>
    public IEnumerable<(string name, EffectMembers members)> Objects(string name)
    {
        _read.Add(name);
        return source[name] is { } group
            ? AsObject(group).Properties().Select(member => (member.Name, new EffectMembers(AsObject(member.Value))))
            : [];
    }

    /// <summary>
    /// Running the callback inside Read means that a FormatException it throws is reported against
    /// this member. Its result is discarded.
    /// </summary>
    public void ForEachText(Func<string, bool> isWanted, Func<string, string, object> use)
    {
        foreach (var member in source.Properties().Where(member => isWanted(member.Name)))
            Read<object?>(member.Name, text => use(member.Name, text), null);
    }

    public void RefuseUnread()
    {
        if (source.Properties().FirstOrDefault(member => !_read.Contains(member.Name)) is { } unknown)
            throw new EffectFormatException(unknown, "no such member here");
    }

    private static JObject AsObject(JToken token) =>
        token as JObject ?? throw new EffectFormatException(token, "should be an object");

    private T Read<T>(string name, Func<string, T> parse, T fallback)
    {
        // Noted even when absent, which is harmless: RefuseUnread looks only at members that
        // exist.
        _read.Add(name);
        if (source[name] is not { } token)
            return fallback;

        try
        {
            // The invariant culture writes a JSON number such as 0.5 with a point, as
            // KeyText.Number expects. Objects and arrays are refused.
            return parse(
                (token as JValue)?.ToString(CultureInfo.InvariantCulture)
                    ?? throw new FormatException("should be a text")
            );
        }
        catch (FormatException fault)
        {
            throw new EffectFormatException(token, fault.Message);
        }
    }
}
