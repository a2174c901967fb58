/*
 * Fits a button's lettering and icon to its height and centres the two as one group, again after
 * each frame and at once on enabling. Painting comes first because it sets the font size on which
 * the label's preferred width depends. The label must be assigned before then; the icon may be
 * missing.
 */
namespace Thornwhirl.Game;

/// <summary>Centres a button's icon and words together, and greys them while the button is not interactable.</summary>
public sealed class ButtonFace : UIComponent
{
    private const float MARGIN = 20;
    private const float GAP = 8;
    private const float LIFT = 7;
    private const float ICON_SHARE = 0.56f;
    private const float LABEL_SHARE = 0.66f;
    private const float LETTER_SHARE = 0.43f;
    private const float GREYED_ICON_ALPHA = 0.5f;

    public Hue hue;
    public Text label = null!;
    public Image? icon;

    private Hue? _shownHue;

    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        Paint(Require<Button>().interactable ? hue : Hue.Grey);

        float iconSize = icon is { sceneObject.activeSelf: true } ? rect.height * ICON_SHARE : 0;
        float lead = iconSize > 0 && label.text.Length > 0 ? iconSize + GAP : iconSize;
        float width = Maths.Clamp(label.preferredWidth, 0, rect.width - 2 * MARGIN - lead);
        label.rect.size = new Vector2(width, rect.height * LABEL_SHARE);
        label.rect.anchoredPosition = new Vector2(lead / 2, LIFT);
        icon?.rect.size = new Vector2(iconSize);
        // Group and label share a right edge: with icon 50, lead 58 and width 100, the label sits
        // at 29 and the icon at -54, spanning -79 to 79.
        icon?.rect.anchoredPosition = new Vector2((iconSize - lead - width) / 2, LIFT);
    }

    private void Paint(Hue shown)
    {
        int size = Math.Max(1, Maths.RoundToInt(rect.height * LETTER_SHARE));
        // The shown hue starts null, so the first call paints; later, only a new hue or font size
        // does.
        if (shown == _shownHue && size == label.fontSize)
            return;

        _shownHue = shown;
        Theme.LIGHT.Sized(size).In(shown == Hue.Grey ? Theme.DISABLED : Color.WHITE).ApplyTo(label);
        label.outlineColor = label.shadowColor = Theme.InkOn(shown);
        icon?.color = Color.WHITE.WithAlpha(shown == Hue.Grey ? GREYED_ICON_ALPHA : 1);
    }
}
