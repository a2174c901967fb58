namespace Thornwhirl.Engine;

/// <summary>
/// Draws its object's tree, later siblings over earlier ones, at one place in the sorting order. Skeletons, particles
/// and sprites in the tree take their turn with the images and texts, and are faded and masked like them. A canvas
/// inside another is sorted by itself.
/// </summary>
public sealed partial class Canvas : Renderer
{
    /// <summary>The camera whose view the canvas covers; when null, the topmost one that sees its layer.</summary>
    public Camera? worldCamera;

    /// <summary>Whether the canvas stands in the world like a sprite, in place of covering the screen.</summary>
    public bool worldSpace;

    /// <summary>A sprite from each page that the tree may come to show.</summary>
    internal Sprite[] expectedSprites = [];

    private readonly List<Image> _shownImages = [];
    private bool _hasOpened;
    private bool _isRehearsed;

    /// <summary>
    /// Asks for the page of each picture that the tree shows now, which may have been let go while the screen was
    /// closed, and says whether those, the pages that the tree showed when it was made and every page asked for since
    /// have reached the graphics card, so that its next frame stalls on none. Always so where pages are not readied
    /// ahead, as without a window. Once they have, the screen is drawn once, unseen (<see cref="RenderSystem.Rehearse"/>),
    /// and is ready when the pages that it shows below half size have gone up again with mipmaps too.
    /// </summary>
    public bool ReadyPages()
    {
        if (Runtime.System<PageLoader>() is not { isOn: true } loader)
            return true;

        bool isReady = true;
        _shownImages.Clear();
        foreach (var image in sceneObject.GetAllInChildren(appendTo: _shownImages))
            if (image is { isActiveAndEnabled: true, sprite: { } sprite } && !sprite.texture.isUploaded)
            {
                PageLoader.Expect(sprite, this);
                isReady = false;
            }
        _shownImages.Clear();
        if (!isReady || loader.isBusy)
            return false;
        foreach (var sprite in expectedSprites)
            if (!sprite.texture.isUploaded)
                return false;
        if (!_isRehearsed)
        {
            _isRehearsed = true;
            Runtime.System<RenderSystem>().Rehearse(this);
        }
        return !loader.isBusy;
    }

    /// <summary>The size, in its own units, of a canvas that covers the screen.</summary>
    public Vector2 referenceResolution => Screen.SIZE;

    public UIRect rect => sceneObject.rect;

    public Camera? camera =>
        worldCamera.IsAlive()
            ? worldCamera
            : outer?.camera ?? Runtime.System<RenderSystem>().TopCameraOf(sceneObject.layer);

    internal Canvas? outer => sceneObject.parent?.GetInParents<Canvas>();

    internal override bool IsDrawnBy(Camera viewer) => worldSpace ? viewer.Sees(sceneObject.layer) : viewer == camera;

    internal void CoverScreen()
    {
        if (worldSpace || outer is not null)
            return;

        rect.size = referenceResolution;
        if (camera?.view is not { } view)
            return;

        var scale = view.size / referenceResolution / (sceneObject.parent?.worldScale ?? Vector2.One);
        if (sceneObject.localScale != scale)
            sceneObject.localScale = scale;
        var position = view.min + view.size * rect.pivot;
        if (sceneObject.position != position)
            sceneObject.position = position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.System<UISystem>().canvases.Add(this);
        CoverScreen();
        // Its pages may have been let go while it was closed.
        if (_hasOpened)
            ExpectPages();
    }

    // Not when it is first switched on: a screen that is made ahead of use is on for a moment.
    protected override void OnStart()
    {
        _hasOpened = true;
        ExpectPages();
    }

    protected override void OnDisable()
    {
        Runtime.System<UISystem>().canvases.Remove(this);
        _isRehearsed = false;
        if (isDestroyed)
            Runtime.System<PageLoader>().Forget(this);
        else
            Runtime.System<PageLoader>().Closed(this);
    }

    private void ExpectPages()
    {
        foreach (var sprite in expectedSprites)
            PageLoader.Expect(sprite, this);
    }
}
