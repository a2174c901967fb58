namespace Thornwhirl.Game;

/// <summary>A message with its place in the message tree, as exchanged with translators. No table of them is loaded.</summary>
public class ConfigMessageModel : ModelBase
{
    public string[]? key;
    public string en_US = "";
    public string ko_KR = "";
    public string ja_JP = "";

    public string keyCode => string.Join('.', key ?? []);
}
