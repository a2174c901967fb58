/*
 * Describes attacks as data and builds their scene objects on demand. Register hands the asset
 * system one factory per entry of ATTACKS, under the names that AttackLoader later asks for, so it
 * has to run before the first load. Build turns an entry into an effect node with a trigger
 * collider and an AttackController that carries the timing. Swing takes the same path without
 * being registered.
 */
using static Thornwhirl.Game.AttackLoader;

namespace Thornwhirl.Game;

/// <summary>
/// The hit box and timing of every attack; its picture is the effect of the same name. A travelling attack dives
/// toward the ground, the more steeply the shorter its distance. Pets throw their mount's attack at a quarter of its size.
/// </summary>
public static class AttackTemplates
{
    /// <summary>Special attacks are large, and must hide neither a phoenix nor the princess.</summary>
    private const int BEHIND_MISSILES = -50;

    /// <summary>
    /// The keys must match the prefix and name that AttackLoader joins. Travelling entries give
    /// reach and flight time, so "pirate" flies at 2000 / 0.5 = 4000 units a second. Box takes
    /// width, height and the offset of its centre: "miner" covers x from 20 to 540 and y from -780
    /// to 120.
    /// </summary>
    private static readonly Dictionary<string, Attack> ATTACKS = new()
    {
        [SPECIAL_PREFIX + "feather"] = Travelling(Circle(200), distance: 900, duration: 0.25f),

        [SPECIAL_PREFIX + "apple"] = Travelling(Circle(170), 1400, 0.5f),
        [SPECIAL_PREFIX + "baker"] = Travelling(Box(260, 420), 1600, 0.65f),
        [SPECIAL_PREFIX + "miner"] = Standing(Box(520, 900, 280, -330), window: 0.45f, delay: 0.05f),
        [SPECIAL_PREFIX + "huntress"] = Travelling(Box(480, 300), 1300, 0.38f),
        [SPECIAL_PREFIX + "pirate"] = Travelling(Circle(140), 2000, 0.5f, delay: 0.08f),
        [SPECIAL_PREFIX + "knight"] = Standing(Circle(520, 170, -130), 0.35f),
        [SPECIAL_PREFIX + "hexer"] = Travelling(Box(320, 560), 1300, 0.75f),
        [SPECIAL_PREFIX + "beekeeper"] = Travelling(Circle(230), 1500, 0.85f),
        [SPECIAL_PREFIX + "minstrel"] = Standing(Box(900, 700, 470, -200), 0.42f),
        [SPECIAL_PREFIX + "snowdrift"] = Travelling(Circle(210), 1700, 0.6f),

        [JUMP_PREFIX + "pillow"] = Standing(Circle(300, 70, 70), 0.28f),
        [JUMP_PREFIX + "spinner"] = Standing(Box(760, 320, 130, 60), 0.28f),
        [JUMP_PREFIX + "shepherd"] = Travelling(Circle(130), 1100, 0.45f),
        [JUMP_PREFIX + "stargazer"] = Travelling(Circle(120), 1500, 0.4f),
        [JUMP_PREFIX + "frost"] = Standing(Box(440, 620, 230, -150), 0.33f),

        [SPECIAL_PREFIX + "clover"] = Travelling(Circle(190), 1800, 0.6f),
        [SPECIAL_PREFIX + "baabara"] = Travelling(Circle(220), 1700, 0.7f),
        [SPECIAL_PREFIX + "gertrude"] = Travelling(Circle(170), 1900, 0.55f),
        [SPECIAL_PREFIX + "dawdle"] = Travelling(Circle(240), 1600, 0.95f),
        [SPECIAL_PREFIX + "truffle"] = Travelling(Circle(190), 1600, 0.5f),
        [SPECIAL_PREFIX + "croakley"] = Travelling(Circle(210), 1800, 0.8f),
        [SPECIAL_PREFIX + "thistle"] = Travelling(Box(480, 220), 2200, 0.45f),
        [SPECIAL_PREFIX + "hootenanny"] = Travelling(Box(340, 420), 1900, 0.7f),
        [SPECIAL_PREFIX + "pip"] = Travelling(Circle(180), 2000, 0.55f),
        [SPECIAL_PREFIX + "jingle"] = Travelling(Circle(200), 1900, 0.6f),
        [SPECIAL_PREFIX + "duchess"] = Travelling(Box(600, 280), 2300, 0.55f),
        [SPECIAL_PREFIX + "cinder"] = Travelling(Circle(220), 2100, 0.6f),
    };

    /// <summary>
    /// The registered attacks; the effect that Swing builds is not among them.
    /// </summary>
    public static IEnumerable<string> names => ATTACKS.Keys;

    public static void Register()
    {
        // Stores a factory, so nothing is built yet. Special and jump attacks share one tag and
        // one sorting layer.
        foreach (var (name, attack) in ATTACKS)
            Assets.RegisterTemplate(name, () => Build(name, attack, Tags.JumpAttack, SortingLayers.Item), BUNDLE);
    }

    /// <summary>The princess's normal attack.</summary>
    public static SceneObject Swing() =>
        Build("FX_swing", Standing(Box(340, 280, 165, 130), 0.22f), Tags.Attack, SortingLayers.Effect);

    private static SceneObject Build(string effect, Attack attack, string tag, int sortingLayer)
    {
        // Makes a new collider for each object, since a collider belongs to the one object it is
        // added to.
        var hitBox = attack.hitBox();
        hitBox.isTrigger = true;
        // A travelling effect loops because its life time is the flight time, whatever the length
        // of its picture; a standing one plays once and lives as long as its effect.
        return RunEffect
            .Node(effect, loop: attack.distance > 0, sortingLayer, BEHIND_MISSILES)
            .Tagged(tag)
            .OnLayer(Layers.Attack)
            .With(hitBox)
            .With(
                new AttackController
                {
                    vfxName = effect,
                    distance = attack.distance,
                    duration = attack.duration,
                    attackDelay = attack.delay,
                    collisionCheckDuration = attack.window,
                }
            );
    }

    /// <summary>
    /// A window of 0 lets the collider strike during the whole flight.
    /// </summary>
    private static Attack Travelling(Func<Collider> hitBox, float distance, float duration, float delay = 0) =>
        new(hitBox, distance, duration, delay, window: 0);

    /// <summary>
    /// Distance 0 is what makes AttackController treat the attack as standing: it keeps its place
    /// under the unit and strikes until the window closes, though the picture may play on.
    /// </summary>
    private static Attack Standing(Func<Collider> hitBox, float window, float delay = 0) =>
        new(hitBox, distance: 0, duration: 0, delay, window);

    /// <summary>
    /// Returns a factory rather than a collider, so that one table entry can serve any number of
    /// objects. The offset is measured from the attack's own position.
    /// </summary>
    private static Func<Collider> Circle(float radius, float x = 0, float y = 0) =>
        () => new CircleCollider { radius = radius, offset = new(x, y) };

    private static Func<Collider> Box(float width, float height, float x = 0, float y = 0) =>
        () => new BoxCollider { size = new(width, height), offset = new(x, y) };

    /// <summary>
    /// The timing is in seconds; distance and duration are 0 for a standing attack, and window is 0
    /// for a travelling one.
    /// </summary>
    private sealed record Attack(Func<Collider> hitBox, float distance, float duration, float delay, float window);
}
