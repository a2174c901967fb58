using Newtonsoft.Json;

namespace Thornwhirl.Game;

/// <summary>Reads the enciphered models of a region.</summary>
public static class MapModel
{
    public const string BUNDLE = "map";

    /// <summary>The model in a text, or null after the game has been stopped because the text is none.</summary>
    public static T? Read<T>(string filename, string encipheredText)
        where T : ModelBase
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(
                    StringHelper.DecryptWithAES256(encipheredText, $"the map {filename}")
                ) ?? throw new JsonException("The text is empty.");
        }
        catch (JsonException exception)
        {
            Reject(filename, $"it cannot be read. {exception.Message}");
            return null;
        }
    }

    public static void Reject(string? filename, string reason) =>
        Application.Fail($"The map \"{filename}\" cannot be used: {reason}");
}
