/*
 * Lays ground to the right of a given end point. CreateNextTile takes a tile from a pool, chooses
 * its height, turns the running speed into a gap and lets Lay size and place it; coins, enemies
 * and items are then added around the call to Append. CreateFollowUpTiles calls back into
 * CreateNextTile with a smaller count until the row is complete. The pools must be filled
 * beforehand, and lastTile still means the preceding tile until Append has run.
 */
namespace Thornwhirl.Game;

public partial class TileManager
{
    public enum TileHigh
    {
        random,
        lowest,
        low,
        same,
        high,
        highest,
    }

    public const int _TILE_HEIGHT_STEP = 80;
    public const float _TILE_POSITION_MIN_Y = 210;
    /// <summary>
    /// Comes to 210 + 3 * 80 = 450, so full steps lead through 210, 290, 370 and 450.
    /// </summary>
    public const float _TILE_POSITION_MAX_Y = _TILE_POSITION_MIN_Y + 3 * _TILE_HEIGHT_STEP;
    public const int _TILE_LENGTH_STEP = 300;
    public const float _TILE_DISTANCE_FACTOR = 0.4f;

    private const float RISE_GAP_EXPONENT = 0.3f;

    /// <summary>Widens the gaps on stages whose lower gravity makes jumps longer.</summary>
    public float gravityDistanceFactor = 1;

    /// <summary>Builds <paramref name="count"/> tiles after <paramref name="lastPosition"/> and returns the first.</summary>
    /// <param name="enemyCount">Negative leaves the number to the enemy manager.</param>
    /// <param name="runSpeed">The speed by which the gap is measured; 0 for the present one.</param>
    /// <param name="distanceAwayFactor">Seconds of running that the gap in front of the tile lasts.</param>
    public TileController CreateNextTile(
        Vector2 lastPosition,
        int count,
        TileHigh high,
        int lengthMin,
        int lengthMax,
        bool isNoEnemy = false,
        int enemyCount = -1,
        float runSpeed = 0,
        bool isNoItem = false,
        bool isNoJumpCoin = false,
        float distanceAwayFactor = _TILE_DISTANCE_FACTOR,
        float tileHeightFactor = 1,
        bool showTileLink = false,
        bool isPrinceTile = false
    )
    {
        var tile = isPrinceTile ? TakePrinceTile() : TakeRandomTile();
        float height = ChooseHeight(high, lastPosition.Y, tileHeightFactor);
        float speed = runSpeed != 0 ? runSpeed : _gameManager.GetRunSpeed(false);
        // At speed 1000 and factor 0.4 the gap is 400 pixels before the rise and gravity factors.
        float gap = speed * distanceAwayFactor * RiseFactor(height - lastPosition.Y) * gravityDistanceFactor;
        // The upper bound of an integer draw is excluded, so the + 1 lets lengthMax itself come
        // up.
        var start = Lay(tile, lastPosition.X + gap, height, Random.Range(lengthMin, lengthMax + 1));

        if (!isPrinceTile)
            Decorate(tile, start.X);
        // The coins come before Append, while lastTile is still the tile in front of the gap. The
        // first tile has none and gets no jump coin.
        if (!isPrinceTile && !_gameManager.waitStart && RunStat.Get(StatKind.TrickOrTreat) > 0)
            _coinManager.CreateHalloweenCoin(lastPosition + new Vector2(0, start.Y));
        else if (!isNoJumpCoin && lastTile is not null)
            _coinManager.CreateJumpCoin(lastPosition, start);

        // From here on GetLastTilePosition gives the end of the new tile, which is where follow-up
        // tiles start.
        Append(tile, showTileLink);
        if (!isNoEnemy)
            _enemyManager.CreateEnemyByTile(enemyCount);
        if (!isNoItem)
            PlaceItems(tile);
        if (count > 1)
            CreateFollowUpTiles(count - 1, high, isNoEnemy, enemyCount);
        return tile;
    }

    /// <summary>
    /// The pool exists only when CreatePools found a prince tile; CreatePrinceTile checks that
    /// before asking for one.
    /// </summary>
    private TileController TakePrinceTile() => _princeTilePool!.Get<TileController>();

