/*
 * Looks up the tile under the drawn shadow each frame and, if there is one, lets CastOn set scale,
 * position and alpha from the unit's height above it.
 */
namespace Thornwhirl.Game;

/// <summary>Keeps a unit's shadow on the tile below it, smaller and paler the higher the unit is.</summary>
public class ShadowUpdater : Component
{
    private const float VANISHING_HEIGHT = 2500;
    private const float TRANSPARENT_HEIGHT = 2000;

    public bool alignWithColliderCenter;

    private UnitController _character = null!;
    private TileManager _tileManager = null!;
    private SpriteRenderer _spriteRenderer = null!;
    private Vector2 _originalScale;
    private float _spriteWidth;

    protected override void OnCreate()
    {
        _character = sceneObject.parent!.Get<UnitController>()!;
        _tileManager = TileManager.instance;
        _spriteRenderer = sceneObject.Get<SpriteRenderer>()!;
        _originalScale = sceneObject.localScale;
        // The sprite is measured at an x scale of 1, so that CastOn can size it relative to the
        // unit's width.
        sceneObject.localScale = _originalScale / _originalScale.X;
        _spriteWidth = _spriteRenderer.bounds.width;
    }

    protected override void OnFrame()
    {
        var drawn = _spriteRenderer.bounds;
        var tile = _tileManager.GetCurTile(drawn.xMax);
        // Both edges must be over the same tile, or the shadow would hang over a gap.
        _spriteRenderer.enabled = tile is not null && tile == _tileManager.GetCurTile(drawn.xMin) && !_character.isDead;
        if (_spriteRenderer.enabled)
            CastOn(tile!.bounds.yMax);
    }

    private void CastOn(float ground)
    {
        var unit = _character.characterCollider.bounds;
        float height = _character.position.Y - ground;
        // At height 1250 the factor is 0.5, so a unit 200 wide with an original x scale of 1.2
        // casts a shadow 120 wide; its alpha is 0.375.
        float size = Math.Clamp(1 - height / VANISHING_HEIGHT, 0, 1) * unit.width / _spriteWidth;
        sceneObject.localScale = size * _originalScale;
        sceneObject.position = new(
            alignWithColliderCenter ? unit.center.X : sceneObject.position.X,
            MathF.Min(unit.yMin, ground)
        );
        _spriteRenderer.color = _spriteRenderer.color.WithAlpha(Math.Clamp(1 - height / TRANSPARENT_HEIGHT, 0, 1));
    }
}
