namespace Thornwhirl.Game;

/// <summary>Records the layered picture from which a layout was cut.</summary>
public class PSD : Component
{
    public string filePath = "";
    public string assetDir = "";
    public string assetName = "";
    public string spriteDir = "";
}
