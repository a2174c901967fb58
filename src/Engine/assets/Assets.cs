using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>The door to baked content, by name. Asking for a sprite or rig that does not exist gives a placeholder.</summary>
public static partial class Assets
{
    private static readonly Dictionary<string, Sprite> SPRITE_PLACEHOLDERS = [];
    private static readonly SortedSet<string> MISSING = new(StringComparer.Ordinal);
    private static readonly HashSet<string> USED = [];

    /// <summary>Where assets come from: the "content" folder beside the executable, unless another is set.</summary>
    public static AssetStore store { get; set; } = new(Path.Join(AppContext.BaseDirectory, "content"));

    /// <summary>Everything that this process asked for in vain, each as "kind name".</summary>
    public static IReadOnlyCollection<string> missing => MISSING;

    public static IEnumerable<string> spriteNames => store.sprites.Keys;
    public static IEnumerable<string> skeletonPaths => store.List(AssetStore.RESOURCES, SkeletonFile.EXTENSION);
    public static IEnumerable<string> effectNames => store.List(AssetStore.EFFECTS, TextAsset.EXTENSION);
    public static IEnumerable<string> soundNames => store.List($"{AssetStore.BUNDLES}/sound", AudioClip.EXTENSION);

    /// <summary>The sprites, rigs, effects and sounds that this process has not asked for.</summary>
    public static IEnumerable<string> unused =>
        spriteNames.Concat(skeletonPaths).Concat(effectNames).Concat(soundNames).Except(USED);

    /// <summary>Starts reading the sprites' index on another thread, for a host that has other work to do meanwhile.</summary>
    public static void ReadAhead()
    {
        var reading = store;
        Task.Run(() => reading.sprites);
    }

    public static Sprite Sprite(string name)
    {
        if (FindSprite(name) is { } sprite || SPRITE_PLACEHOLDERS.TryGetValue(name, out sprite))
            return sprite;

        NoteMissing("sprite", name);
        return SPRITE_PLACEHOLDERS[name] = Placeholders.Sprite(name);
    }

    /// <summary>A sprite that need not exist.</summary>
    public static Sprite? FindSprite(string name)
    {
        var sprite = store.sprites.TryGetValue(name, out var entry) ? entry.sprite : null;
        PageLoader.Expect(sprite);
        return Used(name, sprite);
    }

    /// <summary>A rig by its resource path, such as "Hero/Skeleton/Prince_SkeletonData".</summary>
    public static SkeletonData Skeleton(string path)
    {
        string file = $"{AssetStore.RESOURCES}/{path}{SkeletonFile.EXTENSION}";
        if (Expected("rig", path, store.Load(file, found => SkeletonFile.Read(found, path))) is not { } rig)
            return Placeholders.Skeleton(path);

        // A skeleton starts in the default skin; the pages of another are asked for when it is put on.
        foreach (var part in rig.skins.GetValueOrDefault(SkeletonData.DEFAULT_SKIN) ?? [])
            PageLoader.Expect(part);
        return rig;
    }

    /// <summary>A built-in text by its resource path, such as "Config/Stage".</summary>
    public static TextAsset? Text(string path) => LoadText(AssetStore.RESOURCES, path);

    /// <summary>The JSON of an effect.</summary>
    public static string? EffectText(string name) => Used(name, LoadText(AssetStore.EFFECTS, name))?.text;

    /// <summary>
    /// A packed typeface; null when the game was built without its fonts. It reads its file where it lies, so only the
    /// parts that are used take memory.
    /// </summary>
    public static SKTypeface? Font(string name) =>
        store.Load($"{AssetStore.FONTS}/{name}.ttf", file => SKTypeface.FromFile(file));

    /// <summary>Adds to <see cref="missing"/>.</summary>
    public static void NoteMissing(string kind, string name) => MISSING.Add($"{kind} {name}");

    private static TextAsset? LoadText(string folder, string path) =>
        store.Load(
            $"{folder}/{path}{TextAsset.EXTENSION}",
            file => new TextAsset(Path.GetFileName(path), File.ReadAllText(file))
        );

    private static T? Used<T>(string name, T? asset)
        where T : class
    {
        if (asset is not null)
            USED.Add(name);
        return asset;
    }

    private static T? Expected<T>(string kind, string name, T? asset)
        where T : class
    {
        if (asset is null)
            NoteMissing(kind, name);
        return Used(name, asset);
    }
}
