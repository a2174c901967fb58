/*
 * Builds the princess's scene tree in code and, while doing so, fills in the component references
 * that the rest of her class uses. Template creates the controller first, because the out
 * arguments and the instance helpers for effects and bubbles write straight into its fields. A
 * node dropped from the tree therefore leaves its field unset. Positions are relative to her feet
 * at the origin, and the bubbles start hidden until Say shows one.
 */
using ItemType = Thornwhirl.Game.ItemController.ItemType;

namespace Thornwhirl.Game;

public partial class PlayerController
{
    private const float WAIST = 100;
    private const float AURA_HEIGHT = 115;
    private const int RIDER_ORDER = 5;
    /// <summary>
    /// Lies below RIDER_ORDER on the same sorting layer, so these effects are drawn behind her.
    /// </summary>
    private const int BEHIND_HER = -100;
    private const int BUBBLE_ORDER = 500;

    public static SceneObject Template()
    {
        // Has to exist before the tree, since the calls below store their parts in it.
        var her = new PlayerController
        {
            jumpPower = 400,
            doubleJumpPower = 300,
            _stepPowerFactor = 1.5f,
            autoMagnetCombo = NEVER,
        };
        return Node("Princess")
            .Tagged(Tags.Player)
            .OnLayer(Layers.Player)
            .With(new Body { constraints = BodyConstraints.FreezeAll })
            .With<Collider>(
                new CapsuleCollider
                {
                    size = new(84, 170),
                    offset = new(0, 85),
                    isTrigger = true,
                },
                out her.characterCollider
            )
            .With(her)
            .Children(
                UnitTemplate.Skeleton("saRider", SortingLayers.Player, RIDER_ORDER, out her._saRider),
                // Wider than her body, so that coming down on an enemy is a stomp before it is a hit.
                Node("Step")
                    .With(
                        new CapsuleCollider
                        {
                            size = new(170, 80),
                            direction = CapsuleDirection.Horizontal,
                            isTrigger = true,
                        },
                        out her.stepCollider
                    ),
                Node("Ground")
                    .OnLayer(Layers.Feet)
                    .With(
                        new CircleCollider
                        {
                            radius = 42,
                            offset = new(0, 42),
                            friction = 0,
                        },
                        out her.groundCollider
                    ),
                Node("GroundCheck"),
                UnitTemplate.Shadow(spread: 1.7f),
                VehicleController.Template().As(out her.vehicle),
                Node("Attacks").Children(AttackTemplates.Swing().As(out her.normalAttack)),
                her.Effects(),
                her.SpeechBubble(),
                her.EmotionBubble()
            );
    }

    [ResourceTemplate(FALL_EFFECT, bundle = AttackLoader.BUNDLE)]
    private static SceneObject FallEffect() => RunEffect.Node(FALL_EFFECT);

    /// <summary>
    /// An instance method, as each effect is stored in a field of this princess for later play.
    /// Effects given a height sit at her waist or aura; the dusts for jumping and landing stay at
    /// her feet.
    /// </summary>
    private SceneObject Effects() =>
        Node("Effects")
            .Children(
                RunEffect.Node("FX_jump_dust").As(out _vfxJumpDust),
                RunEffect.Node("FX_landing_dust").As(out _vfxLandingDust),
                Backdrop("FX_run_dust").At(-30, 8).As(out _vfxRunDust),
                Backdrop("FX_fly_dust").At(-60, 50).As(out _vfxFlyDust),
                Backdrop("FX_fly").At(0, WAIST).As(out _vfxFly),
                RunEffect.Node("FX_fly_screen", loop: true).As(out _vfxFlyScreenParticle),
                RunEffect.Node("FX_fly_end").At(0, WAIST).As(out _vfxFlyEnd),
                RunEffect.Node("FX_die_ghost").As(out _vfxDieGhost),
                RunEffect.Node("FX_princess_hit").As(out _vfxPrincessBeAttacked),
                RunEffect.Node("FX_special_flash").At(0, WAIST).As(out _vfxSpecialAttack),
                RunEffect.Node("FX_item_get").As(out _vfxItemGetParticle),
                Backdrop("FX_magnet").At(0, AURA_HEIGHT).As(out _vfxMagnet),
                RunEffect.Node("FX_magnet_particle", loop: true).At(0, AURA_HEIGHT).As(out _vfxMagnetParticle),
                RunEffect.Node("FX_shield", loop: true).At(0, AURA_HEIGHT).As(out _vfxShieldParticle),
                Backdrop("FX_power_up").At(0, AURA_HEIGHT).As(out _vfxPowerUpParticle)
            );

    /// <summary>
    /// Loops until it is stopped, unlike the effects made without the loop flag, and so suits
    /// states that last, such as running, flying or the magnet.
    /// </summary>
    private static SceneObject Backdrop(string effect) =>
        RunEffect.Node(effect, loop: true, SortingLayers.Player, BEHIND_HER);

    private SceneObject SpeechBubble()
    {
        // The text has to be made before the tree below, which wraps it in a caption; Say later
        // measures it to choose the bubble's width.
        textMessage = new Text { fontSize = 46, color = Color.Parse("#42270E") };
        UnitTemplate.Picture("speech_bubble", SortingLayers.Effect, BUBBLE_ORDER).As(out srMessageBox);
        // Say widens the bubble through its size, and slicing lets the middle stretch while the
        // corners keep their shape.
        srMessageBox.drawMode = DrawMode.Sliced;
        // The caption is a child of the picture, so it moves along when Say shifts the bubble
        // sideways, and its order one higher keeps it in front.
        return Node("Message")
            .At(0, 360)
            .Children(srMessageBox.sceneObject.Children(UnitTemplate.Caption(textMessage, BUBBLE_ORDER + 1).At(0, 12)))
            .Inactive()
            .As(out objMessageBox);
    }

    /// <summary>
    /// Both emotions share one bubble and one place; Say turns on the bubble and just one of the
    /// two pictures.
    /// </summary>
    private SceneObject EmotionBubble() =>
        UnitTemplate
            .Picture("emotion_bubble", SortingLayers.Effect, BUBBLE_ORDER)
            .At(80, 320)
            .Children(
                UnitTemplate.Picture("emotion_surprise", SortingLayers.Effect, BUBBLE_ORDER + 1).As(out srEmotionHul),
                UnitTemplate.Picture("emotion_angry", SortingLayers.Effect, BUBBLE_ORDER + 1).As(out srEmotionAngry)
            )
            .Inactive()
            .As(out objEmotionBox);
}
