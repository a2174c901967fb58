/*
 * Keeps the live traps in _traps, from their creation by CreateTrapByTile to RemoveTrap. Traps
 * come from one pool per template, so OnStart must have filled the pools before the first is
 * created. Each frame moves the traps, then updates their warnings, then checks for passes, so the
 * last two judge by this frame's positions.
 */
using static Thornwhirl.Game.TrapController;

namespace Thornwhirl.Game;

/// <summary>Places, moves and counts the traps. Its children are the templates.</summary>
public partial class TrapManager : SingletonWithinScene<TrapManager>
{
    private const int POOL_SIZE = 6;
    private const int LANE_COUNT = 3;
    private const float LANE_CLEARANCE = 200;
    private const float MISSILE_SPACING = 500;
    private const float MISSILE_SPACING_SECONDS = 0.33f;

    /// <summary>
    /// Static, so it outlives a scene's manager; -1 matches no index, and the first draw therefore
    /// stands.
    /// </summary>
    private static int lastDefaultTrapIndex = -1;

    public bool loadTrap;

    private readonly List<TrapController> _defaultTraps = [];
    private readonly List<TrapController> _traps = [];
    private readonly Dictionary<TrapController, ObjectPool> _trapPools = [];
    private GameManager _gameManager = null!;
    private PlayerController _player = null!;
    private TileManager _tileManager = null!;
    private CoinManager _coinManager = null!;

    static TrapManager() => Runtime.OnReset(() => lastDefaultTrapIndex = -1);

    protected override void OnCreate()
    {
        base.OnCreate();
        _gameManager = GameManager.instance;
        _player = _gameManager.player;
        _tileManager = TileManager.instance;
        _coinManager = CoinManager.instance;
    }

    protected override void OnStart()
    {
        if (!loadTrap)
            sceneObject.GetAllInChildren(appendTo: _defaultTraps);
        foreach (var template in _defaultTraps)
            _trapPools[template] = ObjectPool.Filled(template.sceneObject, POOL_SIZE);
    }

    protected override void OnFrame()
    {
        if (_gameManager.isGameOver || _gameManager.waitStart)
            return;

        // Looked up once, so that the whole frame is judged against the same tile. When it is
        // null, traps just drift and none is passed.
        var playerTile = _tileManager.GetCurTile(_player.sceneObject.x);
        foreach (var trap in _traps)
            Move(trap, playerTile);
        foreach (var trap in _traps)
            UpdateWarning(trap);

        // A pass can complete the mission, which extends the track.
        for (int i = 0; i < _traps.Count; i++)
            CheckPassTrap(_traps[i], playerTile);
    }

    /// <summary>
    /// This is the live list, not a copy: calling RemoveTrap inside a foreach over it would break
    /// the loop.
    /// </summary>
    public List<TrapController> GetCreatedTraps() => _traps;

    /// <summary>A second draw makes the same kind of trap twice in a row less likely.</summary>
    public TrapController GetRandomDefaultTrap()
    {
        int index = Random.Range(0, _defaultTraps.Count);
        // The second draw may still give the same index. With three templates, a repeat has a
        // chance of 1 in 9 instead of 1 in 3.
        if (index == lastDefaultTrapIndex)
            index = Random.Range(0, _defaultTraps.Count);
        lastDefaultTrapIndex = index;
        return _defaultTraps[index];
    }

    public TrapController? GetDefaultTrapByType(TrapSettingType type) =>
        _defaultTraps.Find(template => template.trapSettingType == type);

    /// <summary>Places a row of missiles that ends before the point, or a stack of fall traps whose right edge is at it.</summary>
    public List<TrapController> CreateTrapByTile(
        Vector2 createPosition,
        TrapController defaultTrap,
        int trapCount,
        float trapSpeed,
        bool isSimpleTrap
    )
    {
        // New traps are appended, so those from this index on are the ones made by this call. The
        // caller gets them as a list of its own, which later removals from _traps leave alone.
        int first = _traps.Count;
        if (_gameManager.isGameOver)
            return [];
        if (defaultTrap.trapSettingType == TrapSettingType.Missle)
            CreateMissileRow(createPosition, defaultTrap, trapCount, trapSpeed, isSimpleTrap);
        else if (defaultTrap.trapSettingType == TrapSettingType.Fall)
            CreateFallTraps(createPosition, defaultTrap, trapCount);
        return _traps[first..];
    }

