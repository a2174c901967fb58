/*
 * When started, copies its outline colour and width to the object's Text, or does nothing if there
 * is none.
 */
namespace Thornwhirl.Game;

/// <summary>Outlines the label of its object.</summary>
public class RichTextAppendix : Component
{
    public Color outlineColor = Color.BLACK;
    public float outlineWidth;

    protected override void OnStart()
    {
        if (Get<Text>() is not { } label)
            return;
        label.outlineColor = outlineColor;
        label.outlineWidth = outlineWidth;
    }
}
