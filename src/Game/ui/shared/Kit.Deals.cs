namespace Thornwhirl.Game;

public static partial class Kit
{
    private const float FULL_FRAME_TITLE_Y = 414;

    /// <summary>A screen of one <see cref="FullFrame"/> under the currency bar. "FrameTitle" is the screen's own child.</summary>
    public static SceneObject FramedScreen(CanvasScript screen, SceneObject frame) =>
        ScreenRoot(screen.GetType().Name)
            .With(screen)
            .Children(Backdrop(), frame, CurrencyBar(), frame.Child("FrameTitle").Center(0, FULL_FRAME_TITLE_Y));

    /// <summary>A button that says what it does on the left and has its <see cref="Terms"/> on the right.</summary>
    public static SceneObject DealButton(
        string name,
        Hue hue,
        string? wording,
        Vector2 size,
        SceneObject terms,
        Action? onClick = null
    )
    {
        var label = Label("Label", Theme.LIGHT.Sized((int)(size.Y * 0.36f)), wording);
        var text = label.Require<Text>();
        text.outlineColor = text.shadowColor = Theme.InkOn(hue);
        var button = BlankButton(name, hue, onClick)
            .Size(size.X, size.Y)
            .Children(label.Stretch(16, 8, terms.rect.width + 18, 22), terms.Right(14, 6));
        button.Require<Button>().interactable = hue != Hue.Grey;
        return button;
    }

    /// <summary>The hidden button of a <see cref="Boost"/> by ad. Without an action it is the grey twin.</summary>
    public static SceneObject AdButton(string name, string termsName, Vector2 size, Action? onClick = null)
    {
        var saving = Terms(termsName, "kit_ad", size.X * 0.42f, size.Y / 2);
        var hue = onClick is null ? Hue.Grey : Hue.Blue;
        return DealButton(name, hue, Messages.WitchHouse.Button.watchAds, size, saving, onClick).Inactive();
    }

    /// <summary>The hidden button of a <see cref="Boost"/> by Glint. Without an action it is the grey twin.</summary>
    public static SceneObject FinishButton(string name, string termsName, Vector2 size, Action? onClick = null)
    {
        var cost = Terms(termsName, "kit_glint", size.X * 0.3f, size.Y / 2);
        var hue = onClick is null ? Hue.Grey : Hue.Purple;
        return DealButton(name, hue, Messages.WitchHouse.Button.instantFinish, size, cost, onClick).Inactive();
    }

    /// <summary>A dark lozenge with an "Icon" and an amount "Text".</summary>
    public static SceneObject Terms(string name, string icon, float width, float height = 42) =>
        Pill(name)
            .Size(width, height)
            .Children(
                Icon("Icon", icon, height).Left(),
                Label("Text", Theme.LIGHT.Sized((int)(height * 0.62f))).Stretch(height - 4, 0, 8, 2).Plain()
            );
}
