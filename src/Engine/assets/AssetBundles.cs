namespace Thornwhirl.Engine;

/// <summary>The asynchronous side of the bundles that ship with the game.</summary>
public static class AssetBundles
{
    /// <summary>Reads the manifest: the list of the bundles' sprites.</summary>
    public static Wait Initialize()
    {
        var manifest = Assets.store.sprites;
        return new AssetRequest<object>(() => manifest);
    }

    public static AssetRequest<T> LoadAsync<T>(string bundle, string name)
        where T : class => new(() => Assets.FromBundle<T>(bundle, name));

    /// <summary>Frees the pixels of a bundle's sprites. Those still in use are decoded again when they are drawn.</summary>
    public static void Unload(string bundle)
    {
        foreach (var entry in Assets.store.sprites.Values)
            if (entry.bundle == bundle)
                entry.sprite.texture.Unload();
    }
}
