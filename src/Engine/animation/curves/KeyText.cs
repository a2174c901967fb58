/*
 * Splits track text into words and sorts them into keys and settings for the whole track. Read
 * feeds each word to Take, which hands what it does not recognise to ReadKey; Timed then fills in
 * missing times and eases, and the caller passes each key's text to Value. Borrow can come before
 * Timed, to lay one track's settings over another's keys. A malformed value is found only when
 * Value reads it.
 */
using System.Globalization;

namespace Thornwhirl.Engine;

/// <summary>The words of a track, such as "0:0 .4:20/out @.1 x2", sorted out but with their values still unread.</summary>
public sealed record KeyText
{
    private static readonly Dictionary<string, KeyEase> EASES = Enum.GetValues<KeyEase>()
        .ToDictionary(ease => ease.ToString().ToLowerInvariant());

    private List<(float? time, string value, KeyEase? ease)> _keys = [];
    private KeyEase? _ease;

    /// <summary>The track named after "=", whose keys this one takes.</summary>
    public string? lender { get; private set; }
    public float delay { get; private set; }
    public float gain { get; private set; } = 1;
    public int repeats { get; private set; } = 1;

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number");

    /// <summary>Reads "#RRGGBB", "x,y", or one number that stands for both.</summary>
    public static Vector3 Value(string text)
    {
        if (text.StartsWith('#') && Color.Parse(text) is var color)
            return new(color.r, color.g, color.b);
        // A single number fills all three components, so "2" scales both axes and also serves
        // properties that look only at X.
        return text.Split(',', StringSplitOptions.RemoveEmptyEntries) is [var x, var y]
            ? new(Number(x), Number(y), 0)
            : new(Number(text));
    }

    public static KeyText Read(string text)
    {
        var keys = new KeyText();
        foreach (var word in Words(text))
            keys.Take(word);
        return keys;
    }

    /// <summary>
    /// The result has the other track's keys and also its lender, so a chain can be followed
    /// further. Delays add up and gains multiply: *2 over a lender's *3 gives 6. The key list is
    /// shared, not copied.
    /// </summary>
    public KeyText Borrow(KeyText other) =>
        other with
        {
            _ease = _ease ?? other._ease,
            delay = other.delay + delay,
            gain = other.gain * gain,
            repeats = other.repeats * repeats,
        };

    /// <summary>The keys, those without a time spread evenly between their neighbours.</summary>
    public List<(float time, string value, KeyEase ease)> Timed(bool isCycle)
    {
        if (_keys.Count == 0)
            throw new FormatException("the track has no keys");
        List<float?> times = [.. _keys.Select(key => key.time)];
        times[0] ??= 0;
        // A cycle gets an extra time at 1, where it wraps, so three untimed keys fall at 0, 1/3
        // and 2/3 instead of 0, 0.5 and 1. The extra time is left out of the result.
        if (isCycle)
            times.Add(1);
        times[^1] ??= 1;
        for (var i = 1; i < times.Count; i++)
        {
            var next = times.FindIndex(i, time => time != null);
            times[i] ??= times[i - 1] + (times[next] - times[i - 1]) / (next - i + 1);
        }
        // Equal times pass, and make the value jump.
        if (times[0] < 0 || times[^1] > 1 || !times.SequenceEqual(times.Order()))
            throw new FormatException("key times should rise from 0 to 1");
        return [.. _keys.Select((key, i) => (times[i]!.Value, key.value, key.ease ?? _ease ?? KeyEase.Smooth))];
    }

    private void Take(string word)
    {
        // A later ease or repeat count replaces an earlier one, while delays add and gains
        // multiply. An "x" without a positive whole number after it falls through and is kept as a
        // key.
        if (word[0] == '=')
            lender = word[1..];
        else if (word[0] == '@')
            delay += Number(word[1..]);
        else if (word[0] == '*')
            gain *= Number(word[1..]);
        else if (word[0] == 'x' && int.TryParse(word[1..], out var count) && count > 0)
            repeats = count;
        else if (EASES.TryGetValue(word, out var ease))
            _ease = ease;
        else
            _keys.Add(ReadKey(word));
    }

    private static (float?, string, KeyEase?) ReadKey(string word)
    {
        float? time = null;
        // ".4:20/out" gives time .4, value "20" and ease Out; "20" alone leaves time and ease for
        // Timed to settle.
        if (word.Split(':') is [var before, var after])
            (time, word) = (Number(before), after);
        if (word.Split('/') is not [var value, var name])
            return (time, word, null);
        return EASES.TryGetValue(name, out var ease)
            ? (time, value, ease)
            : throw new FormatException($"\"{name}\" is not one of {string.Join(", ", EASES.Keys)}");
    }
}
