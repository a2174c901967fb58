using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Game;

/// <summary>The JSON texts among the player's data. Reading one never throws.</summary>
internal static class StoredJson
{
    public const string EMPTY = "{}";

    private static readonly JsonLoadSettings EACH_NAME_ONCE = new()
    {
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    // Achievements are saved in mid-run, and growing a buffer each time was most of a run's garbage.
    [ThreadStatic]
    private static StringWriter? _buffer;

    public static string Write(object? value)
    {
        _buffer ??= new StringWriter(CultureInfo.InvariantCulture);
        _buffer.GetStringBuilder().Clear();
        JsonSerializer.CreateDefault().Serialize(_buffer, value);
        return _buffer.ToString();
    }

    /// <summary>None for a text that is empty or not a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>As <see cref="Read{T}"/>, and none for a text in which an object names a member twice.</summary>
    public static T? ReadStrictly<T>(string text)
        where T : class
    {
        try
        {
            JToken.Parse(text, EACH_NAME_ONCE);
        }
        catch (JsonException)
        {
            return null;
        }
        return Read<T>(text);
    }

    public static Dictionary<TKey, TValue> ReadMap<TKey, TValue>(string text)
        where TKey : notnull => Read<Dictionary<TKey, TValue>>(text) ?? [];
}
