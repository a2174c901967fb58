namespace Thornwhirl.Game;

/// <summary>Keeps the text on its object showing a message, until some other code writes to that text.</summary>
public sealed class MessageLabel : Component
{
    public MessageModel message = null!;

    [Templated]
    private string _written = "";

    protected override void OnEnable()
    {
        var label = Require<Text>();
        if (label.text == _written)
            label.text = _written = message;
    }
}
