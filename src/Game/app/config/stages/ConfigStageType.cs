namespace Thornwhirl.Game;

[ConfigModel("StageType")]
public class ConfigStageType : ModelBase
{
    public string name = "";

    /// <summary>Short-tile types: the scale of stretches. Crowded types: the scales of density, health and score.</summary>
    public float[] parameters = [];

    public StageType stageType => Enum.IsDefined((StageType)id) ? (StageType)id : StageType.Undefined;
}
