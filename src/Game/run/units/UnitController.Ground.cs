/*
 * Decides whether a unit stands on the track by testing a box under its collider against the
 * bounds of the tiles. GroundCheck passes the answer of ProbeGround to SetGrounded, which stores
 * it for IsGrounded. The answer is cached per unit, while the list of tile bounds is static and
 * shared by all units.
 */
namespace Thornwhirl.Game;

public partial class UnitController
{
    private const float PROBE_DEPTH = 5;
    private const float PROBE_HEIGHT = 5;
    private const float PROBE_SECONDS = 0.025f;

    private static readonly List<Rect> cachedBoundList = [];
    private static FrameCache<TileManager> _cachedTrack;

    protected bool _isGrounded;
    protected SceneObject? _groundCheck;

    private FrameCache<bool> cachedGrounded;

    public bool IsGrounded => _isGrounded;

    public virtual void GroundCheck() => SetGrounded(ProbeGround(characterCollider, -PROBE_SECONDS, PROBE_SECONDS));

    /// <summary>Stores whether the unit stands on a tile, and answers whether that changed.</summary>
    public virtual bool SetGrounded(bool isGrounded)
    {
        ResetAirtime();
        bool changed = _isGrounded != isGrounded;
        _isGrounded = isGrounded;
        return changed;
    }

    public virtual void initObjectPosition()
    {
        if (_groundCheck is null || characterCollider is null)
            return;
        var bounds = characterCollider.bounds;
        _groundCheck.position = new(bounds.center.X, bounds.yMin - 10);
    }

    /// <summary>
    /// Whether a thin box under <paramref name="feet"/> touches a tile, tested once a frame. The box is shifted and
    /// widened by the distance the world scrolls in the given seconds.
    /// </summary>
    protected bool ProbeGround(Collider? feet, float shiftSeconds, float widenSeconds)
    {
        // The first probe of a frame settles the answer for later calls, whatever feet or seconds
        // they pass.
        if (cachedGrounded.isFresh || feet is null)
            return cachedGrounded.value;

        var bounds = feet.bounds;
        float speed = _gameManager.GetRunSpeed(false);
        // With GroundCheck's values, a speed of 800 and feet spanning -50 to 50, the box is
        // shifted by -20 and widened by 20, so it spans -80 to 40.
        float x = bounds.center.X + shiftSeconds * speed;
        float y = bounds.yMin - PROBE_DEPTH;
        float halfWidth = (bounds.width + widenSeconds * speed) / 2;
        foreach (var tile in GetTileBounds())
        {
            // With feet at 100 the box reaches from 92.5 to 97.5, and a tile must overlap that
            // band.
            bool isLevel = tile.yMin <= y + PROBE_HEIGHT / 2 && tile.yMax >= y - PROBE_HEIGHT / 2;
            if (isLevel && tile.xMin <= x + halfWidth && tile.xMax >= x - halfWidth)
                return cachedGrounded.Store(true);
        }
        return cachedGrounded.Store(false);
    }

    private List<Rect> GetTileBounds()
    {
        // The static list can outlive a track, so it is also refilled when the tile manager is a
        // different one.
        if (_cachedTrack.isFresh && _cachedTrack.value == _tileManager)
            return cachedBoundList;
        _cachedTrack.Store(_tileManager);
        cachedBoundList.Clear();
        foreach (var tile in _tileManager.GetTiles())
            cachedBoundList.Add(tile.bounds);
        return cachedBoundList;
    }
}
