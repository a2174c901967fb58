using Newtonsoft.Json;

namespace Thornwhirl.Game;

/// <summary>The JSON texts among the player's data. Reading one never throws.</summary>
internal static class StoredJson
{
    public const string EMPTY = "{}";

    public static string Write(object? value) => JsonConvert.SerializeObject(value);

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

    public static Dictionary<TKey, TValue> ReadMap<TKey, TValue>(string text)
        where TKey : notnull => Read<Dictionary<TKey, TValue>>(text) ?? [];
}
