namespace Thornwhirl.Game;

public static partial class Kit
{
    /// <summary>A glossy button, 280 by 96, that keeps its "Icon" (if it has one) and "Text" centred at any size.</summary>
    public static SceneObject TextButton(
        string name,
        Hue hue,
        string? wording = null,
        Action? onClick = null,
        string? icon = null
    )
    {
        var face = new ButtonFace { hue = hue };
        var button = BlankButton(name, hue, onClick);
        if (icon is not null)
            face.icon = button.Children(Picture("Icon", icon)).Child("Icon").Require<Image>();
        return button.Children(Label("Text", Theme.LIGHT.Sized(40), wording).Size(0).As(out face.label)).With(face);
    }

    /// <summary>A <see cref="TextButton"/> for a price in "kit_coin" or "kit_glint".</summary>
    public static SceneObject PriceButton(
        string name,
        string currencyIcon,
        Action? onClick = null,
        Hue hue = Hue.Green
    ) => TextButton(name, hue, null, onClick, currencyIcon);

    /// <summary>A glossy button with nothing on it. The middle of its top is 6 above that of its rectangle.</summary>
    public static SceneObject BlankButton(string name, Hue hue, Action? onClick = null) =>
        PaintedButton(name, "button", hue, onClick).Size(280, 96);

    /// <summary>A round button in a wooden ring, 124 across, with an "Icon".</summary>
    public static SceneObject RoundButton(string name, Hue hue, string icon, Action? onClick = null)
    {
        var picture = Picture("Icon", icon).Stretch();
        (picture.rect.anchorMin, picture.rect.anchorMax) = (new Vector2(0.25f, 0.28f), new Vector2(0.75f, 0.78f));
        return PaintedButton(name, "round", hue, onClick).Children(picture);
    }

    public static SceneObject CloseButton(string name, Action? onClick) =>
        RoundButton(name, Hue.Red, "kit_close", onClick);

    /// <summary>A bare picture that can be clicked.</summary>
    public static SceneObject IconButton(string name, string icon, float size, Action? onClick = null) =>
        Icon(name, icon, size).OnClick(onClick);

    /// <summary>A tab of a <see cref="SideMenu"/>, with a "Text" and perhaps an "Icon". The selected one points at the page.</summary>
    public static SceneObject SideTab(
        string name,
        bool isSelected,
        string? wording = null,
        string? icon = null,
        Action? onClick = null
    )
    {
        var tab = Panel(name, isSelected ? "kit_tab_side_on" : "kit_tab_side").OnClick(onClick);
        if (icon is not null)
            tab.Children(Icon("Icon", icon, isSelected ? 96 : 86).Left(18, 6));
        var style = isSelected ? Theme.LIGHT.Sized(44) : Theme.CAPTION;
        float left =
            icon is null ? 22
            : isSelected ? 124
            : 112;
        var label = Label("Text", style, wording).Stretch(left, 16, isSelected ? 48 : 20, 26);
        return tab.Children(icon is null ? label : label.AlignLeft());
    }

    /// <summary>A tab, 240 by 84, that stands on the top edge of a panel, with a "Text".</summary>
    public static SceneObject TopTab(string name, bool isSelected, string? wording = null, Action? onClick = null) =>
        Panel(name, isSelected ? "kit_tab_top_on" : "kit_tab_top")
            .Width(240)
            .OnClick(onClick)
            .Children(
                Label("Text", isSelected ? Theme.LIGHT : Theme.CAPTION.Sized(32), wording).Stretch(20, 14, 20, 14)
            );

    /// <summary>A line to type in, 640 by 96, with a "Text" and a "Placeholder".</summary>
    public static SceneObject TextField(string name, string? placeholder = null, Action? onReturn = null)
    {
        var field = new InputField { onEndEdit = onReturn };
        return Panel(name, "kit_field")
            .Size(640, 96)
            .Children(
                Label("Placeholder", Theme.BODY.In(Theme.FADED), placeholder)
                    .Stretch(36, 16, 28, 12)
                    .AlignLeft()
                    .As(out field.placeholder),
                Label("Text", Theme.MESSAGE).Stretch(28, 16, 28, 12).AlignLeft().Plain().As(out field.label)
            )
            .With(field);
    }

    private static SceneObject PaintedButton(string name, string family, Hue hue, Action? onClick) =>
        Panel(name, Painted(family, hue))
            .With(new Button { binding = onClick, disabledSprite = Assets.Sprite(Painted(family, Hue.Grey)) });
}
