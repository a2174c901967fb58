/*
 * Finds or creates the object that the current tutorial step waits for. PlayTutorial calls
 * CreateTutorialObject, which picks a case by the step's object id and stores the result in
 * tutorialObjectTransform; OnFrame then compares the player's x with it, or counts nextDelay down.
 * Several cases first look for something already in play and create a new one only if there is
 * none. Delays and the end of the run have no object of their own and use the manager's, so that
 * the target is not null. The cases rely on SetTutorial having cleared the target, _adjustDIstance
 * and nextDelay beforehand.
 */
using static Thornwhirl.Game.TrapController;

namespace Thornwhirl.Game;

public partial class TutorialManager
{
    private const int TILE_LENGTH = 4;
    private const float GAP_SECONDS = 0.4f;
    private const float NEW_ENEMY_OFFSET = -1000;
    private const float PRINCE_DROP = 100;

    /// <summary>
    /// Null without a current step; CreateTutorialObject then yields no target, as it does for an
    /// id without a case, and IsTargetReached stays false.
    /// </summary>
    private TutorialTarget? targetKind => (TutorialTarget?)curTutorial?.tutorialObjectId;

    public void CreateTutorialObject() =>
        tutorialObjectTransform = targetKind switch
        {
            TutorialTarget.FlatTile => MeasuredFromItsEdge(CreateTutorialEmptyTile()),
            TutorialTarget.Gap => MeasuredFromItsEdge(CreateTutorialJumpTile()),
            TutorialTarget.FallTrap => MeasuredFromItsEdge(CreateTutorialTrapFallTile()),
            TutorialTarget.Missile => StartMissileQuest(),
            TutorialTarget.TwoMissiles => CreateTutorialTrapPhoenix(2),
            TutorialTarget.Enemy => CreateMonster(false, 0),
            TutorialTarget.NewEnemy => CreateMonster(true, NEW_ENEMY_OFFSET),
            TutorialTarget.Boss => CreateBossMonster(false),
            TutorialTarget.NewPrince => PlacePrince(withPrincess: false),
            TutorialTarget.PrinceWithPrincess => PlacePrince(withPrincess: true),
            TutorialTarget.Prince => _gameManager.prince.sceneObject,
            TutorialTarget.Coin => FindCoin(),
            TutorialTarget.GameOver => EndRun(),
            TutorialTarget.Delay or TutorialTarget.Release or TutorialTarget.Squirrels => StartDelay(curTutorial!),
            _ => null,
        };

    /// <summary>The flat filler of which the tutorial's track is made.</summary>
    public SceneObject? CreateTutorialTile() => CreateTutorialEmptyTile();

    public SceneObject? CreateTutorialEmptyTile() =>
        AppendTile(0, showTileLink: _tileManager.lastTile?.tileType != TileController.TileType.prince);

    public SceneObject? CreateTutorialJumpTile() =>
        _tileManager.GetNextJumpTile(player.position.X)?.sceneObject ?? AppendTile(GAP_SECONDS, showTileLink: false);

    /// <summary>
    /// A jump tile still ahead serves as the target before any trap is built. Without a default
    /// fall trap the result is null.
    /// </summary>
    public SceneObject? CreateTutorialTrapFallTile()
    {
        if (_tileManager.GetNextJumpTile(player.position.X) is { } tile)
            return tile.sceneObject;
        if (TrapManager.instance.GetDefaultTrapByType(TrapSettingType.Fall) is not { } trap)
            return null;
        return _tileManager
            .CreateTrapTileForFall(
                trap,
                tileCount: 0,
                distanceAwayFactor: 1,
                tileLengthMax: 2,
                enemyCount: 0,
                tileHeightFactor: 1,
                isNoJumpCoin: true
            )
            ?.sceneObject;
    }

    /// <summary>
    /// trapCount matters only when no missile is ahead of the player; otherwise the first such trap
    /// in list order becomes the target.
    /// </summary>
    public SceneObject? CreateTutorialTrapPhoenix(int trapCount)
    {
        var traps = TrapManager.instance;
        var incoming = traps
            .GetCreatedTraps()
            .FirstOrDefault(trap =>
                trap.trapSettingType == TrapSettingType.Missle && trap.position.X > player.position.X
            );
        if (incoming is not null)
            return incoming.sceneObject;
        if (traps.GetDefaultTrapByType(TrapSettingType.Missle) is not { } missile)
            return null;
        return _tileManager
            .CreateTrapTileForPhoenix(
                missile,
                speedFactor: 1,
                enemyCount: 0,
                trapCount,
                isSimpleTrap: true,
                distanceAwayFactor: 0
            )
            ?.sceneObject;
    }

