using Newtonsoft.Json;

namespace Thornwhirl.Game;

/// <summary>The place for a type that needs a JSON form of its own. It claims none, so it is never asked to convert.</summary>
public sealed class JsonConverter : Newtonsoft.Json.JsonConverter
{
    public static JsonConverter instance => field ??= new();

    public override bool CanConvert(Type objectType) => false;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existing, JsonSerializer serializer) =>
        throw new NotImplementedException();

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotImplementedException();
}
