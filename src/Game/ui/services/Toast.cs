namespace Thornwhirl.Game;

/// <summary>
/// A note that slides down from the top of the screen for a moment. It takes no input, and replaces the one before.
/// From the start of a run until the lobby is in view again the top of the screen holds the run's counters and then the
/// titles of its ending (the medallion, the result's banner, the last screen's plate), so a note waits until then.
/// </summary>
public sealed class Toast : Component
{
    private const float SECONDS = 4;

    private static readonly AnimatorClip SLIDE = new AnimatorClip(SECONDS).Key(
        "Note",
        "y",
        "0:240 .08:0/back .92:0 1:240/in"
    );

    // A run's scene ends only when the lobby's takes its place, behind the black-out.
    private static bool mustWait =>
        GameManager.existing is { waitStart: false } || Manager.ux.scene.isReplacing || BlackOut.isShown;

    public static void Show(string title, string text)
    {
        if (mustWait)
            Runtime.System<Held>().notes.Enqueue((title, text));
        else
            Present(title, text);
    }

    /// <summary>Shows a note at once, wherever the player is: the answer to what they have just done.</summary>
    public static void Reply(string title, string text) => Present(title, text);

    protected override void OnFrame()
    {
        if (Require<Animator>().normalizedTime >= 1)
            sceneObject.Destroy();
    }

    private static void Present(string title, string text)
    {
        Scenes.Find<Toast>()?.sceneObject.Destroy();
        var root = ScreenRoot("Toast")
            .With(new Toast())
            .With(new Animator { clip = SLIDE })
            .Children(
                Note("Note")
                    .Size(900, 170)
                    .Top(16)
                    .Children(
                        Icon("Icon", "kit_heart", 96).Left(36),
                        Label("Title", Theme.HEADING, title).Size(700, 50).TopLeft(156, 22).AlignLeft(),
                        Label("Text", Theme.BODY, text).Size(700, 72).BottomLeft(156, 24).AlignLeft()
                    )
            );
        root.Require<Canvas>().sortingOrder = ServiceOverlay.SORTING_ORDER + 1;
        root.Require<CanvasGroup>().blocksPointer = false;
        Scenes.Add(root).KeepAcrossScenes();
    }

    // What waited through a run is shown after it one note at a time, so that none replaces another unseen.
    private sealed class Held : EngineSystem
    {
        public Queue<(string title, string text)> notes { get; } = [];

        protected override void OnAfterFrame()
        {
            if (notes.Count == 0 || mustWait || Scenes.Find<Toast>() is not null)
                return;
            var (title, text) = notes.Dequeue();
            Present(title, text);
        }
    }
}
