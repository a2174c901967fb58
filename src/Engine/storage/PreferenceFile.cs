using System.Text;
using Newtonsoft.Json;

namespace Thornwhirl.Engine;

/// <summary>The preferences on disk: one flat JSON object, with the state before it kept as a second file.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    private static readonly UTF8Encoding STRICT_UTF8 = new(false, throwOnInvalidBytes: true);

    public string currentPath { get; } = folder.PathOf("preferences.json");

    public string previousPath { get; } = folder.PathOf("preferences.previous.json");

    public void Write(Dictionary<string, object> values) =>
        AtomicFile.WriteText(currentPath, Format(values), keepOldAs: previousPath);

    public static string Format(Dictionary<string, object> values)
    {
        using var text = new StringWriter();
        using (var json = new JsonTextWriter(text))
        {
            json.Formatting = Formatting.Indented;
            json.FloatFormatHandling = FloatFormatHandling.Symbol;
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                json.WriteValue(value);
            }
            json.WriteEndObject();
        }
        return text.ToString();
    }

    /// <summary>The values of a file, or none when it is not a whole preference file.</summary>
    public static Dictionary<string, object>? Read(string path)
    {
        if (!HasContent(path))
            return null;
        try
        {
            using var json = new JsonTextReader(new StreamReader(path, STRICT_UTF8));
            json.DateParseHandling = DateParseHandling.None;
            return ReadObject(json);
        }
        catch (Exception fault)
            when (fault is JsonException or DecoderFallbackException || AtomicFile.IsDiskFault(fault))
        {
            return null;
        }
    }

    /// <summary>Moves a file to a name that nothing will ever write to, and returns that.</summary>
    public string SetAside(string path)
    {
        var number = 1;
        string aside;
        do aside = folder.PathOf($"preferences.unreadable-{number++}.json");
        while (File.Exists(aside));

        try
        {
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            return aside;
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            throw new DataFolderException($"The saved game {path} can be neither read nor set aside.", fault);
        }
    }

    // Only a plain file with something in it is opened: a folder cannot be, a device may never end, and opening a pipe
    // waits for a writer that never comes. The system gives the last two no length, and an empty file is no state. A
    // link is judged by what it leads to.
    private static bool HasContent(string path)
    {
        try
        {
            var entry = new FileInfo(path);
            if (entry.LinkTarget is not null)
                entry = entry.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? entry;
            return entry.Exists
                && (entry.Attributes & (FileAttributes.Directory | FileAttributes.Device)) == 0
                && entry.Length > 0;
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            return false;
        }
    }

    private static Dictionary<string, object>? ReadObject(JsonTextReader json)
    {
        if (!json.Read() || json.TokenType != JsonToken.StartObject)
            return null;

        var values = new Dictionary<string, object>();
        while (json.Read() && json is { TokenType: JsonToken.PropertyName, Value: string key })
        {
            if (!json.Read() || json.Value is not (long or double or bool or string))
                return null;
            values[key] = json.Value;
        }
        return json.TokenType == JsonToken.EndObject && !json.Read() ? values : null;
    }
}