    private TileController TakeRandomTile()
    {
        // Pools are keyed by the index in defaultTiles, so the two must change together. SetUp
        // stops before the first tile when the list is empty.
        int index = Random.Range(0, defaultTiles.Count);
        var tile = _tilePoolDict[index].Get<TileController>();
        tile.Clear();
        tile.defaultTile = defaultTiles[index];
        return tile;
    }

    private static float ChooseHeight(TileHigh high, float lastHeight, float stepFactor)
    {
        // The excluded upper bound leaves low, same and high to be drawn; the extremes are reached
        // only by stepping and clamping.
        if (high == TileHigh.random)
            high = (TileHigh)Random.Range((int)TileHigh.low, (int)TileHigh.highest);
        float height = high switch
        {
            TileHigh.lowest => _TILE_POSITION_MIN_Y,
            TileHigh.low => lastHeight - _TILE_HEIGHT_STEP * stepFactor,
            TileHigh.high => lastHeight + _TILE_HEIGHT_STEP * stepFactor,
            TileHigh.highest => _TILE_POSITION_MAX_Y,
            _ => lastHeight,
        };
        // A step up from 450 gives 530 and is cut back to 450, so at either limit such a step
        // comes out level.
        return Math.Clamp(height, _TILE_POSITION_MIN_Y, _TILE_POSITION_MAX_Y);
    }

    /// <summary>A jump up to a higher tile lands sooner, so its gap is shorter.</summary>
    private float RiseFactor(float rise)
    {
        float jump = _player.jumpPower;
        // With a jump power of 400 and a rise of 80 the factor is 0.8 to the power 0.3, about
        // 0.94. A rise as high as the jump gives 0, which closes the gap; level or lower tiles
        // keep it whole.
        return rise > 0
            ? MathF.Pow(MathF.Max(0, jump - rise), RISE_GAP_EXPONENT) / MathF.Pow(jump, RISE_GAP_EXPONENT)
            : 1;
    }

    /// <summary>Sizes and places a tile, and returns its left end.</summary>
    private Vector2 Lay(TileController tile, float left, float height, int steps)
    {
        var sprite = tile.spriteRenderer.sprite!;
        float scale = tile.sceneObject.localScale.X;
        // Dividing by the scale makes the drawn width come to the caps plus the steps: caps of 100
        // and 4 steps at scale 0.5 give 1300 / 0.5 = 2600 here, shown as 1300.
        tile.spriteRenderer.size = sprite.size with { X = (CapsWidth(sprite) + steps * _TILE_LENGTH_STEP) / scale };

        // Pieces differ in collider offset. If this one has 20 and the last one 5, it is set 15
        // lower, so that a tile of the same height continues the walkable ground level.
        float colliderShift = lastTile is null ? 0 : tile.collider.offset.Y - lastTile.collider.offset.Y;
        var start = new Vector2(left, height - colliderShift);
        tile.sceneObject.position = start + new Vector2(tile.size.X / 2, 0);
        return start;
    }

    private void Append(TileController tile, bool showTileLink)
    {
        tiles.Enqueue(tile);
        if (tile.link is { } link)
        {
            // Must run before lastTile changes below: the link belongs at the right end of the
            // previous tile, across the gap.
            link.position = GetLastTilePosition();
            link.SetActive(showTileLink);
        }
        lastTile = tile;
    }

    private void CreateFollowUpTiles(int count, TileHigh high, bool isNoEnemy, int enemyCount)
    {
        int level = _stageManager.difficultyLevel;
        // An enemyCount of 3 draws between 0.5 and 3 and rounds down, mostly to 0, 1 or 2. Zero
        // and negative counts give none.
        int enemies = enemyCount < 1 ? 0 : Maths.FloorToInt(Random.Range(0.5f, (enemyCount + 3) * 0.5f));
        // Cut to at most 2, so lengths shrink from 3 to 4 steps down to 1 to 2. At 0.25 per level,
        // level 6 gives 1.5, cut to 1, hence 2 to 3 steps.
        int shortening = Math.Min(2, (int)(_stageManager.jumpTrapSubTileLengthMaxPerLevel * level));
        CreateNextTile(
            GetLastTilePosition(),
            count,
            high,
            lengthMin: 3 - shortening,
            lengthMax: 4 - shortening,
            isNoEnemy,
            enemies,
            isNoJumpCoin: level > 3 * _stageManager.trapStartLevel
        );
    }
}
