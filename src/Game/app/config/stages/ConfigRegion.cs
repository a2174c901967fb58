/*
 * Describes a region's name, graphics and ambient effect, and lists the regions that are not
 * hidden.
 */
namespace Thornwhirl.Game;

[ConfigModel("Region")]
public class ConfigRegion : ModelBase
{
    public enum ConfigRegionType
    {
        None,
        GrassLand,
        DawnCloud,
        AppleForest,
    }

    public MessageModel name = new();
    public bool isHidden;
    public string bgFileName = "";
    public string tileFileName = "";

    /// <summary>The ambient effect; empty for none.</summary>
    public string bgFxName = "";

    public static List<ConfigRegion> GetAll() => Manager.config.region.FindAll(region => !region.isHidden);

    /// <summary>
    /// A plain cast: id 2 gives DawnCloud, and an id without a member passes through as an unnamed
    /// value.
    /// </summary>
    public ConfigRegionType GetRegionType() => (ConfigRegionType)id;
}
