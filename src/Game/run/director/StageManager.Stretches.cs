/*
 * Lays the track for the phase that StageManager has just chosen. Build picks one builder by
 * curPhaseType, and the builder draws length, gap and enemy count from chance, difficultyLevel and
 * play time, then hands them to the tile manager. Plain, boss and flying stretches go through
 * AppendTile, while trap and prince stretches use tile calls of their own.
 */
namespace Thornwhirl.Game;

public partial class StageManager
{
    private const float PLAIN_GAP = 0.4f;
    private const float GAP_AFTER_SPECIAL_PHASE = 0.2f;
    private const float ENEMY_SCATTER = 1.5f;
    private const float NORMAL_ENEMY_SCATTER = 1.8f;
    /// <summary>
    /// Passed as the run speed of flying stretches; the others leave that argument at 0.
    /// </summary>
    private const float FLY_GAP_SPEED = 500;

    /// <summary>Jump coins show newcomers the way; they stop once the traps are familiar.</summary>
    private bool isPastJumpCoins => difficultyLevel > 2 * trapStartLevel;

    private bool isShortTileStage => stage.stageType is StageType.ShortTile or StageType.ShortTile_EnemyRush;

    /// <summary>
    /// The meaning depends on the stage type: it multiplies enemy density on crowded stages and
    /// tile length on short-tile stages. Read it only after checking the type.
    /// </summary>
    private float typeFactor => Manager.config.stageType[stage.stageTypeId]!.parameters[0];

    /// <summary>
    /// Expects curPhaseType to hold the new phase already; previous matters only to a normal
    /// stretch.
    /// </summary>
    private void Build(PhaseType previous, TrapController? trap)
    {
        switch (curPhaseType)
        {
            case PhaseType.Normal:
                CreateNormal(previous != PhaseType.Normal);
                break;
            case PhaseType.Boss:
                CreateBoss();
                break;
            case PhaseType.Avoid when trap is not null:
                CreateTrapAvoid(trap);
                break;
            case PhaseType.Jump when trap is not null:
                CreateTrapJump(trap);
                break;
            case PhaseType.Prince:
                CreatePrince();
                break;
            case PhaseType.Fly:
                CreateFly();
                break;
        }
    }

    private void CreateNormal(bool isPhaseChange)
    {
        int length = DrawLength(8, 10, 20);
        int enemies = GetRandomizedNumEnemyForTileLength(length, NORMAL_ENEMY_SCATTER);
        // The first plain stretch after another phase is low and close, whatever the level.
        float gap = isPhaseChange ? GAP_AFTER_SPECIAL_PHASE : DrawGap();
        var high = !isPhaseChange && difficultyLevel > 1 ? TileManager.TileHigh.random : TileManager.TileHigh.low;
        AppendTile(high, length, length, enemies, gap, isPastJumpCoins);
    }

    private void CreateBoss()
    {
        int length = DrawLength(15, 20, 40);
        int enemies = GetRandomizedNumEnemyForTileLength((int)(length * stage.enemyWithBossFactor), ENEMY_SCATTER);
        AppendTile(TileManager.TileHigh.random, length, length, enemies, PLAIN_GAP, isPastJumpCoins);
        // The tile is laid on each call, but bosses are made only when none is alive, so a long
        // fight gets more track and no more bosses.
        if (_enemyManager.isExistBossEnemy())
            return;

        // Once every boss has had its turn, the last one brings one of the others along.
        int kinds = _enemyManager.GetDefaultEnemyCount(true);
        // Integer division gives turn 0 at level 8, 1 at level 16 and 2 at level 24. With 3 kinds,
        // level 32 gives turn 3: the last boss comes with number 0, and at level 40 with number 1.
        int turn = (difficultyLevel / 4 - 1) / 2;
        _enemyManager.CreateBossEnemyByTile(Math.Min(turn, kinds - 1));
        // Taking the remainder by kinds - 1 leaves out the last boss, who is already there. The
        // kinds > 1 test also prevents a division by zero.
        if (kinds > 1 && turn >= kinds)
            _enemyManager.CreateBossEnemyByTile((turn - kinds) % (kinds - 1));
    }

