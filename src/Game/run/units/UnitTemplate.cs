/*
 * Builds the small scene nodes that unit templates share: an animated skeleton, a sprite, a shadow
 * and a world-space caption. Each method returns a fresh node that the caller hangs under its own,
 * as the enemy template does with its skeleton and shadow. Shadow is built on Picture, so it is an
 * ordinary sprite on the shadow layer.
 */
namespace Thornwhirl.Game;

/// <summary>The pieces from which units' templates are put together.</summary>
public static class UnitTemplate
{
    /// <summary>
    /// Hands the component out as well as the node, so that a caller can store it in its
    /// controller's field while still composing the tree.
    /// </summary>
    public static SceneObject Skeleton(
        string name,
        int sortingLayer,
        int sortingOrder,
        out SkeletonAnimation skeleton
    ) =>
        Node(name)
            .With(new SkeletonAnimation { sortingLayer = sortingLayer, sortingOrder = sortingOrder }, out skeleton)
            .With(new SkeletonUpdateController());

    public static SceneObject Picture(string spriteName, int sortingLayer, int sortingOrder = 0) =>
        Node(spriteName)
            .With(
                new SpriteRenderer
                {
                    sprite = Assets.Sprite(spriteName),
                    sortingLayer = sortingLayer,
                    sortingOrder = sortingOrder,
                }
            );

    /// <param name="spread">How much wider than the unit's collider the shadow is.</param>
    public static SceneObject Shadow(float spread) =>
        Picture("unit_shadow", SortingLayers.Shadow)
            .Scaled(spread)
            .With(new ShadowUpdater { alignWithColliderCenter = true });

    /// <summary>One line of text that stands in the world.</summary>
    public static SceneObject Caption(Text text, int sortingOrder)
    {
        // Changes the caller's own Text, which then becomes part of the node, so each caption
        // needs a Text of its own.
        text.wraps = false;
        return Node("Caption")
            .With(new UIRect())
            .With(
                new Canvas
                {
                    worldSpace = true,
                    sortingLayer = SortingLayers.Effect,
                    sortingOrder = sortingOrder,
                }
            )
            .Children(Node("Text").With(new UIRect()).With(text));
    }
}
