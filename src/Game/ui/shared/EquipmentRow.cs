namespace Thornwhirl.Game;

/// <summary>The base of a chooser's rows, which fills the layout of <see cref="Kit.ChooserRow"/>.</summary>
public abstract class EquipmentRow : Component
{
    public Button button => Require<Button>();

    public float GetAbilityValue(string formula, int level, int grade) =>
        Collectibles.AbilityValue(formula, level, grade);

    /// <summary>Shows or hides the tag that says the item is spoken for, or not the player's.</summary>
    public void ShowDisabled(bool isDisabled) => sceneObject.Show("Disabeled Check", isDisabled);

    /// <summary>Fills in the name, stars, ability text, picture and "in use" tag.</summary>
    protected void ShowItem(ConfigCollectible item, Sprite? thumbnail, bool isInUse)
    {
        int grade = item.Grade();
        sceneObject.Child("ItemIconArea/ItemLevel/Star (Template)").Repeat(grade);
        sceneObject.Write("ItemName/Text", item.name);
        sceneObject.Find("ItemInformation/Text")?.Require<Text>().text = item.AbilityText(grade);
        sceneObject.Paint("ItemIconArea/Back", "burst", item.Paint());
        (sceneObject.Find("ItemIconArea/ItemIcon/Image") ?? sceneObject.Child("ItemIconArea/ItemIcon"))
            .Require<Image>()
            .sprite = thumbnail;
        sceneObject.Show("InUse Check", isInUse);
    }

    /// <summary>Fills in the training level, and the attack that the mount adds to a character or deals as a pet.</summary>
    protected void ShowTraining(ConfigMount mount, int characterId, bool isPet = false)
    {
        int level = Manager.stat.GetMountLevel(mount);
        var training = Manager.config.mountLevel[level];
        sceneObject.Write("Level/Text", level);
        sceneObject.Write(
            "Atk/Text",
            isPet
                ? $"{training?.GetPetAttackValue() ?? 0}"
                : $"+{training?.GetMountAddAttackValue(true, characterId) ?? 0}"
        );
    }
}
