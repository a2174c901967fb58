namespace Thornwhirl.Game;

/// <summary>
/// A note that slides down from the top of the screen for a moment. It takes no input, and replaces the one before.
/// While a run is under way it would cover the run's counters, so it waits until the run has ended.
/// </summary>
public sealed class Toast : Component
{
    private const float SECONDS = 4;

    private static readonly AnimatorClip SLIDE = new AnimatorClip(SECONDS).Key(
        "Note",
        "y",
        "0:240 .08:0/back .92:0 1:240/in"
    );

    private static bool isRunUnderWay => GameManager.existing is { waitStart: false, isGameOver: false };

    public static void Show(string title, string text)
    {
        if (isRunUnderWay)
            Runtime.System<Held>().notes.Enqueue((title, text));
        else
            Present(title, text);
    }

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
            if (notes.Count == 0 || isRunUnderWay || Scenes.Find<Toast>() is not null)
                return;
            var (title, text) = notes.Dequeue();
            Present(title, text);
        }
    }
}
