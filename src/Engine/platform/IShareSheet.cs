namespace Thornwhirl.Engine;

/// <summary>Offers a picture and a text to the player's other applications.</summary>
public interface IShareSheet
{
    /// <summary>An empty <paramref name="imagePath"/> shares the text alone.</summary>
    void Share(string text, string imagePath, string mimeType, string chooserTitle);
}