    private void CreateTrapAvoid(TrapController defaultTrap) =>
        _tileManager.CreateTrapTileForPhoenix(
            defaultTrap,
            speedFactor: difficultyLevel * avoidTrapAddSpeedPerLevel + 1,
            enemyCount: DrawSpecialPhaseEnemies(20),
            trapCount: 0,
            isSimpleTrap: false,
            distanceAwayFactor: PLAIN_GAP
        );

    private void CreateTrapJump(TrapController defaultTrap)
    {
        jumpTrapAppearCount++;
        int enemies = DrawSpecialPhaseEnemies(6);
        // With the default 0.2, tiles shrink from 6 to 5 steps at level 5 and to 3 at level 15,
        // from where the trap has three tiles instead of two.
        int lengthMax = 6 - Math.Min(3, (int)(jumpTrapSubTileLengthMaxPerLevel * difficultyLevel));
        if (isShortTileStage)
            lengthMax = (int)MathF.Max(2, lengthMax * typeFactor);
        // The gap factor is 1 at the base level, 6 by default, and slightly less before it: level
        // 2 gives 0.96. The limit is applied in the call below.
        float gap = jumpTrapAddDistanceAwayFactorPerLevel * (difficultyLevel - jumpTrapDistanceAwayFactorBaseLevel) + 1;
        float heightStep = jumpTrapAddTileHeightFactorPerLevel * difficultyLevel + 1;

        _tileManager.CreateTrapTileForFall(
            defaultTrap,
            tileCount: lengthMax < 4 ? 3 : 2,
            distanceAwayFactor: MathF.Min(jumpTrapDistanceAwayFactorLimit, gap),
            tileLengthMax: lengthMax,
            enemyCount: enemies,
            tileHeightFactor: MathF.Min(jumpTrapTileHeightFactorLimit, heightStep),
            isNoJumpCoin: false
        );
    }

    private void CreatePrince() => _tileManager.CreatePrinceTile(_gameManager.player.PrinceTime + 1);

    private void CreateFly()
    {
        // The drawn length only sets the number of enemies, at 70 percent; the tile itself gets 5
        // to 10 steps.
        int enemies = GetRandomizedNumEnemyForTileLength((int)(DrawLength(5, 10, 20) * 0.7f), ENEMY_SCATTER);
        AppendTile(TileManager.TileHigh.random, 5, 10, enemies, DrawGap(), isNoJumpCoin: true, FLY_GAP_SPEED);
    }

    /// <summary>A tile length in steps, whose mean starts <paramref name="surplus"/> above the least and halves that every 100 s.</summary>
    private int DrawLength(float min, float surplus, float max)
    {
        // For a minimum of 8 and a surplus of 10, the mean is 18 at the start, 13 after 100 s and
        // 10.5 after 200 s.
        float length = Random.RangeWithAvg(min, MathF.Pow(0.5f, _gameManager.playTime * 0.01f) * surplus + min, max);
        return (int)MathF.Ceiling(isShortTileStage ? length * typeFactor : length);
    }

    /// <summary>
    /// Both ends of the range widen with the level: 0.1 to 0.1 at level 0, 0.16 to 0.24 at level 2,
    /// and 0.25 to 0.5 from level 6 on.
    /// </summary>
    private float DrawGap() =>
        Random.Range(MathF.Min(0.25f, 0.03f * difficultyLevel + 0.1f), MathF.Min(0.5f, 0.07f * difficultyLevel + 0.1f));

    private int DrawSpecialPhaseEnemies(int length) =>
        GetRandomizedNumEnemyForTileLength((int)(stage.enemyWithSpecialPhaseFactor * length), ENEMY_SCATTER);

    private void AppendTile(
        TileManager.TileHigh high,
        int lengthMin,
        int lengthMax,
        int enemyCount,
        float gap,
        bool isNoJumpCoin,
        float runSpeed = 0
    ) =>
        _tileManager.CreateNextTile(
            _tileManager.GetLastTilePosition(),
            count: 1,
            high,
            lengthMin,
            lengthMax,
            isNoEnemy: false,
            enemyCount,
            runSpeed,
            isNoItem: false,
            isNoJumpCoin,
            distanceAwayFactor: gap,
            tileHeightFactor: 1,
            showTileLink: false,
            isPrinceTile: false
        );
}
