/*
 * Builds and fills the heading and the round buttons of a princess panel. Heading and Medallion
 * lay out named parts, and the other methods reach those parts by path, so a renamed part must be
 * renamed in both places or the lookup fails only at run time. FindHeading fetches the widgets
 * once, and ShowHeading then refreshes them without searching again.
 */
namespace Thornwhirl.Game;

/// <summary>The parts of a panel that presents one princess and lets the player switch to the other.</summary>
public static class PrincessPanel
{
    /// <summary>"Top", 330 by 130: her name over the player's level and experience.</summary>
    public static SceneObject Heading() =>
        Node("Top")
            .Size(330, 130)
            .Children(
                Ribbon("Ribbon", Hue.Red).Width(330).Top(),
                Label("Name", Theme.LIGHT.Sized(32)).Size(286, 44).Top(8),
                Node("LevelGage")
                    .Size(300, 60)
                    .Bottom(2)
                    .Children(
                        SlimGauge("Gage", Hue.Green, 256, 32)
                            .Right()
                            .Part("Progress", bar => bar.Named("level_gage_bar")),
                        Icon("level value_bg", "kit_star", 80)
                            .Left(-8, 2)
                            .Children(Label("Text", Theme.LIGHT_SMALL).Size(50, 34).Center(0, -3))
                    )
            );

    /// <summary>The hidden template of a princess's round button.</summary>
    public static SceneObject Medallion() =>
        Icon("Item (Templete)", "witch_medallion", 108)
            .With(new Button { interactable = false })
            .Children(
                Area("Thumbnail")
                    .Children(
                        Icon("SnowWhite", "character_button_0", 108).Inactive(),
                        Icon("SleepingBeauty", "character_button_1", 108).Inactive()
                    ),
                Icon("Locked", "kit_lock", 58).Inactive(),
                Icon("Vacant", "kit_question", 54).Inactive(),
                Icon("Chosen", "kit_check", 46).BottomRight(-2, -2).Inactive()
            )
            .Inactive();

    /// <summary>
    /// The panel must be the direct parent of "Top", since the paths start there.
    /// </summary>
    public static (Text name, Text level, Image expBar) FindHeading(SceneObject panel) =>
        (
            panel.Widget<Text>("Top/Name"),
            panel.Widget<Text>("Top/LevelGage/level value_bg/Text"),
            panel.Widget<Image>("Top/LevelGage/Gage/level_gage_bar")
        );

    /// <summary>
    /// Without a character the level and experience are still refreshed, and the name keeps its
    /// last text.
    /// </summary>
    public static void ShowHeading(Text name, Text level, Image expBar, ConfigPlayerCharacter? character)
    {
        level.text = Figures.Plain(Manager.stat.GetLevel());
        expBar.fillAmount = Manager.stat.GetExpRate();
        if (character is not null)
            name.text = character.name;
    }

    /// <summary>
    /// Fills a copy of Medallion but does not activate it, and leaves "Vacant" as it was. Only this
    /// princess's thumbnail is switched, so a copy should serve one princess for good. For one not
    /// owned, the thumbnail is hidden, the lock shows and the button cannot be pressed.
    /// </summary>
    public static void ShowMedallion(SceneObject button, Character princess, bool isOwned, bool isChosen)
    {
        button.name = princess.ToString();
        button.Show(princess == Character.snowWhite ? "Thumbnail/SnowWhite" : "Thumbnail/SleepingBeauty", isOwned);
        button.Show("Locked", !isOwned);
        button.Show("Chosen", isChosen);
        button.Require<Button>().interactable = isOwned;
    }
}
