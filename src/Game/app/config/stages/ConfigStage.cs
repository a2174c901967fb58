namespace Thornwhirl.Game;

[ConfigModel("Stage")]
public class ConfigStage : ModelBase
{
    public MessageModel name = new();
    public MessageModel description = new();

    /// <summary>The achievements shown as its stars.</summary>
    public int[] achievementId = [];
    public bool isHidden;

    /// <summary>The recommended player level.</summary>
    public int standardLevel;

    /// <summary>Points per metre.</summary>
    public int distanceScore;

    /// <summary>Points per kick.</summary>
    public int princeScore;

    /// <summary>Pixels per second.</summary>
    public int initialSpeed;

    /// <summary>Speed gained per pixel run.</summary>
    public float speedAccel;

    /// <summary>Time scale gained per second of play.</summary>
    public float timeAccel;

    /// <summary>Enemies per 100 m at the start; it reaches the target after <see cref="enemyDensityMeter"/>.</summary>
    public int enemyDensityBase = 6;
    public int enemyDensityTarget = 12;
    public int enemyDensityMeter = 1000;
    public float enemyWithBossFactor = 0.5f;
    public float enemyWithSpecialPhaseFactor = 0.5f;

    /// <summary>A boss comes at every multiple of this difficulty level.</summary>
    public int bossPeriod = 4;
    public float gravityScale = 1;

    public int stageTypeId { get; set; }

    [ConfigLink(typeof(ConfigRegion))]
    public int regionId { get; set; }

    public StageType stageType => Manager.config.Get<ConfigStageType>(stageTypeId)?.stageType ?? StageType.Undefined;
    public ConfigRegion region => Manager.config.Get<ConfigRegion>(regionId)!;

    public static ConfigStage? Get(int id) =>
        Manager.config.Get<ConfigStage>(id) is { isHidden: false } stage ? stage : null;
}
