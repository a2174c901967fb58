using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Baker;

/// <summary>Reads the content folder for one job and remembers every path that the job's result depends on.</summary>
public sealed class Sources(string root)
{
    private static readonly JsonLoadSettings JSON_SETTINGS = new()
    {
        CommentHandling = CommentHandling.Ignore,
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    private readonly ConcurrentDictionary<string, string> _stamps = new();

    public string root { get; } = Path.GetFullPath(root);

    /// <summary>The paths read so far, each with its <see cref="Stamp"/> at that moment.</summary>
    public IReadOnlyDictionary<string, string> stamps => _stamps;

    /// <summary>A text that changes whenever the file does, or the list of files in the folder.</summary>
    public static string Stamp(string path) =>
        new FileInfo(path) is { Exists: true } file ? $"{file.Length}@{file.LastWriteTimeUtc.Ticks}"
        : Directory.Exists(path) ? string.Join('/', Directory.GetFiles(path).Select(Path.GetFileName).Order())
        : "";

    /// <summary>Registers a dependency on a path, absolute or within the content folder, and returns it in full.</summary>
    public string Touch(string path)
    {
        path = Path.GetFullPath(path, root);
        _stamps.GetOrAdd(path, Stamp);
        return path;
    }

    public bool Exists(string path) => File.Exists(Touch(path));

    public string[] Files(string folder, string pattern) =>
        Directory.Exists(folder = Touch(folder))
            ? [.. Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal)]
            : [];

    public string Text(string path) =>
        File.Exists(path = Touch(path)) ? File.ReadAllText(path) : throw new ContentFault(path, "no such file");

    public JToken Json(string path)
    {
        using var reader = new JsonTextReader(new StringReader(Text(path)));
        reader.DateParseHandling = DateParseHandling.None;
        try
        {
            var json = JToken.Load(reader, JSON_SETTINGS);
            // Reading on makes the reader object to anything but comments after the value.
            while (reader.Read()) { }
            json.AddAnnotation(Touch(path));
            return json;
        }
        catch (JsonReaderException fault)
        {
            throw new ContentFault(Touch(path), fault.LineNumber, fault.LinePosition, fault.Message);
        }
    }

    public JObject JsonObject(string path) => Json(path).AsObject();

    /// <summary>Reads XML and drops its namespaces, so that sources need not declare any.</summary>
    public XElement Xml(string path)
    {
        try
        {
            var xml = XElement.Parse(Text(path), LoadOptions.SetLineInfo);
            foreach (var element in xml.DescendantsAndSelf())
                element.Name = element.Name.LocalName;
            xml.AddAnnotation(Touch(path));
            return xml;
        }
        catch (XmlException fault)
        {
            throw new ContentFault(Touch(path), fault.LineNumber, fault.LinePosition, fault.Message);
        }
    }
}