    /// <summary>
    /// With doNotFindJustAdd an enemy is always created, addPosX away from the last tile's
    /// position; otherwise one in play is preferred, and it keeps its hp.
    /// </summary>
    public SceneObject? CreateMonster(bool doNotFindJustAdd, float addPosX)
    {
        if (!doNotFindJustAdd && FindLeftmostEnemy(enemy => !enemy.createdWhenWaitStart) is { } found)
            return found;
        // CreateEnemy places the enemy at the last tile. If the player is already on that tile, or
        // on none, the track has to grow first, or the enemy would not appear on a tile ahead of
        // her.
        var below = _tileManager.GetCurTile(player.position.X);
        if (below is null || below == _tileManager.lastTile)
            CreateTutorialEmptyTile();

        var enemy = CreateEnemy(isBoss: false, addPosX);
        // One point of health, so that any hit of at least 1 fells a newly made enemy. Nothing is
        // assigned if creation gave null.
        enemy?.hp = enemy.maxHp = 1;
        return enemy?.sceneObject;
    }

    /// <summary>A new boss outlasts one critical hit, which every hit of the tutorial is.</summary>
    public SceneObject? CreateBossMonster(bool doNotFindJustAdd)
    {
        if (!doNotFindJustAdd && FindLeftmostEnemy(enemy => enemy.isBoss) is { } found)
            return found;
        var boss = CreateEnemy(isBoss: true, 0);
        // With an attack power of 10 the boss gets 21, so a hit of twice the power leaves it 1.
        boss?.hp = 2 * player.normalAttackPower + 1;
        return boss?.sceneObject;
    }

    public SceneObject? FindCoin() => CoinManager.instance.GetCoinList().FirstOrDefault()?.sceneObject;

    /// <summary>
    /// IsTargetReached measures from a target's position, but a tile should count from its left
    /// edge. For a tile at x 300 whose edge is at 100, the adjustment is 200; with a waitValue of
    /// 50 the step fires once the player passes 300 - (50 + 200) = 50, which is 50 before the edge.
    /// </summary>
    private SceneObject? MeasuredFromItsEdge(SceneObject? tile)
    {
        if (tile is not null)
            _adjustDIstance = tile.x - tile.Require<TileController>().bounds.xMin;
        return tile;
    }

    private SceneObject? AppendTile(float gap, bool showTileLink) =>
        _tileManager
            .CreateNextTile(
                _tileManager.GetLastTilePosition(),
                count: 1,
                TileManager.TileHigh.same,
                TILE_LENGTH,
                TILE_LENGTH,
                isNoEnemy: true,
                enemyCount: -1,
                runSpeed: 0,
                isNoItem: true,
                isNoJumpCoin: true,
                distanceAwayFactor: gap,
                tileHeightFactor: 1,
                showTileLink,
                isPrinceTile: false
            )
            ?.sceneObject;

    private SceneObject? StartMissileQuest()
    {
        AssignQuest();
        return CreateTutorialTrapPhoenix(1);
    }

    /// <summary>
    /// MinBy gives null for an empty sequence of references, so no match means a null result, and
    /// the callers go on to create an enemy.
    /// </summary>
    private SceneObject? FindLeftmostEnemy(Func<EnemyController, bool> isWanted) =>
        _enemyManager.enemys.Where(isWanted).MinBy(enemy => enemy.position.X)?.sceneObject;

    /// <summary>
    /// Needs a last tile to exist. Null when there is no default enemy of the wanted kind.
    /// </summary>
    private EnemyController? CreateEnemy(bool isBoss, float offsetX) =>
        _enemyManager.GetDefaultEnemy(0, isBoss) is { } template
            ? _enemyManager.CreateEnemyImmediately(
                _tileManager.lastTile!.sceneObject.position + new Vector2(offsetX, 0),
                template
            )
            : null;

    private SceneObject PlacePrince(bool withPrincess)
    {
        var trackEnd = _tileManager.lastTile!.bounds.max;
        _gameManager.prince.SetPrince(trackEnd + new Vector2(0, PRINCE_DROP), !withPrincess, withPrincess ? 0 : -1);
        return _gameManager.prince.sceneObject;
    }

    /// <summary>
    /// Sets no delay, so the step fires by the position test against the manager's own object.
    /// </summary>
    private SceneObject EndRun()
    {
        player.RunOut();
        _gameManager.GameOver();
        ShowGuide();
        return sceneObject;
    }

    private SceneObject StartDelay(ConfigTutorial step)
    {
        // OnFrame treats only a positive nextDelay as a running delay, so a waitValue of zero or
        // less becomes INSTANT instead of falling through to the position test. The table holds
        // milliseconds: 1500 gives 1.5 seconds.
        nextDelay = step.waitValue > 0 ? step.waitValue / 1000f : INSTANT;
        delayElapsedTime = 0;
        // A release step gets no skip listener, and neither does one that resumes on the jump
        // touch. For the others OnTextSkipMessage may cut the delay short, and StopEventListening
        // removes the listener when the step changes.
        if (targetKind == TutorialTarget.Release)
            _gameManager.pausedByTutorial = false;
        else if (step.resumeMessage != ON_TOUCH_JUMP)
            EventManager.StartListening(ON_TOUCH_SCREEN, OnTextSkipMessage);
        return sceneObject;
    }
}
