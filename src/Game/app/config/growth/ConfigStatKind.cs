/*
 * Names a stat and gives its icon and number format; the row id is the StatKind number, which Get
 * relies on.
 */
namespace Thornwhirl.Game;

[ConfigModel("StatKind")]
public class ConfigStatKind : ModelBase
{
    public MessageModel name = new();
    public string format = "";
    public string icon = "";

    /// <summary>Offered in the witch's house.</summary>
    public bool isBasic;
    public bool valueIsPercent;

    public static ConfigStatKind? Get(StatKind statKind) => Manager.config.Get<ConfigStatKind>((int)statKind);
}
