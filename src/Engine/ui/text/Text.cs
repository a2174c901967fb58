namespace Thornwhirl.Engine;

/// <summary>Lettering in its object's rectangle. It is laid out again only when something that shapes it has changed.</summary>
public sealed partial class Text : Graphic
{
    private const float SMALLEST_SCALE = 0.45f;

    public string text = "";
    public TextFont font;
    public int fontSize = 32;
    public TextAnchor alignment = TextAnchor.MiddleCenter;

    /// <summary>Whether colour and size tags are obeyed. Switch it off for whatever a player typed.</summary>
    public bool richText = true;

    public bool wraps = true;

    /// <summary>Whether a text too large for its rectangle is set smaller; otherwise it hangs out.</summary>
    public bool shrinksToFit;

    /// <summary>How far the outline reaches out from the letters. Outline and shadow fade with the text's colour.</summary>
    public float outlineWidth;
    public Color outlineColor = Color.BLACK;

    public Vector2 shadowOffset;
    public Color shadowColor = Color.BLACK;

    /// <summary>Colours from the top of a line to its bottom, which fill the letters in place of the text's own.</summary>
    public Color[]? gradient;

    private readonly TextLayout _layout = new();
    private (string, TextFont, int, bool) _wording;
    private Vector2 _unwrappedSize;
    private (float width, float height)? _wrappedSize;

    /// <summary>The width of the longest line if none were wrapped or shrunk.</summary>
    public override float preferredWidth
    {
        get
        {
            ReadWording();
            return _unwrappedSize.X;
        }
    }

    /// <summary>The height of the text at full size in a rectangle as wide as it is now.</summary>
    public override float preferredHeight
    {
        get
        {
            ReadWording();
            float width = wraps ? rect.size.X : float.PositiveInfinity;
            if (_wrappedSize?.width != width)
                _wrappedSize = (width, _layout.Wrap(width).Y);
            return _wrappedSize.Value.height;
        }
    }

    /// <summary>The lines as they are shown, without tags.</summary>
    public IReadOnlyList<string> GetLines()
    {
        ReadWording();
        WrapInto(rect.size);
        return _layout.lines.ConvertAll(line =>
            string.Concat(
                _layout.letters[line.start..line.end].Select(letter => char.ConvertFromUtf32(letter.character))
            )
        );
    }

    /// <summary>
    /// Lays a text out afresh in a box, as a screen does when it opens, and returns how far it shrank. With
    /// <paramref name="greedy"/>, every line ends as late as a break may fall, whatever the break parts.
    /// </summary>
    public static float LayOut(
        string text,
        TextFont font,
        int fontSize,
        bool richText,
        Vector2 box,
        bool wraps,
        bool shrinksToFit,
        bool greedy = false
    )
    {
        var layout = SPARE_LAYOUT;
        layout.Set(text, font, fontSize, richText);
        layout.Wrap(float.PositiveInfinity);
        return layout.Fit(box, wraps, shrinksToFit ? SMALLEST_SCALE : 1, greedy);
    }

    private static readonly TextLayout SPARE_LAYOUT = new();

    private void ReadWording()
    {
        var wording = (text, font, fontSize, richText);
        if (wording == _wording)
            return;

        _wording = wording;
        _layout.Set(text, font, fontSize, richText);
        _unwrappedSize = _layout.Wrap(float.PositiveInfinity);
        _wrappedSize = null;
        _placement = null;
    }

    private float WrapInto(Vector2 box) => _layout.Fit(box, wraps, shrinksToFit ? SMALLEST_SCALE : 1);
}
