namespace Thornwhirl.Game;

/// <summary>Owns the stage's roster and every live enemy and boss.</summary>
public partial class EnemyManager : SingletonWithinScene<EnemyManager>
{
    public const float SCREEN_MARGIN_X = 1500;

    /// <summary>How far beyond the right edge of the view an enemy can still be struck, and a dead one is kept.</summary>
    public const float REACH_BEYOND_VIEW = 200;

    private const float LOWEST_Y = -500;

    public AnimationController enemyAlertAttack = null!;
    public AnimationController enemyAlertDash = null!;
    public AnimationController enemyAlertJumpToTile = null!;
    public AnimationController vfxDamageA = null!;
    public AnimationController vfxDamageB = null!;
    public AnimationController vfxDamageCritical = null!;
    public AnimationController vfxDieDust = null!;
    public AnimationController vfxBoss = null!;

    private TileManager _tileManager = null!;
    private GameManager _gameManager = null!;
    private ResourceManager _resourceManager = null!;
    private StageManager _stageManager = null!;

    /// <summary>The live enemies, oldest first.</summary>
    public List<EnemyController> enemys { get; } = [];

    /// <summary>A dead boss counts until it has been removed.</summary>
    public bool isExistBossEnemy() => enemys.Exists(static enemy => enemy.isBoss);

    public void AllKill()
    {
        foreach (var enemy in enemys)
            enemy.ForceKill(false);
    }

    public void AllKillNormalEnemy(bool isCoinFestival)
    {
        foreach (var enemy in enemys)
            if (!enemy.isBoss)
                enemy.ForceKill(isCoinFestival);
    }

    /// <summary>Throws the enemies between two x aside without hurting them.</summary>
    public void AllKillWithRange(float minX, float maxX)
    {
        foreach (var enemy in enemys)
            if (!enemy.isDead && minX < enemy.position.X && enemy.position.X < maxX)
                enemy.Kick(0, isCritical: true);
    }

    public void AllDemageWithRange(Collider? collider, float range, int damage, UnitController? attackUnit)
    {
        if (collider is null)
            return;
        foreach (var enemy in enemys)
            if (!enemy.isDead && enemy.characterCollider.DistanceTo(collider) < range)
                enemy.Kick(damage, isCritical: false, attackUnit);
    }

    public void AllRun()
    {
        foreach (var enemy in enemys)
            enemy.ChangeState(EnemyController.EnemyState.WaitStart);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gameManager = GameManager.instance;
        _tileManager = TileManager.instance;
        _resourceManager = ResourceManager.instance;
        _stageManager = StageManager.instance;
    }

    protected override void OnStart() => StartRoutine(SetUp());

    // One removal and one creation a frame spread the work of a crowded tile.
    protected override void OnFrame()
    {
        if (enemys.Find(HasLeftPlay) is { } gone)
            Remove(gone);
        if (_creationQueue.TryDequeue(out var creation))
            _createEnemyInternal(creation);
    }

    private static bool HasLeftPlay(EnemyController enemy)
    {
        var position = enemy.position;
        if (position.Y < LOWEST_Y || position.X < -SCREEN_MARGIN_X)
            return true;
        return enemy.isDead
            && (!enemy.saCharacter.enabled || position.X > CameraManager.instance.currentRect.xMax + REACH_BEYOND_VIEW);
    }

    private void Remove(EnemyController enemy)
    {
        // Knocking an enemy off the track is as good as a kill.
        if (enemy.isWounded)
            enemy.Dead();
        enemys.Remove(enemy);
        enemy.RemoveActionAlert();
        if (enemy.defaultEnemy is null)
            enemy.sceneObject.Destroy();
        else
            _enemyPools[enemy.defaultEnemy].ReturnObject(enemy.sceneObject);
    }
}
