/*
 * Joins an enemy to a stage with its own health, attack, score and two behaviours. The behaviours
 * come as text and are parsed on first read, then cached, so later changes to the text have no
 * effect.
 */
namespace Thornwhirl.Game;

/// <summary>One enemy of a stage's roster.</summary>
[ConfigModel("StageEnemy")]
public class ConfigStageEnemy : ModelBase
{
    public string aiType1_ = "";
    public string aiType2_ = "";
    public int hp;
    public int attack;
    public int score;

    private EnemyAIType? _aiType1;
    private EnemyAIType? _aiType2;

    [ConfigLink(typeof(ConfigStage))]
    public int stageId { get; set; }

    [ConfigLink(typeof(ConfigEnemy))]
    public int enemyId { get; set; }

    public EnemyAIType aiType1 => _aiType1 ??= ReadBehaviour(aiType1_);
    public EnemyAIType aiType2 => _aiType2 ??= ReadBehaviour(aiType2_);

    /// <summary>
    /// TryParse also accepts numeric text such as "99"; IsDefined turns that into none, like an
    /// empty or unknown name.
    /// </summary>
    private static EnemyAIType ReadBehaviour(string? name) =>
        Enum.TryParse(name, out EnemyAIType behaviour) && Enum.IsDefined(behaviour) ? behaviour : EnemyAIType.none;
}
