using System.Collections;

namespace Thornwhirl.Game;

/// <summary>The game's door to built-in resources and to the bundles. A missing asset is reported as null.</summary>
public partial class AssetManager : Component
{
    /// <summary>Whether the bundles' manifest has been read. Bundle loads wait for that.</summary>
    public bool isInitialized { get; private set; }

    public T? LoadResourceAsset<T>(string path)
        where T : class => Assets.Resource<T>(path);

    public IEnumerator LoadResourceAssetAsync<T>(string path, Action<T?>? callback)
        where T : class
    {
        var request = Assets.ResourceAsync<T>(path);
        yield return request;
        callback?.Invoke(request.asset);
    }

    /// <summary>The dormant template itself, not a copy.</summary>
    public SceneObject? LoadResourceTemplate(string templateName) => LoadResourceAsset<SceneObject>(templateName);

    /// <summary>Answers with a new copy at the scene's root.</summary>
    public IEnumerator LoadResourceTemplateAsync(string templateName, Action<SceneObject?>? callback) =>
        LoadResourceAssetAsync<SceneObject>(templateName, template => callback?.Invoke(template?.Copy()));

    /// <param name="assetName">Its folder and extension do not count.</param>
    /// <param name="immediately">Whether to answer within the routine's first step.</param>
    public IEnumerator LoadAssetBundleAssetAsync<T>(
        string assetBundleName,
        string assetName,
        Action<T?>? resultCallback,
        bool immediately = false
    )
        where T : class
    {
        NoteEarlyLoad(assetBundleName, assetName);
        while (!isInitialized && !immediately)
            yield return null;

        var request = AssetBundles.LoadAsync<T>(assetBundleName, Path.GetFileNameWithoutExtension(assetName));
        if (!immediately)
            yield return request;
        resultCallback?.Invoke(request.asset);
    }

    /// <inheritdoc cref="LoadResourceTemplateAsync"/>
    public IEnumerator LoadAssetBundleTemplateAsync(
        string assetBundleName,
        string assetName,
        Action<SceneObject?>? resultCallback,
        bool immediately = false
    )
    {
        NoteEarlyLoad(assetBundleName, assetName);
        yield return LoadAssetBundleAssetAsync<SceneObject>(
            assetBundleName,
            assetName,
            template => resultCallback?.Invoke(template?.Copy()),
            immediately
        );
    }

    public void UnloadAssetBundle(string assetBundleName)
    {
        if (!isInitialized)
            Debug.Log($"UnloadAssetBundleError {assetBundleName}");
        AssetBundles.Unload(assetBundleName);
    }

    protected override void OnStart() => StartRoutine(ReadManifest());

    private IEnumerator ReadManifest()
    {
        yield return AssetBundles.Initialize();
        isInitialized = true;
    }

    private void NoteEarlyLoad(string assetBundleName, string assetName)
    {
        if (!isInitialized)
            Debug.Log($"AssetBundleLoadError {assetBundleName} {assetName}");
    }
}
