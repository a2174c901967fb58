namespace Thornwhirl.Game;

/// <summary>A note that slides down from the top of the screen for a moment. It takes no input, and replaces the one before.</summary>
public sealed class Toast : Component
{
    private const float SECONDS = 4;

    private static readonly AnimatorClip SLIDE = new AnimatorClip(SECONDS).Key(
        "Note",
        "y",
        "0:240 .08:0/back .92:0 1:240/in"
    );

    public static void Show(string title, string text)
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

    protected override void OnFrame()
    {
        if (Require<Animator>().normalizedTime >= 1)
            sceneObject.Destroy();
    }
}
