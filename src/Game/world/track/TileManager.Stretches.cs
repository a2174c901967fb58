/*
 * Builds the special stretches: a missile tile, a fall with its trap, and the prince's tile. Each
 * continues from GetLastTilePosition and leaves the building to CreateNextTile, then sets
 * tileType, by which RecycleTiles picks the prince pool. Traps go into the tile's ownerTraps, so
 * that they are removed together with it. The two trap methods return null and build nothing when
 * given a trap of another kind.
 */
using static Thornwhirl.Game.TrapController;

namespace Thornwhirl.Game;

public partial class TileManager
{
    private const int MISSILE_TILE_LENGTH = 20;
    private const int MOST_MISSILES = 3;
    private const int SHORTEST_LANDING_TILE = 2;
    private const int AFTER_PRINCE_TILE_LENGTH = 12;
    private const float PRINCE_LEAD_SECONDS = 1.5f;
    private const float PRINCE_DROP_HEIGHT = 100;

    /// <summary>A long low tile with a row of missiles; a count below 1 is drawn.</summary>
    public TileController? CreateTrapTileForPhoenix(
        TrapController defaultTrap,
        float speedFactor,
        int enemyCount,
        int trapCount,
        bool isSimpleTrap,
        float distanceAwayFactor
    )
    {
        if (defaultTrap.trapSettingType != TrapSettingType.Missle)
            return null;

        // Equal length bounds fix the size: 20 steps of 300 make 6000 pixels plus the caps.
        var tile = CreateNextTile(
            GetLastTilePosition(),
            count: 1,
            TileHigh.lowest,
            MISSILE_TILE_LENGTH,
            MISSILE_TILE_LENGTH,
            enemyCount: enemyCount,
            isNoItem: true,
            isNoJumpCoin: true,
            distanceAwayFactor: distanceAwayFactor
        );
        tile.tileType = TileController.TileType.trap;
        // The upper bound is excluded, so the draw gives 1, 2 or 3.
        int missiles = trapCount >= 1 ? trapCount : Random.Range(1, MOST_MISSILES + 1);
        // Read after the tile was added, so the position is the new tile's right end.
        tile.ownerTraps.AddRange(
            _trapManager.CreateTrapByTile(GetLastTilePosition(), defaultTrap, missiles, speedFactor, isSimpleTrap)
        );
        return tile;
    }

    /// <summary>A wide gap and a run of short tiles. Returns the tile beyond the gap, which owns the trap.</summary>
    public TileController? CreateTrapTileForFall(
        TrapController defaultTrap,
        int tileCount,
        float distanceAwayFactor,
        int tileLengthMax,
        int enemyCount,
        float tileHeightFactor,
        bool isNoJumpCoin
    )
    {
        if (defaultTrap.trapSettingType != TrapSettingType.Fall)
            return null;

        // Made before the landing tile, while the last position is still the near edge of the gap.
        // Moved below the next call, it would be the far end of the landing tile.
        var traps = _trapManager.CreateTrapByTile(GetLastTilePosition(), defaultTrap, 1, 1, isSimpleTrap: false);
        var tile = CreateNextTile(
            GetLastTilePosition(),
            count: 1,
            TileHigh.same,
            SHORTEST_LANDING_TILE,
            tileLengthMax,
            isNoEnemy: true,
            isNoItem: true,
            isNoJumpCoin: isNoJumpCoin,
            distanceAwayFactor: distanceAwayFactor
        );
        // The trap lasts as long as the tile beyond it, which leaves the screen later than the one
        // in front.
        tile.ownerTraps.AddRange(traps);
        tile.tileType = TileController.TileType.trap;

        // With a tileCount of 0 the landing tile stands alone. The fixed length holds for the
        // first tile of the run; CreateFollowUpTiles chooses the lengths of the rest.
        if (tileCount >= 1)
            CreateNextTile(
                GetLastTilePosition(),
                tileCount,
                TileHigh.random,
                tileLengthMax,
                tileLengthMax,
                enemyCount: enemyCount,
                isNoItem: true,
                isNoJumpCoin: isNoJumpCoin,
                tileHeightFactor: tileHeightFactor
            );
        return tile;
    }

    /// <summary>One tile that lasts <paramref name="princeTime"/> seconds, with the prince waiting on it.</summary>
    public void CreatePrinceTile(float princeTime)
    {
        // Without a prince tile there is no pool to draw from, so a random mission is set instead.
        if (tiles.Count == 0 || _princeTile is null)
        {
            MissionManager.instance.SetRandomMission();
            return;
        }

        float speed = _gameManager.GetRunSpeed(true);
        // The division drops the remainder and the + 1 makes up for it: speed 1000 for 5 seconds
        // is 5000 pixels, 16 steps and then 17, or 5100 pixels. The minimum speed keeps a slow run
        // from getting too short a tile.
        int length = (int)(MathF.Max(GameManager.PRINCE_TIME_MIN_RUNSPEED, speed) * princeTime) / _TILE_LENGTH_STEP + 1;
        var tile = CreateNextTile(
            GetLastTilePosition(),
            count: 1,
            TileHigh.random,
            length,
            length,
            isNoEnemy: true,
            isNoItem: true,
            isNoJumpCoin: true,
            isPrinceTile: true
        );
        tile.tileType = TileController.TileType.prince;

        // The prince waits 1.5 seconds of running behind the left end, 1500 pixels at speed 1000.
        var spot = new Vector2(tile.bounds.xMin + speed * PRINCE_LEAD_SECONDS, tile.bounds.yMax + PRINCE_DROP_HEIGHT);
        _gameManager.prince.SetPrince(spot, princeOnly: isTutorial, withOtherPrincess: -1);

        // A distance factor of 0 leaves no gap, so the ground goes on directly behind the prince's
        // tile.
        if (!isTutorial)
            CreateNextTile(
                GetLastTilePosition(),
                count: 1,
                TileHigh.low,
                AFTER_PRINCE_TILE_LENGTH,
                AFTER_PRINCE_TILE_LENGTH,
                isNoEnemy: true,
                isNoJumpCoin: true,
                distanceAwayFactor: 0
            );
    }
}
