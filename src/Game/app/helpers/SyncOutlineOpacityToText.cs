namespace Thornwhirl.Game;

/// <summary>Keeps a text's outline and shadow exactly as opaque as its letters.</summary>
public class SyncOutlineOpacityToText : Component
{
    private Text? _text;

    protected override void OnCreate() => _text = Get<Text>();

    // Both are drawn multiplied by the text's alpha, so they match it when they have none of their own.
    protected override void OnFrame()
    {
        _text?.outlineColor = _text.outlineColor.WithAlpha(1);
        _text?.shadowColor = _text.shadowColor.WithAlpha(1);
    }
}
