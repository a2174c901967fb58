/*
 * Builds the stage's enemy templates and a pool of copies for each. SetUp runs as a routine: once
 * the assets are loaded it preloads the effects, then waits for the game manager before it reads
 * the roster. Templates are copied from one blank enemy by configuration row, or taken from the
 * manager's children, and then sorted into the ordinary and the boss list. The spawning code picks
 * from these lists and looks the pick up in _enemyPools, so a template must be entered in both.
 */
using System.Collections;

namespace Thornwhirl.Game;

public partial class EnemyManager
{
    private const int ENEMY_POOL_SIZE = 10;
    private const int BOSS_POOL_SIZE = 3;

    /// <summary>
    /// The blank that configured templates are copied from. It is spared when the placed children
    /// are destroyed, and without it the configured roster is empty.
    /// </summary>
    public EnemyController? tempEnemy;

    /// <summary>Whether the roster comes from the tables, or is the enemies placed under the manager.</summary>
    public bool loadEnemy = true;

    /// <summary>
    /// Keyed by template. A live enemy finds its way back to its pool through its defaultEnemy.
    /// </summary>
    private readonly Dictionary<EnemyController, ObjectPool> _enemyPools = [];

    /// <summary>The templates of the ordinary enemies, from the weakest to the strongest.</summary>
    public List<EnemyController> defaultEnemys { get; } = [];
    public List<EnemyController> defaultBossEnemys { get; } = [];

    public int GetDefaultEnemyCount(bool bBoss) => GetTemplates(bBoss).Count;

    /// <summary>
    /// An index outside the list gives null instead of throwing.
    /// </summary>
    public EnemyController? GetDefaultEnemy(int index, bool bBoss) => GetTemplates(bBoss).ElementAtOrDefault(index);

    /// <summary>
    /// An empty list has no valid index, so the result is then null and callers must check for it.
    /// </summary>
    public EnemyController? GetDefaultEnemyByRandom(bool bBoss) =>
        GetDefaultEnemy(Random.Range(0, GetDefaultEnemyCount(bBoss)), bBoss);

    private List<EnemyController> GetTemplates(bool bBoss) => bBoss ? defaultBossEnemys : defaultEnemys;

    private IEnumerator SetUp()
    {
        yield return Wait.Until(() => Manager.asset.isInitialized);
        PreloadEffects();

        // The director first repairs a chosen stage that no longer exists.
        yield return Wait.Until(() => _gameManager.isReady);
        foreach (var template in loadEnemy ? CreateRoster() : sceneObject.GetAllInChildren<EnemyController>())
        {
            GetTemplates(template.isBoss).Add(template);
            int size = template.isBoss ? BOSS_POOL_SIZE : ENEMY_POOL_SIZE;
            _enemyPools[template] = ObjectPool.Filled(template.sceneObject, size);
        }
    }

    private void PreloadEffects()
    {
        foreach (var hit in (ReadOnlySpan<AnimationController>)[vfxDamageA, vfxDamageB, vfxDamageCritical])
            _resourceManager.PreloadAnimation(hit, 25, false, false);
        _resourceManager.PreloadAnimation(vfxDieDust, 20, false, false);
        _resourceManager.PreloadAnimation(vfxBoss, 2, false, true);
        foreach (
            var alert in (ReadOnlySpan<AnimationController>)[enemyAlertAttack, enemyAlertDash, enemyAlertJumpToTile]
        )
            _resourceManager.PreloadAnimation(alert, 10, false, false);
    }

    private List<EnemyController> CreateRoster()
    {
        var config = Manager.config;
        // Rows that name an unknown enemy are dropped here, because CreateTemplate looks the id up
        // without a check.
        var rows = config.stageEnemy.FindAll(row =>
            row.stageId == Manager.userData.lastStage && config.enemy.ContainsKey(row.enemyId)
        );
        // The placed enemies are cleared only when the stage has usable rows to replace them.
        if (rows.Count > 0)
            foreach (var child in sceneObject.children)
                if (child != tempEnemy?.sceneObject)
                    child.Destroy();

        // Where an enemy is listed twice, its later row holds for both.
        return tempEnemy is null
            ? []
            : rows.ConvertAll(row => CreateTemplate(tempEnemy, rows.Last(other => other.enemyId == row.enemyId)));
    }

    private EnemyController CreateTemplate(EnemyController blank, ConfigStageEnemy row)
    {
        var (hpFactor, scoreFactor) = (1f, 1f);
        // Only the two crowded stage types scale health and score; elsewhere both factors stay 1.
        if (_stageManager.config is { stageType: StageType.Crowded or StageType.Crowded_EnemyRush } stage)
        {
            var parameters = Manager.config.stageType[stage.stageTypeId]!.parameters;
            (hpFactor, scoreFactor) = (parameters[1], parameters[2]);
        }

        var configEnemy = Manager.config.enemy[row.enemyId]!;
        var template = blank.Copy(sceneObject);
        template.sceneObject.Named(configEnemy.name).SetActive(true);
        template.SetConfig(configEnemy, row);
        // Written after SetConfig, so these values stand over any it sets. A factor of 1.5 turns a
        // row's 40 health into 60.
        template.hp = template.maxHp = Maths.RoundToInt(hpFactor * row.hp);
        template.baseScore = Maths.RoundToInt(scoreFactor * row.score);
        template.attack = row.attack;
        return template;
    }
}
