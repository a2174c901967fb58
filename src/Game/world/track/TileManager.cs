/*
 * Moves the track, not the princess: each frame shifts the live tiles left, gives those that are
 * past the screen back to their pools and adds ground when the right end comes within reach.
 * OnStart begins SetUp, and frames do nothing until that has set isReady and _waitLoad is off.
 * While the game waits to start, CreateWaitStartTile extends the track and no distance is counted;
 * afterwards CreateTileByUpdateLogic takes over.
 */
namespace Thornwhirl.Game;

/// <summary>The track: builds ground ahead of the princess, scrolls it past her and counts the distance run.</summary>
public partial class TileManager : SingletonWithinScene<TileManager>
{
    public const float SCREEN_MARGIN_X = 500;

    private const float TRACK_START_X = -1000;
    private const int RESTART_TILE_LENGTH = 10;
    private const int WAITING_TILE_LENGTH = 12;
    private const float WAITING_GAP = 0.05f;

    /// <summary>
    /// Runs from left to right: Append adds at the right end and RecycleTiles takes from the left,
    /// which the lookups by position rely on.
    /// </summary>
    private readonly Queue<TileController> tiles = new();
    private long _totalRunX100;
    private GameManager _gameManager = null!;
    private CoinManager _coinManager = null!;
    private EnemyManager _enemyManager = null!;
    private TrapManager _trapManager = null!;
    private ItemManager _itemManager = null!;
    private StageManager _stageManager = null!;
    private PlayerController _player = null!;

    public bool isReady { get; private set; }
    public TileController? lastTile { get; private set; }

    /// <summary>Pixels run. They are summed in whole hundredths, so that small steps do not drift.</summary>
    public float totalRun { get; private set; }

    private static bool isTutorial => TutorialManager.instance.isTutorial;
    /// <summary>
    /// Looked up on each use, so it follows a change of lastStage.
    /// </summary>
    private static ConfigRegion region => Manager.config.stage[Manager.userData.lastStage]!.region;

    /// <summary>
    /// Looks one second of running past the camera's width: at width 1920 and speed 1000, ground is
    /// due once the end is left of 2920.
    /// </summary>
    private bool isEndInReach =>
        GetLastTilePosition().X < _gameManager.GetMainCameraSize().X + _gameManager.GetRunSpeed(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        _gameManager = GameManager.instance;
        _coinManager = CoinManager.instance;
        _enemyManager = EnemyManager.instance;
        _trapManager = TrapManager.instance;
        _itemManager = ItemManager.instance;
        _stageManager = StageManager.instance;
        _player = _gameManager.player;
        _waitLoad = true;
    }

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnFrame()
    {
        if (!_gameManager.isReady || !isReady || _waitLoad)
            return;

        float distance = _gameManager.deltaTime * _gameManager.GetRunSpeed(false);
        PlaceOnePendingTileObject();
        foreach (var tile in tiles)
            tile.sceneObject.x -= distance;
        Physics.FollowGround(new Vector2(-distance, 0));
        // Runs before new ground is made, so a tile returned here can be used again in the same
        // frame.
        if (RecycleTiles())
            ReleaseTileObjects();

        // Leaves before the counters below, so ground passed while waiting adds nothing to the
        // phase or the total.
        if (_gameManager.waitStart)
        {
            CreateWaitStartTile();
            return;
        }
        CreateTileByUpdateLogic();
        _stageManager.curPhaseChangeMeter += distance;
        // A step of 5.678 pixels adds 568, and totalRun is then worked out from the sum.
        _totalRunX100 += Maths.RoundToInt(distance * 100);
        totalRun = (float)(_totalRunX100 * 0.01);
    }

    protected override void OnAfterFrame()
    {
        if (_gameManager.isReady && isReady)
            RunCheck();
    }

    /// <summary>
    /// Asks for one stretch at most per call; if the end is still in reach, the next frame asks
    /// again.
    /// </summary>
    public void CreateTileByUpdateLogic()
    {
        if (lastTile is null)
        {
            CreateFirstTile(TileHigh.lowest, RESTART_TILE_LENGTH);
        }
        else if (isEndInReach && isTutorial)
        {
            StartWaitingTutorial();
            TutorialManager.instance.CreateTutorialTile();
        }
        else if (isEndInReach)
        {
            _stageManager.ChangeNextPhase(StageManager.PhaseType.ByLogic);
        }
    }

    /// <summary>
    /// Null means either that enough ground lies ahead or that the tutorial was asked to lay its
    /// own.
    /// </summary>
    public TileController? CreateWaitStartTile()
    {
        if (!isEndInReach)
            return null;

        // The tutorial's last steps play in the lobby, on its ordinary waiting track.
        if (
            isTutorial
            && TutorialManager.instance.curTutorial is not { id: >= TutorialManager.SHOP_PAGE_TUTORIAL_START_INDEX }
        )
        {
            // Also reached when curTutorial is null, because null does not match the pattern.
            TutorialManager.instance.CreateTutorialTile();
            return null;
        }

        // The gap is only 50 pixels at speed 1000, and the visible link bridges it.
        var tile = CreateNextTile(
            GetLastTilePosition(),
            count: 1,
            TileHigh.highest,
            WAITING_TILE_LENGTH,
            WAITING_TILE_LENGTH,
            isNoItem: true,
            isNoJumpCoin: true,
            distanceAwayFactor: WAITING_GAP,
            showTileLink: true
        );
        if (isTutorial)
            StartWaitingTutorial();
        return tile;
    }

    private void CreateFirstTile(TileHigh high, int length)
    {
        // The start has the height the tile will take, so there is no rise to shorten the gap.
        // That gap still counts: 400 pixels put the left end at -600.
        var start = new Vector2(TRACK_START_X, high == TileHigh.highest ? _TILE_POSITION_MAX_Y : _TILE_POSITION_MIN_Y);
        CreateNextTile(
            start,
            count: 1,
            high,
            length,
            length,
            isNoEnemy: true,
            isNoItem: true,
            showTileLink: isTutorial
        );
    }

    private static void StartWaitingTutorial()
    {
        var tutorial = TutorialManager.instance;
        if (!tutorial.waitStart)
            return;
        // Cleared before playing, so that later calls do not start the same tutorial again.
        tutorial.waitStart = false;
        tutorial.PlayTutorial();
    }

    /// <summary>Takes off the tiles that are well past the left edge, and tells whether there were any.</summary>
    private bool RecycleTiles()
    {
        int count = tiles.Count;
        // Position is the tile's middle, and twice the width leaves ample room: a width of 1300
        // goes once x is below -500 - 2600 = -3100. The loop stops at the first tile that stays,
        // since the rest lie further right.
        while (tiles.TryPeek(out var tile) && tile.sceneObject.x + 2 * tile.spriteRenderer.size.X < -SCREEN_MARGIN_X)
        {
            tiles.Dequeue();
            // Prince tiles are known by their type and the others by index. A tile whose pool is
            // gone is destroyed instead.
            var pool =
                tile.tileType == TileController.TileType.prince
                    ? _princeTilePool
                    : _tilePoolDict.GetValueOrDefault(tile.indexInManager);
            if (pool is null)
                tile.sceneObject.Destroy();
            else
                pool.ReturnObject(tile.sceneObject);

            foreach (var trap in tile.ownerTraps)
                _trapManager.RemoveTrap(trap);
            // The tile may be handed out again from its pool and must not keep traps that were
            // removed.
            tile.ownerTraps.Clear();
        }
        return tiles.Count < count;
    }
}
