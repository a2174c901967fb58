namespace Thornwhirl.Game;

public partial class PlayerController
{
    private const string SURPRISE = "!";
    private const string ANGER = "#";
    private const float NARROWEST_BUBBLE = 500;
    private const float BUBBLE_MARGINS = 100;
    private const float BUBBLE_OVERHANG = 150;

    /// <summary>Shows a line in her speech bubble, or the emotion that "!" or "#" stands for; nothing for an empty one.</summary>
    public void Say(string message)
    {
        srEmotionHul.sceneObject.SetActive(message == SURPRISE);
        srEmotionAngry.sceneObject.SetActive(message == ANGER);
        objEmotionBox.SetActive(message is SURPRISE or ANGER);
        objMessageBox.SetActive(message is not ("" or SURPRISE or ANGER));
        if (!objMessageBox.activeSelf)
            return;

        textMessage.text = message;
        float width = MathF.Max(NARROWEST_BUBBLE, textMessage.preferredWidth + BUBBLE_MARGINS);
        srMessageBox.size = srMessageBox.size with { X = width };
        // She stands near the left edge, so the bubble grows to the right.
        srMessageBox.sceneObject.localPosition = new(width / 2 - BUBBLE_OVERHANG, 0);
    }
}
