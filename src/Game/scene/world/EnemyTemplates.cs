/*
 * Builds the enemy manager with one blank enemy, and beside it the alerts and effects that enemies
 * share. The managers and controllers are created before their nodes, because the tree is composed
 * in one expression that writes each finished part straight into their fields. The blank enemy has
 * a body, collider, health gauge and shadow, but its skeleton is given no rig here. It and the
 * alerts start inactive.
 */
namespace Thornwhirl.Game;

/// <summary>The blank enemy that the roster dresses, and the effects that all enemies share.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// Above the skeleton's 0 and the alerts' 10 on the same sorting layer, so the gauge is drawn
    /// over both.
    /// </summary>
    private const int GAUGE_ORDER = 20;
    private const int ALERT_ORDER = 10;

    /// <summary>
    /// Returns two separate roots, so the shared effects are not children of the manager's node.
    /// The boss aura is the one effect here that loops, and it lies on the shadow layer, behind the
    /// enemies.
    /// </summary>
    public static SceneObject[] Enemies()
    {
        var manager = new EnemyManager();
        return
        [
            Node("EnemyManager").With(manager).Children(Enemy().As(out manager.tempEnemy)),
            Node("EnemyEffects")
                .Children(
                    Alert("AlertAttack").As(out manager.enemyAlertAttack),
                    Alert("AlertDash").As(out manager.enemyAlertDash),
                    Alert("AlertJump").As(out manager.enemyAlertJumpToTile),
                    RunEffect.Node("enemy_hit_flash").As(out manager.vfxDamageA),
                    RunEffect.Node("enemy_hit_sparks").As(out manager.vfxDamageB),
                    RunEffect.Node("enemy_hit_critical").As(out manager.vfxDamageCritical),
                    RunEffect.Node("enemy_die_dust").As(out manager.vfxDieDust),
                    RunEffect.Node("boss_aura", loop: true, SortingLayers.Shadow).As(out manager.vfxBoss)
                ),
        ];
    }

    /// <summary>
    /// The node's origin is at the enemy's feet: the capsule is 140 high and centred 70 up, so its
    /// lower end is at 70 - 140 / 2 = 0. Keep offset and height in step when resizing. The
    /// "GroundCheck" child bears the name by which UnitController's FindParts looks it up.
    /// </summary>
    private static SceneObject Enemy()
    {
        var enemy = new EnemyController { doubleJumpPower = 200 };
        return Node("TempEnemy")
            .OnLayer(Layers.Enemy)
            .Tagged(Tags.Enemy)
            // Draws nothing: its size is how far above the ground a new enemy is let go.
            .With(new SpriteRenderer { size = new(0, 10), enabled = false })
            .With(new Body())
            .With(
                new CapsuleCollider
                {
                    size = new(110, 140),
                    offset = new(0, 70),
                    friction = 1,
                }
            )
            .With(new ColliderInfoToJson())
            .With(enemy)
            .Children(
                UnitTemplate.Skeleton("saCharacter", SortingLayers.Enemy, 0, out enemy.saCharacter),
                Node("GroundCheck"),
                Gauge(),
                UnitTemplate.Shadow(spread: 1.2f)
            )
            .Inactive();
    }

    /// <summary>
    /// The bar is one step above its frame, at 21 against 20, so the frame never covers it. Only
    /// the bar has the colour effect.
    /// </summary>
    private static SceneObject Gauge() =>
        Node("HpGage")
            .Children(
                Node("Frame").With(GaugePart("enemy_gauge_frame", GAUGE_ORDER)),
                Node("Bar").With(GaugePart("enemy_gauge_bar", GAUGE_ORDER + 1)).With(new HsvEffect())
            );

    /// <summary>
    /// Sliced drawing lets a part change its width without stretching its borders.
    /// </summary>
    private static SpriteRenderer GaugePart(string sprite, int order) =>
        new()
        {
            sprite = Assets.Sprite(sprite),
            drawMode = DrawMode.Sliced,
            sortingLayer = SortingLayers.Enemy,
            sortingOrder = order,
        };

    /// <summary>
    /// The rig's name serves as both node name and asset path: "AlertDash" loads
    /// Monster/Skeleton/AlertDash_SkeletonData. Renaming one therefore means renaming the asset.
    /// </summary>
    private static SceneObject Alert(string rig) =>
        Node(rig)
            .With(
                new SkeletonAnimation
                {
                    skeletonData = Assets.Skeleton($"Monster/Skeleton/{rig}_SkeletonData"),
                    sortingLayer = SortingLayers.Enemy,
                    sortingOrder = ALERT_ORDER,
                }
            )
            .With(new AnimationController())
            .Inactive();
}
