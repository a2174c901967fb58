/*
 * Builds the trap manager's node with one model of each trap beneath it: a flying phoenix that
 * hurts on contact and a sign that warns of a gap. Each trap sets up its own TrapController and
 * collider, then passes both to Trap, which adds the layer, tag, renderer and body that they
 * share. What differs in behaviour is thus set in the controller, and what is common in Trap.
 */
using static Thornwhirl.Game.TrapController;

namespace Thornwhirl.Game;

public static class TrapTemplates
{
    public static SceneObject Traps() =>
        Node("TrapManager")
            .With(
                new TrapManager
                {
                    phoenixSprite1 = Assets.Sprite("warning_phoenix_1"),
                    phoenixSprite2 = Assets.Sprite("warning_phoenix_2"),
                }
            )
            .Children(Phoenix(), GapSign());

    /// <summary>Its lanes are 235 apart: the lowest must be jumped, the next clears even a mounted princess.</summary>
    private static SceneObject Phoenix()
    {
        // Made before the nodes, because the skeleton and the trail effect are written into its
        // fields while the tree is put together.
        var phoenix = new TrapController
        {
            trapSettingType = TrapSettingType.Missle,
            trapVelocity = 400,
            gameRunSpeedFactor = 1,
            heightFromTile = 90,
            isWarning = true,
            isDamageInCollision = true,
        };
        // The horizontal scale of -1 mirrors the model without changing its size.
        var body = UnitTemplate.Skeleton("saCharacter", SortingLayers.Item, 10, out var skeleton).Scaled(-1, 1);
        skeleton.skeletonData = Assets.Skeleton("Monster/Skeleton/Phoenix_SkeletonData");
        phoenix.saCharacter = skeleton;
        return Trap(
                "Phoenix",
                phoenix,
                null,
                new CapsuleCollider { size = new(170, 70), direction = CapsuleDirection.Horizontal }
            )
            .Children(
                body,
                RunEffect.Node("phoenix_trail", loop: true, SortingLayers.Item).As(out phoenix.localParticleVfx)
            );
    }

    /// <summary>The danger is the gap behind it; the sign itself is harmless, and can be sent flying.</summary>
    private static SceneObject GapSign()
    {
        var sign = new TrapController
        {
            trapSettingType = TrapSettingType.Fall,
            gameRunSpeedFactor = 1,
            heightFromTile = 62,
            isWarning = true,
            isDestructible = true,
        };
        return Trap("GapSign", sign, Assets.Sprite("warning_fall"), new BoxCollider { size = new(110, 120) });
    }

    /// <summary>
    /// With a null sprite the renderer draws nothing, as for the phoenix, whose skeleton child is
    /// its picture.
    /// </summary>
    private static SceneObject Trap(string name, TrapController trap, Sprite? sprite, Collider collider)
    {
        // This changes the collider that was passed in, so each trap needs one of its own. A
        // trigger reports contact without blocking the runner.
        collider.isTrigger = true;
        return Node(name)
            .OnLayer(Layers.Trap)
            .Tagged(Tags.Trap)
            .With(
                new SpriteRenderer
                {
                    sprite = sprite,
                    sortingLayer = SortingLayers.Enemy,
                    sortingOrder = -1,
                }
            )
            .With(new Body { constraints = BodyConstraints.FreezeAll })
            .With(collider)
            .With(trap);
    }
}
