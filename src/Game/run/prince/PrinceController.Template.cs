/*
 * Builds the prince's node tree, with the out arguments storing its parts in the controller's
 * fields. He starts parked off screen with a hidden skeleton, so OnFrame does nothing until
 * SetPrince wakes him. InitOtherPrincessList later copies him to make the other princesses.
 */
namespace Thornwhirl.Game;

public partial class PrinceController
{
    public static SceneObject Template()
    {
        var prince = new PrinceController
        {
            princeName = new Text
            {
                fontSize = 40,
                richText = false,
                outlineWidth = 5,
                outlineColor = Color.Parse("#42270E"),
            },
        };
        var skeleton = UnitTemplate.Skeleton("saCharacter", SortingLayers.Enemy, 100, out prince._saCharacter);
        // This look stays with the prince; SetSkeletonAnimation replaces it on the copies.
        prince._saCharacter.skeletonData = Assets.Skeleton("Hero/Skeleton/Prince_SkeletonData");

        // Freezing the body keeps it from falling away from the parking place. The collider, 200
        // high and centred at 100, has its foot at the node's origin, so position is where he
        // stands. The spotlight's order of 21 draws it just in front of the curtains.
        return Node("Prince")
            .At(PARKING.X, PARKING.Y)
            .OnLayer(Layers.Prince)
            .With(new Body { constraints = BodyConstraints.FreezeAll })
            .With<Collider>(
                new CapsuleCollider
                {
                    size = new(110, 200),
                    offset = new(0, 100),
                    friction = 0,
                },
                out prince.characterCollider
            )
            .With(prince)
            .Children(
                skeleton.Inactive(),
                Node("GroundCheck"),
                UnitTemplate.Shadow(spread: 1.3f).As(out prince.goShadow),
                UnitTemplate
                    .Picture("prince_spotlight", SortingLayers.Veil, PrinceBg.CURTAIN_ORDER + 1)
                    .At(0, -40)
                    .As(out prince.goSpotLight),
                UnitTemplate.Caption(prince.princeName, 0).At(0, 270),
                UnitTemplate
                    .Picture("emotion_bubble", SortingLayers.Effect)
                    .At(70, 300)
                    .Children(UnitTemplate.Picture("emotion_heart", SortingLayers.Effect, 1))
                    .Inactive()
                    .As(out prince.objEmotionBox),
                RunEffect.Node("FX_prince_finish").As(out prince.vfxFinishAttack),
                RunEffect.Node("FX_prince_bye").As(out prince.vfxBye),
                RunEffect.Node("FX_prince_crack").As(out prince.vfxCrack)
            );
    }
}
