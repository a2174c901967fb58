namespace Thornwhirl.Game;

[ConfigModel("Setting")]
public class ConfigSetting : ModelBase
{
    public const int ROW_ID = 0;

    /// <summary>Glint for any skin, mount or character.</summary>
    public int itemPrice;

    /// <summary>Gold for one summon.</summary>
    public int gachaPrice;
    public int statUpgradeReduceMinutesByAd;

    /// <summary>The worth of the ad offer; one ad pays a third of it.</summary>
    public int receiveGoldByAd;

    /// <inheritdoc cref="receiveGoldByAd"/>
    public int receiveGlintByAd;

    /// <summary>Also what a summon refunds when it draws an item that is already at the highest grade.</summary>
    public int glintPerBoostTicket;
    public int minTrainingSlotCount;
    public int maxTrainingSlotCount;
}
