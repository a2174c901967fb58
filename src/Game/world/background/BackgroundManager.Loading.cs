/*
 * Loads a region's landscape and its ambient effect. SetUp waits for the game and calls LoadAsync,
 * which clears the old layers, reads the model and passes it to AddBackgroundsByModel; that
 * requests the sprites, and AddLayer turns each into an entry of backgrounds. While this runs,
 * _waitLoad keeps OnFrame from scrolling.
 */
using System.Collections;

namespace Thornwhirl.Game;

public partial class BackgroundManager
{
    public const string SNOW_EFFECT = "FX_Environment_Dawn_snow";

    private const int AMBIENT_ORDER = 500;
    private const float AMBIENT_HEIGHT = 750;

    public bool loadBackground = true;
    public SceneObject groupBack = null!;
    public SceneObject? groupTile;
    public SceneObject? groupObject;
    /// <summary>
    /// The pattern that AddLayer copies; Clear spares it for that reason.
    /// </summary>
    public SpriteRenderer tempBackground = null!;

    private string? _bgFilename;
    /// <summary>
    /// Counts the sprites still awaited by one run of AddBackgroundsByModel, so two runs must not
    /// overlap.
    /// </summary>
    private int _numAddBackgroundTasks;

    public IEnumerator LoadAsync(string? filename = null, Action? callback = null)
    {
        _waitLoad = true;
        Clear();
        TextAsset? asset = null;
        if (filename is not null)
            yield return Manager.asset.LoadAssetBundleAssetAsync<TextAsset>(
                MapModel.BUNDLE,
                filename,
                text => asset = text
            );
        if (asset is not null)
        {
            _bgFilename = filename;
            // Read has already stopped the game here, so the callback is skipped and _waitLoad
            // stays set.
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
        // Checked before any sprite is requested, since AddLayer divides by scaleX.
        if (model.FindFault() is { } fault)
        {
            MapModel.Reject(_bgFilename, fault);
            yield break;
        }

        // Set before the first request, because each arrival takes one off.
        _numAddBackgroundTasks = model.resources!.Length;
        foreach (var element in model.resources)
        {
            StartRoutine(Manager.asset.LoadAssetBundleAssetAsync<Sprite>(MapModel.BUNDLE, element.spriteName, Arrive));

            void Arrive(Sprite? sprite)
            {
                // A missing sprite gives no layer but is still counted, or the wait below would
                // never end.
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
            // Snow replaces the region's own effect and, unlike it, also appears at low graphic
            // quality.
            if (Manager.instance.IsSnowDay())
                AddAmbientEffect(SNOW_EFFECT);
            else if (Manager.userData.graphicQuality != GraphicQuality.Low && region.bgFxName != "")
                AddAmbientEffect(region.bgFxName);
        }
        // Needed for a region without a landscape too, because the flag starts out true.
        _waitLoad = false;
    }

    /// <summary>The effects are drawn at rest around their origin; here they are put in the view and into the wind.</summary>
    private static void AddAmbientEffect(string name)
    {
        var effect = Assets.Effect(name, SortingLayers.TileObject, AMBIENT_ORDER);
        var middleOfView = new Vector2(CameraManager.instance.mainCamera.sceneObject.x, AMBIENT_HEIGHT);
        foreach (var system in effect.GetAllInChildren<ParticleSystem>())
        {
            // The shift comes before the component is added, because MapAirParticle records this
            // position as its place at rest.
            system.sceneObject.localPosition += middleOfView;
            system.sceneObject.Add(
                new MapAirParticle
                {
                    perspective = 0.8f,
                    shiftXOverRunSpeed = 0.5f,
                    expandWidthOverRunSpeed = 0.5f,
                }
            );
        }
        Scenes.Add(effect);
    }

    private void AddLayer(BackgroundElementModel element, Sprite sprite)
    {
        var layer = tempBackground.Copy(groupBack);
        layer.sprite = sprite;
        layer.drawMode = (DrawMode)element.drawMode;
        layer.sortingOrder = element.orderInLayer;

        float x = BG_SHIFT_X + element.offsetX + sprite.pivot.X * Screen.WIDTH;
        // The size is unscaled, so the screen's share is divided by the scale. With pivot and
        // offsetX 0, a sprite 2000 wide and scale 2, x is -1000 and the width is 2000 + 1000 +
        // (1000 + Screen.WIDTH) / 2.
        layer.size = new Vector2(sprite.size.X - x + (SCREEN_MARGIN_X + Screen.WIDTH) / element.scaleX, element.height);
        var home = new Vector2(x + SCREEN_MARGIN_X * MathF.Max(0, sprite.pivot.X), element.offsetY);
        layer.sceneObject.Named(element.spriteName).Scaled(element.scaleX, element.scaleY).position = home;
        layer.sceneObject.SetActive(true);
        // Layers join in the order their sprites arrive; what is drawn in front depends on
        // sortingOrder, not on this list.
        backgrounds.Add(
            new(home, layer, element.spriteName, element.perspective, element.groupIndex, element.isLastOfGroup)
        );
    }
}
