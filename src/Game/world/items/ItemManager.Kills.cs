/*
 * Turns a kill into a group of items that fly from the enemy to the track ahead, aimed so that
 * they land where the scrolling ground will be.
 */
namespace Thornwhirl.Game;

public partial class ItemManager
{
    private const float LONGEST_FLIGHT = 0.5f;

    public float itemCreatePositionDistance;

    /// <summary>Throws items out of a kill onto the ground ahead, unless another item lies there.</summary>
    public void CreateItemByKill(Vector2 killedPosition)
    {
        float speed = _gameManager.GetRunSpeed(false);
        // At speed 600 and a distance of 240 the flight takes 0.4 seconds and the ground drifts
        // 240; a distance of 400 is held to 0.5 seconds.
        float seconds = MathF.Min(LONGEST_FLIGHT, itemCreatePositionDistance / speed);
        float drift = seconds * speed;
        float x = killedPosition.X + LONGEST_FLIGHT * speed;
        var tile = _tileManager.GetCurTile(x);
        // If x and x + drift are not over the same tile, the next tile is used.
        if (tile is null || tile != _tileManager.GetCurTile(x + drift))
            tile = _tileManager.GetNextTile(x);
        if (tile is null || GetRandomDefaultItem(0, false) is not { } pattern)
            return;

        // The drift is subtracted because the ground moves left by that much during the flight.
        var first = new Vector2(MathF.Max(x, tile.bounds.xMin) - drift, tile.bounds.yMax + itemCreatePositionHeight);
        // The drawn template only lends its layout; each slot gets a draw of its own below.
        var targets = pattern
            .sceneObject.GetAllInChildren<ItemController>()
            .ConvertAll(slot => first + slot.sceneObject.position - pattern.sceneObject.position);
        // Adding the drift back gives the spots as they lie now, to compare with where the other
        // items are now.
        float left = MathF.Min(first.X, targets.Min(target => target.X + drift));
        float right = targets.Max(target => target.X + drift);
        if (_items.Exists(item => left < item.sceneObject.x && item.sceneObject.x < right))
            return;

        foreach (var target in targets)
            if (DrawTrackItem() is { } template)
                Place(template, killedPosition).SetCreatePosition(target, seconds);
    }
}
