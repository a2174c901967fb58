namespace Thornwhirl.Engine;

/// <summary>
/// A folder of baked content. It holds "resources" by path, "bundles" by bundle and name, "effects", "fonts" and
/// "language", the tables by which texts are set. Whatever is read from it is kept, and is shared by all launches of
/// the process.
/// </summary>
public sealed class AssetStore(string folder)
{
    public const string RESOURCES = "resources";
    public const string BUNDLES = "bundles";
    public const string EFFECTS = "effects";
    public const string FONTS = "fonts";
    public const string LANGUAGE = "language";

    private readonly Dictionary<string, object?> _loaded = [];
    private Dictionary<string, (string bundle, Sprite sprite)>? _sprites;
    private Texture[] _textures = [];
    private int _filesAtListing = -1;
    private object? _readingSprites;

    public string folder { get; } = folder;

    /// <summary>Every sprite by name, with its bundle. Safe to ask for from any thread.</summary>
    public IReadOnlyDictionary<string, (string bundle, Sprite sprite)> sprites =>
        LazyInitializer.EnsureInitialized(ref _sprites, ref _readingSprites, ReadSprites);

    /// <summary>Every page of every atlas that has been read. Listed anew only when a file has been read since.</summary>
    public IReadOnlyList<Texture> textures
    {
        get
        {
            var sheets = sprites;
            if (_filesAtListing == _loaded.Count)
                return _textures;

            _filesAtListing = _loaded.Count;
            return _textures = [
                .. sheets
                    .Values.Select(entry => entry.sprite)
                    .Concat(_loaded.Values.OfType<SkeletonData>().SelectMany(rig => rig.parts))
                    .Select(sprite => sprite?.texture)
                    .OfType<Texture>()
                    .Distinct(),
            ];
        }
    }

    /// <summary>Reads a file of the store, once; null when there is none.</summary>
    public T? Load<T>(string path, Func<string, T> read)
        where T : class
    {
        if (!_loaded.TryGetValue(path, out var asset))
        {
            string file = Path.Join(folder, path);
            _loaded[path] = asset = File.Exists(file) ? read(file) : null;
        }
        return asset as T;
    }

    /// <summary>The files of one kind under a folder of the store, as paths from there without their extension.</summary>
    public IEnumerable<string> List(string subfolder, string extension)
    {
        string root = Path.Join(folder, subfolder);
        return (Directory.Exists(root) ? Directory.GetFiles(root, "*" + extension, SearchOption.AllDirectories) : [])
            .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    private Dictionary<string, (string, Sprite)> ReadSprites() =>
        List(BUNDLES, AtlasFile.EXTENSION)
            .SelectMany(
                sheet => AtlasFile.Read(Path.Join(folder, BUNDLES, sheet + AtlasFile.EXTENSION)),
                (sheet, sprite) => (sprite.name, (sheet.Split('/')[0], sprite))
            )
            .ToDictionary();
}
