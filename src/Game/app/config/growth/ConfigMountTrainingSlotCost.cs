namespace Thornwhirl.Game;

/// <summary>The price of the training slot whose number is the row id.</summary>
[ConfigModel("MountTrainingSlotCost")]
public class ConfigMountTrainingSlotCost : ModelBase
{
    public int glint;
}
