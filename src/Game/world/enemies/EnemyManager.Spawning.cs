/*
 * Chooses where and which enemies appear and brings them to life. The tile, time and boss methods
 * pick a spot and a template and end in CreateEnemy, which only queues the request. OnFrame later
 * takes one request from the queue and passes it to _createEnemyInternal, which draws a copy from
 * the template's pool and sets it up. CreateEnemyImmediately skips the queue and returns the
 * enemy. Once the game is over, requests still waiting are dequeued without effect.
 */
using static Thornwhirl.Game.EnemyController;

namespace Thornwhirl.Game;

public partial class EnemyManager
{
    /// <param name="forceHp">Negative keeps the template's health.</param>
    /// <param name="forceState"><see cref="EnemyState.None"/> keeps the state that its behaviour starts in.</param>
    public readonly record struct EnemyCreation(
        EnemyController? defaultEnemy,
        Vector2 position,
        int forceHp = -1,
        EnemyState forceState = EnemyState.None,
        bool startDash = false
    );

    private const float _CREATE_ENEMY_DELAY = 2;
    private const int MOST_ENEMIES_BY_CHANCE = 3;

    public float createDelayDelta = _CREATE_ENEMY_DELAY;

    private readonly Queue<EnemyCreation> _creationQueue = new();

    /// <summary>Queues a creation; one is carried out each frame.</summary>
    public void CreateEnemy(
        Vector2 createPosition,
        EnemyController defaultEnemy,
        int forceHp = -1,
        EnemyState forceState = EnemyState.None,
        bool startDash = false
    ) => _creationQueue.Enqueue(new(defaultEnemy, createPosition, forceHp, forceState, startDash));

    /// <summary>
    /// Returns null when the game is over or no template is given.
    /// </summary>
    public EnemyController? CreateEnemyImmediately(Vector2 createPosition, EnemyController? defaultEnemy) =>
        _createEnemyInternal(new(defaultEnemy, createPosition));

    /// <summary>Scatters enemies over the newest tile, most of them near its start. A negative count is drawn.</summary>
    public void CreateEnemyByTile(int enemyCount)
    {
        if (_gameManager.isGameOver || _tileManager.lastTile?.bounds is not { } ground)
            return;
        // The upper bound is exclusive, so the + 1 lets the draw reach 3.
        if (enemyCount < 0)
            enemyCount = Random.Range(1, MOST_ENEMIES_BY_CHANCE + 1);

        // Starts no further left than twice the camera's x. With a camera at 640 and a tile from
        // 1500 to 2300, the range is 1500 to 2400 and the average 1725, a quarter of the way
        // along.
        float from = MathF.Max(2 * CameraManager.instance.mainCamera.sceneObject.x, ground.xMin);
        float to = ground.xMax + 100;
        for (int i = 0; i < enemyCount; i++)
            CreateNormalEnemyByRandomRange(new(Random.RangeWithAvg(from, from + (to - from) * 0.25f, to), ground.yMax));
    }

    public void CreateNormalEnemyByRandomRange(Vector2 createPosition)
    {
        int count = defaultEnemys.Count;
        if (count == 0)
            return;
        // The stage sets the range within the list, which runs from weak to strong. The + 1 makes
        // its maximum reachable and the cap keeps the index valid: with 5 templates and a maximum
        // of 4, the exclusive bound is 5.
        int index = Random.RangeWithAvg(
            _stageManager.GetEnemyIndexMin(count),
            _stageManager.GetEnemyIndexAvg(count),
            Math.Min(_stageManager.GetEnemyIndexMax(count) + 1, count)
        );
        CreateEnemy(createPosition, defaultEnemys[index]);
    }

    public void CreateBossEnemyByTile(int index)
    {
        if (!_gameManager.isGameOver && defaultBossEnemys.Count > 0 && DrawSpotOffScreen() is { } spot)
            CreateBossEnemy(spot, index);
    }

    public void CreateBossEnemy(Vector2 createPosition, int index)
    {
        // An index past either end falls back to the nearest boss: with 2 bosses, index 5 gives
        // the second.
        if (defaultBossEnemys.Count > 0)
            CreateEnemy(createPosition, defaultBossEnemys[Math.Clamp(index, 0, defaultBossEnemys.Count - 1)]);
    }

    public void CreateEnemyByTime(float timeDelta)
    {
        if (_gameManager.isGameOver)
            return;
        createDelayDelta -= _gameManager.deltaTime;
        // When no spot is found the delay stays at or below 0, so the next call tries again.
        if (createDelayDelta > 0 || DrawSpotOffScreen() is not { } spot)
            return;
        CreateEnemyByFrequency(spot, boss: false);
        // Added rather than assigned, so that lateness is made up: from -0.5 the next wait is 1.5.
        createDelayDelta += _CREATE_ENEMY_DELAY;
    }

    public void CreateEnemyByFrequency(Vector2 createPosition, bool boss)
    {
        // Draws from the whole list, without the stage's index range that
        // CreateNormalEnemyByRandomRange applies.
        if (GetDefaultEnemyByRandom(boss) is { } template)
            CreateEnemy(createPosition, template);
    }

    /// <summary>A point on the newest tile, or null when the one drawn would be on the screen.</summary>
    private Vector2? DrawSpotOffScreen()
    {
        if (_tileManager.lastTile?.bounds is not { } ground)
            return null;
        // Only one draw is made. On a tile from 1000 to 2000 and a screen 1280 wide, a draw of
        // 1200 gives null though the tile has room further right.
        float x = Random.Range(ground.xMin, ground.xMax);
        return x > Screen.WIDTH ? new Vector2(x, ground.yMax) : null;
    }

    private EnemyController? _createEnemyInternal(EnemyCreation creation)
    {
        if (_gameManager.isGameOver || creation.defaultEnemy is not { } template)
            return null;
        // A negative level marks a template that has not been used yet. Its first creation records
        // the level, before the health factor is asked for below.
        if (template.firstDifficultyLevel < 0)
            template.firstDifficultyLevel = _stageManager.difficultyLevel;

        // Throws for a template that SetUp has not given a pool.
        var enemy = _enemyPools[template].Get<EnemyController>(sceneObject);
        enemy.defaultEnemy = template;
        enemy.position = creation.position + enemy.Require<SpriteRenderer>().size;
        enemy.ResetParameters();
        enemy.InitializeSkeleton(false);
        // Scales the copy's own maxHp, which must be back at its plain value by now, or a reused
        // copy would grow with each life. The cast drops the fraction: 45 with a factor of 0.5
        // gives 67.
        enemy.hp = enemy.maxHp = (int)(enemy.maxHp * (1 + _stageManager.GetEnemyAddHpFactor(template)));
        enemy.InitializeState();
        enemys.Add(enemy);

        // The forced values come last so that they override the set-up above. A forced health of 0
        // counts as given.
        if (creation.forceHp >= 0)
            enemy.hp = enemy.maxHp = creation.forceHp;
        if (creation.forceState != EnemyState.None)
            enemy.ChangeState(creation.forceState);
        if (creation.startDash)
            enemy.Dash(false);
        return enemy;
    }
}
