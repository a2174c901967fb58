using System.Collections;

namespace Thornwhirl.Game;

/// <summary>
/// The base of every screen and popup. A screen is made once per scene from its <see cref="ScreenTemplateAttribute"/>
/// layout and never opens or closes itself: it asks <see cref="UXManager.Canvas"/>, which calls the hooks below.
/// </summary>
public abstract partial class CanvasScript : UIScript
{
    public const string ON_CANVAS_READY = "OnCanvasReady";
    public const string ON_CANVAS_HIDE = "OnCanvasHide";
    public const string ON_CANVAS_STACK_CHANGED = "OnCanvasStackChanged";

    /// <summary>The usual fade of a screen, in seconds.</summary>
    public const float FADE = 0.1f;

    /// <summary>The music that the screen starts when it opens; empty keeps what is playing.</summary>
    [Templated]
    protected string _canvasBGMPath = "";

    /// <summary>Whether the screen is faded in only once it has raised <see cref="isCanvasReady"/>.</summary>
    public bool waitForCanvasReady { get; protected set; }

    public bool isCanvasReady { get; protected set; }

    /// <summary>The screen from which this one was opened.</summary>
    public CanvasScript? parent { get; set; }

    /// <summary>Whether the parent can still be used while this screen is open.</summary>
    public bool isModaless { get; set; }

    public Action<object?>? hideCallback { get; set; }

    /// <summary>After the screen was switched on and before it fades in: the place to read the open parameters.</summary>
    public virtual void OnCanvasEnabled()
    {
        if (!StringHelper.IsEmpty(_canvasBGMPath))
            Manager.audio.PlayBGM(_canvasBGMPath);

        var order = Require<Canvas>().sortingOrder;
        foreach (var changer in sceneObject.GetAllInChildren<UIOrderChanger>(includeInactive: true))
            changer.ChangeUISortingOrder(order);
    }

    /// <summary>When the screen has faded in and can be used.</summary>
    public virtual void OnCanvasReady() => EventManager.TriggerEvent(ON_CANVAS_READY, this);

    /// <summary>When the screen has faded out, or is closed along with its parent.</summary>
    public virtual void OnCanvasHide() => EventManager.TriggerEvent(ON_CANVAS_HIDE, this);

    /// <summary>When a show put the screen on the stack, or a hide or a replace took it off.</summary>
    public virtual void OnCanvasStackChanged() => EventManager.TriggerEvent(ON_CANVAS_STACK_CHANGED, this);

    public virtual void OnEscapeKeyPress() { }

    public virtual void Hide() => Hide(null);

    /// <param name="result">What the opener's hide callback receives.</param>
    public virtual void Hide(object? result, float fadeDuration = FADE, bool ignoreHalt = false) =>
        Manager.ux.canvas.Hide(this, result, fadeDuration, ignoreHalt);

    public virtual void OnCloseClick()
    {
        OnButtonClick();
        Hide();
    }

    /// <summary>Opens a screen as a child of this one.</summary>
    public void Show<T>(
        float fadeDuration = FADE,
        EventParam? eventParam = null,
        Action<object?>? hideCallback = null,
        bool isModaless = false,
        bool ignoreHalt = false
    )
        where T : CanvasScript =>
        Manager.ux.canvas.Show<T>(this, fadeDuration, eventParam, hideCallback, isModaless, false, ignoreHalt);

    /// <summary>Cross-fades to a screen that takes this one's place.</summary>
    public void Replace<T>(float fadeDuration = FADE, EventParam? eventParam = null, bool ignoreHalt = false)
        where T : CanvasScript => Manager.ux.canvas.Replace<T>(this, fadeDuration, eventParam, ignoreHalt);

    /// <summary>Closes the screen <typeparamref name="T"/>, not this one.</summary>
    public void Hide<T>(object? result = null, float fadeDuration = FADE, bool ignoreHalt = false)
        where T : CanvasScript => Manager.ux.canvas.Hide<T>(result, fadeDuration, ignoreHalt);

    protected override void OnStart() => StartRoutine(StartAsync());

    /// <summary>The routine that begins before the screen's first frame, once in a scene.</summary>
    protected virtual IEnumerator StartAsync()
    {
        yield return null;
    }
}
