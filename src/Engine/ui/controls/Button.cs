namespace Thornwhirl.Engine;

/// <summary>Acts when clicked. With all that is below it, it swells under the pointer and sinks when pressed.</summary>
public sealed class Button : Control
{
    private const float SWELL_PIXELS = 10;
    private const float LARGEST_SWELL = 0.06f;
    private const float SINK = -1.3f;
    private const float EASING_RATE = 24;

    private static readonly Color PRESSED_TINT = new(0.88f, 0.86f, 0.84f);
    private static readonly Color DISABLED_TINT = new(0.68f, 0.66f, 0.64f);

    /// <summary>The template's action. In a copy it calls the copy's own components, and it is never removed as a listener.</summary>
    [Templated]
    public Action? binding;

    /// <summary>Shown by the image on the same object while the button is not interactable; without one it is dimmed.</summary>
    public Sprite? disabledSprite;

    /// <summary>Whether the button always looks the same, as a backdrop or a touch zone should.</summary>
    public bool isStill;

    private float _swell;

    public Listeners onClick { get; } = new();

    internal Sprite? replacementSprite => interactable ? null : disabledSprite;

    internal Color tint =>
        isStill ? Color.WHITE
        : !interactable && disabledSprite is null ? DISABLED_TINT
        : isPressed ? PRESSED_TINT
        : Color.WHITE;

    /// <summary>Scales what is drawn about the button's middle; the area that can be pressed stays as it is.</summary>
    internal Matrix3x2 squash
    {
        get
        {
            if (isStill || _swell == 0)
                return Matrix3x2.Identity;

            float reach = MathF.Min(LARGEST_SWELL, SWELL_PIXELS / MathF.Max(rect.width, rect.height));
            return Matrix3x2.CreateScale(1 + reach * _swell, rect.worldBounds.center);
        }
    }

    internal override void Click()
    {
        binding?.Invoke();
        onClick.Invoke();
    }

    protected override void OnFrame()
    {
        float target =
            isPressed ? SINK
            : isHovered ? 1
            : 0;
        _swell = Maths.MoveTowards(_swell, target, EASING_RATE * Time.deltaTime);
    }

    protected override void OnDisable() => _swell = 0;
}
