/*
 * Counts the frames of a game and inspects its state on every fifteenth. The constructor hooks
 * Watch to the driver's Stepping event, and a broken rule is thrown from inside that handler.
 */
namespace Thornwhirl.Workbench;

/// <summary>Watches a game for what must never be, whatever is done to it, and notes the screens that it shows.</summary>
public sealed class Vigil
{
    private const int FRAMES_BETWEEN_LOOKS = 15;

    /// <summary>
    /// Assets already missing when the vigil is made are the baseline; only a growing count fails.
    /// </summary>
    private readonly int _missingAtFirst = Assets.missing.Count;

    public Vigil(GameDriver game) => game.Stepping += Watch;

    public long frames { get; private set; }

    public SortedSet<string> screens { get; } = new(StringComparer.Ordinal);

    private void Watch()
    {
        // The frame is counted before the early return, so frames also serves as the clock for
        // Monkey and MonkeySession.
        if (++frames % FRAMES_BETWEEN_LOOKS != 0)
            return;

        foreach (var root in Scenes.roots)
            Inspect(root);
        if (Manager.userData is { gold: < 0 } or { glint: < 0 } or { exp: < 0 })
            Fail($"Gold {Manager.userData.gold}, Glint {Manager.userData.glint}, experience {Manager.userData.exp}");
        if (Assets.missing.Count > _missingAtFirst)
            Fail($"Asked for in vain: {string.Join(", ", Assets.missing)}");
    }

    private void Inspect(SceneObject node)
    {
        // An inactive node hides its whole subtree from the checks.
        if (!node.activeInScene)
            return;
        // One sum tests both axes, since NaN or infinity in either makes it non-finite.
        if (!float.IsFinite(node.position.X + node.position.Y))
            Fail($"{node.path} is at {node.position}");
        if ((node.Get<CanvasScript>() ?? (Component?)node.Get<ServiceOverlay>()) is { } screen)
            screens.Add(screen is ServiceOverlay ? node.name : screen.GetType().Name);
        for (int i = 0; i < node.children.Count; i++)
            Inspect(node.children[i]);
    }

    private static void Fail(string what) => throw new InvalidOperationException(what);
}