    public void RemoveTrap(TrapController trap)
    {
        // The sign is an object of its own and would stay on screen if the trap went back to the
        // pool without it.
        if (_warning.Remove(trap, out var warning))
            warning.sceneObject.Destroy();
        _trapPools[trap.defaultTrap!].ReturnObject(trap.sceneObject);
        _traps.Remove(trap);
    }

    private void CreateMissileRow(Vector2 end, TrapController template, int count, float speedFactor, bool isSimple)
    {
        // There are at least as many lanes as missiles, so no two share one. Two missiles leave
        // one of three lanes empty; a simple row skips the shuffle and climbs from the lowest
        // lane.
        var lanes = Enumerable.Range(0, Math.Max(LANE_COUNT, count)).ToList();
        if (!isSimple)
            Random.Shuffle(lanes);
        phoenixPhaseCount++;

        // The gap grows with the run speed: at a speed of 600 it is 0.33 * 600 + 500 = 698. Three
        // missiles stand 3, 2 and 1 gaps before the end point, so the last one made is the
        // rightmost.
        float spacing = MISSILE_SPACING_SECONDS * _gameManager.GetRunSpeed(false) + MISSILE_SPACING;
        for (int i = 0; i < count; i++)
        {
            var missile = Take(template);
            missile.trapVelocity = template.trapVelocity * speedFactor;
            missile.isLastOfTraps = i == count - 1;
            // A collider 100 high puts the lanes 50 + 200 = 250 apart. The position has to be set
            // before the coin and the warning below, which read it.
            float laneHeight = missile.characterCollider.bounds.height / 2 + LANE_CLEARANCE;
            missile.sceneObject.position =
                end + new Vector2((i - count) * spacing, template.heightFromTile + lanes[i] * laneHeight);

            if (RunStat.Get(StatKind.TrickOrTreat) > 0)
                _coinManager.CreateHalloweenCoin(missile.sceneObject.position);
            if (template.isWarning)
                CreateMissileWarning(missile, i, count);
        }
    }

    private void CreateFallTraps(Vector2 edge, TrapController template, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var trap = Take(template);
            var size = trap.characterCollider.bounds.size;
            // The traps share one x and are stacked by collider height: at a height of 80 they
            // stand 0, 80 and 160 above the template's own height.
            trap.sceneObject.position = edge + new Vector2(-size.X, template.heightFromTile + i * size.Y);
            if (template.isWarning)
                CreateFallWarning(trap);
        }
    }

    private TrapController Take(TrapController template)
    {
        var trap = _trapPools[template].Get<TrapController>(sceneObject);
        // Must come before ResetParameters, whose UndoKick restores the body's constraints from
        // this template and does nothing without one. RemoveTrap also finds the pool by it.
        trap.defaultTrap = template;
        trap.ResetParameters();
        _traps.Add(trap);
        return trap;
    }

    /// <summary>A trap drifts with the world until the princess reaches its tile.</summary>
    private void Move(TrapController trap, TileController? playerTile)
    {
        float speed = _gameManager.GetRunSpeed(false);
        // With a run speed of 600, a velocity of 400 and a factor of 0.5, the trap moves at 400 +
        // 300 = 700 over her tile, and at 600 elsewhere.
        if (IsOver(trap, playerTile))
            speed = trap.trapVelocity + speed * trap.gameRunSpeedFactor;
        trap.sceneObject.x -= _gameManager.deltaTime * speed;
    }

    /// <summary>
    /// Without the null check, a trap off the track would match a player off the track, as both
    /// lookups would give null.
    /// </summary>
    private bool IsOver(TrapController trap, TileController? tile) =>
        tile is not null && _tileManager.GetCurTile(trap.sceneObject.x) == tile;
}
