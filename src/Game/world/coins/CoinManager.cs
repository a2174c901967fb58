/*
 * Holds the coin kinds with their pools, the patterns and the queue of live coins that the rest of
 * the class works on. OnCreate makes an empty pattern list for each type, and SetUp fills in
 * kinds, pools and patterns once the assets are ready. Place puts a coin into the queue, and
 * OnFrame scrolls the coins at rest against the run and hands spent ones back to the pool of their
 * kind.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>Owns every coin of the scene: the kinds, the patterns, and the live coins that scroll with the world.</summary>
public partial class CoinManager : SingletonWithinScene<CoinManager>
{
    public enum CoinCreateType
    {
        Normal,
        Prince,
        Princess,
        Boss,
        Jump,
        PrinceBye,
        CoinFestival,
        TrickOrTreat,
    }

    public const float SCREEN_MARGIN_X = 1000;

    private const int POOL_SIZE = 200;
    private static readonly Vector2 TEST_COIN_POSITION = new(600, 400);

    /// <summary>Drops a pattern every <see cref="testCoinCreateDelay"/> seconds, for trying patterns out.</summary>
    public bool testCoinCreate;
    public float testCoinCreateDelay;

    private readonly List<CoinController> _defaultCoins = [];
    private readonly List<CoinController> _idlePlayCoins = [];
    private readonly Dictionary<CoinGroup.Type, List<CoinGroup>> _coinGroupDict = [];
    /// <summary>
    /// GetCoinList hands out this very queue, so adding or removing a coin while a caller loops
    /// over it makes that loop throw.
    /// </summary>
    private readonly Queue<CoinController> _createdCoins = new();
    private readonly Dictionary<CoinController, ObjectPool> _coinPools = [];
    private float _testCoinCreateTimeRemain;
    private GameManager _gameManager = null!;
    private TileManager _tileManager = null!;
    private StageManager _stageManager = null!;

    /// <summary>The live coins, oldest first.</summary>
    public Queue<CoinController> GetCoinList() => _createdCoins;

    protected override void OnCreate()
    {
        base.OnCreate();
        _gameManager = GameManager.instance;
        _tileManager = TileManager.instance;
        _stageManager = StageManager.instance;
        // GetCoinGroups looks types up without a check, so each needs a list, even if it stays
        // empty.
        foreach (var type in Enum.GetValues<CoinGroup.Type>())
            _coinGroupDict[type] = [];
    }

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnFrame()
    {
        float distance = _gameManager.deltaTime * _gameManager.GetRunSpeed(false);
        // Coins in flight follow their arc and owned ones follow their owner; scrolling them as
        // well would move them twice.
        foreach (var coin in _createdCoins)
            if (coin.owner is null && !coin.isBeingCreated)
                coin.sceneObject.x -= distance;

        // Looks only at the head of the queue, so a spent coin waits until the older ones before
        // it have gone.
        while (_createdCoins.TryPeek(out var oldest) && IsSpent(oldest))
            _coinPools[oldest.defaultCoin!].ReturnObject(_createdCoins.Dequeue().sceneObject);

        if (testCoinCreate)
            DropTestCoins();
    }

    private IEnumerator SetUp()
    {
        yield return Wait.Until(() => Manager.asset.isInitialized);
        CollectKinds("DefaultCoins", _defaultCoins);
        CollectKinds("IdlePlayCoins", _idlePlayCoins);
        foreach (var pattern in sceneObject.GetAllInChildren<CoinGroup>())
        {
            _coinGroupDict[pattern.type].Add(pattern);
            // The offsets in addPositions are measured from the pattern's first slot, so moving
            // the pattern does not alter them.
            pattern.sceneObject.Inactive().position = Vector2.Zero;
        }
        SetIdleCoinValue();
    }

    private void CollectKinds(string groupName, List<CoinController> kinds)
    {
        sceneObject.Find(groupName)?.GetAllInChildren(includeInactive: true, kinds);
        foreach (var kind in kinds)
        {
            kind.sceneObject.position = Vector2.Zero;
            _coinPools[kind] = ObjectPool.Filled(kind.sceneObject, POOL_SIZE);
        }
    }

    /// <summary>
    /// Spent means shrunk to nothing or far off to the left: a sprite 100 wide is gone below x =
    /// -1200.
    /// </summary>
    private static bool IsSpent(CoinController coin) =>
        coin.sceneObject.localScale.X <= 0
        || coin.sceneObject.x + 2 * coin.Require<SpriteRenderer>().size.X < -SCREEN_MARGIN_X;

    private void DropTestCoins()
    {
        _testCoinCreateTimeRemain -= _gameManager.deltaTime;
        // The timer starts at 0, so the first pattern comes as soon as time passes, not after a
        // full delay.
        if (_testCoinCreateTimeRemain >= 0)
            return;
        _testCoinCreateTimeRemain = testCoinCreateDelay;
        CreateKillCoin(TEST_COIN_POSITION, CoinCreateType.Normal, "", false);
    }

    private CoinController Place(CoinController kind, Vector2 position)
    {
        var coin = _coinPools[kind].Get<CoinController>(sceneObject);
        // Reset reads the scale from this field, so it must be set first. SetCreatePosition may
        // only follow Place, because it starts from the position set here and Reset clears
        // isBeingCreated.
        coin.defaultCoin = kind;
        coin.Reset();
        coin.sceneObject.position = position;
        _createdCoins.Enqueue(coin);
        return coin;
    }
}
