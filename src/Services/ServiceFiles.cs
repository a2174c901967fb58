using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Services;

/// <summary>File work whose failure is logged and otherwise borne: no service is worth stopping the game for.</summary>
internal static class ServiceFiles
{
    // Not the process-wide defaults, which the game sets to suit its own records.
    private static readonly JsonSerializer JSON = new();

    public static bool Try(string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault) || fault is JsonException)
        {
            Log.Warning($"{path} cannot be used: {fault.Message}");
            return false;
        }
    }

    /// <summary>The file's content; null when it is absent or unreadable.</summary>
    public static T? Read<T>(string path)
        where T : class
    {
        T? content = null;
        if (File.Exists(path))
            Try(
                path,
                () => content = JSON.Deserialize<T>(new JsonTextReader(new StringReader(File.ReadAllText(path))))
            );
        return content;
    }

    public static bool Write(string path, object content) =>
        Try(path, () => AtomicFile.WriteText(path, JToken.FromObject(content, JSON).ToString()));
}
