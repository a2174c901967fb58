using System.Collections;

namespace Thornwhirl.Game;

public partial class BackgroundManager
{
    public const string SNOW_EFFECT = "FX_Environment_Dawn_snow";

    public bool loadBackground = true;
    public SceneObject groupBack = null!;
    public SpriteRenderer tempBackground = null!;

    private string? _bgFilename;
    private int _numAddBackgroundTasks;

    public IEnumerator LoadAsync(string? filename = null, Action? callback = null)
    {
        _waitLoad = true;
        Clear();
        TextAsset? asset = null;
        if (filename is not null)
            yield return Manager.asset.LoadAssetBundleAssetAsync<TextAsset>(MapModel.BUNDLE, filename, text => asset = text, false);
        if (asset is not null)
        {
            _bgFilename = filename;
            if (MapModel.Read<BackgroundModel>(filename!, asset.text) is not { } model)
                yield break;
            yield return AddBackgroundsByModel(model);
            callback?.Invoke();
        }
        _waitLoad = false;
    }

    public void Clear()
    {
        foreach (var child in groupBack.children)
            if (child != tempBackground.sceneObject)
                child.Destroy();
        backgrounds.Clear();
        _bgFilename = null;
    }

    public IEnumerator AddBackgroundsByModel(BackgroundModel model)
    {
        if (model.resources is null || model.resources.Any(layer => layer is not { scaleX: > 0 }))
        {
            MapModel.Reject(_bgFilename, "its list of layers is missing, or a layer has no scale.");
            yield break;
        }

        _numAddBackgroundTasks = model.resources.Length;
        foreach (var element in model.resources)
        {
            StartRoutine(Manager.asset.LoadAssetBundleAssetAsync<Sprite>(MapModel.BUNDLE, element.spriteName, Arrive, false));

            void Arrive(Sprite? sprite)
            {
                if (sprite is not null)
                    AddLayer(element, sprite);
                _numAddBackgroundTasks--;
            }
        }
        yield return Wait.While(() => _numAddBackgroundTasks > 0);
    }

    private IEnumerator SetUp()
    {
        yield return Wait.Until(() => _gameManager.isReady);
        if (loadBackground && Manager.config.stage[Manager.userData.lastStage]?.region is { } region)
        {
            if (region.bgFileName != "")
                yield return LoadAsync(region.bgFileName);
            if (Manager.IsSnowDay())
                yield return LoadAmbientEffect(SNOW_EFFECT);
            else if (Manager.userData.graphicQuality != GraphicQuality.Low && region.bgFxName != "")
                yield return LoadAmbientEffect(region.bgFxName);
        }
        _waitLoad = false;
    }

    private static IEnumerator LoadAmbientEffect(string name) =>
        Manager.asset.LoadAssetBundleTemplateAsync(MapModel.BUNDLE, name, effect => effect?.SetActive(true), false);

    private void AddLayer(BackgroundElementModel element, Sprite sprite)
    {
        var layer = tempBackground.Copy(groupBack);
        layer.sprite = sprite;
        layer.drawMode = (DrawMode)element.drawMode;
        layer.sortingOrder = element.orderInLayer;

        float x = BG_SHIFT_X + element.offsetX + sprite.pivot.X * Screen.WIDTH;
        layer.size = new Vector2(sprite.size.X - x + (SCREEN_MARGIN_X + Screen.WIDTH) / element.scaleX, element.height);
        var home = new Vector2(x + SCREEN_MARGIN_X * MathF.Max(0, sprite.pivot.X), element.offsetY);
        layer.sceneObject.Named(element.spriteName).Scaled(element.scaleX, element.scaleY).position = home;
        layer.sceneObject.SetActive(true);
        backgrounds.Add(new(home, layer, element.spriteName, element.perspective, element.groupIndex, element.isLastOfGroup));
    }
}
