using System.Text.Json;

namespace Thornwhirl.Rankings;

/// <summary>The JSON of replies and of stored runners: members in snake case, nulls written.</summary>
internal static class Json
{
    private static readonly JsonSerializerOptions OPTIONS = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, OPTIONS);

    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, OPTIONS)!;
}
