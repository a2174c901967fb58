namespace Thornwhirl.Game;

/// <summary>Gives the label of its object a font size for each language, and squeezes it to a width.</summary>
public class TextOptions : Component
{
    /// <summary>0 leaves the label as wide as it is.</summary>
    public float maxWidth;
    public List<Setting> items = [];

    private Text? _text;
    private bool _adjustsNextFrame;

    public void AdjustScale()
    {
        if (maxWidth <= 0 || _text == null)
            return;
        float squeeze = MathF.Min(1, maxWidth / (_text.preferredWidth + 1));
        sceneObject.localScale = new Vector2(squeeze, MathF.Sqrt(squeeze));
    }

    protected override void OnCreate() => _text = Get<Text>();

    protected override void OnEnable()
    {
        string locale = Locales.current;
        var setting =
            items.Find(item => Locales.AreSame(item.locale, locale))
            ?? items.Find(item => Locales.IsEnglish(item.locale));
        if (setting != null)
            _text?.fontSize = setting.fontSize;
        AdjustScale();

        // A screen usually writes its labels just after showing them.
        _adjustsNextFrame = true;
    }

    protected override void OnFrame()
    {
        if (!_adjustsNextFrame)
            return;
        _adjustsNextFrame = false;
        AdjustScale();
    }

    public record Setting(string locale, int fontSize);
}
