/*
 * Fills the list of princesses and handles a press on one of them. Each row is drawn from
 * ownership and from shownId, and a press either shows an owned princess or starts the sale of one
 * not yet owned. Both ways lead to UpdateAll, which draws the rows again.
 */
namespace Thornwhirl.Game;

public partial class CharacterNewCanvas
{
    /// <summary>The pictures in a princess's row, by character id.</summary>
    private static readonly string[] PORTRAITS = ["SnowWhite", "Sleeping Beauty"];

    /// <summary>
    /// Characters without a portrait are left out: with two portraits, ids 0 and 1 are listed and
    /// id 2 is not.
    /// </summary>
    public void UpdatePrincessItem() =>
        _goPrincessItemTemplate.Rebuild(
            Manager.config.playerCharacter.FindAll(princess => princess.id < PORTRAITS.Length),
            ShowPrincess
        );

    /// <summary>
    /// A character is sold by way of her skin 0. Nothing happens if she is owned already or has no
    /// such skin.
    /// </summary>
    public void PurchaseCharacter(int characterId)
    {
        if (!Owns(characterId) && ConfigSkin.Find(characterId, 0) is { } firstSkin)
            Spending.Sell(firstSkin, firstSkin.character.name, Manager.config.setting.itemPrice, UpdateAll);
    }

    private static bool Owns(int characterId) => Manager.userData.GetHasCharacter(characterId) != ItemStatus.None;

    private void ShowPrincess(SceneObject row, ConfigPlayerCharacter princess)
    {
        int id = princess.id;
        row.Write("PrincessName", princess.name);
        row.Write("Power/Value", stat.GetStrength(id));
        row.Write("Type/Text", princess.desc);
        for (int i = 0; i < PORTRAITS.Length; i++)
            row.Show("Princess_profile/" + PORTRAITS[i], i == id);

        // The shown princess counts as selected whether owned or not, so exactly one of the three
        // faces below is on.
        bool isShown = id == shownId;
        row.Require<Image>().sprite = Assets.Sprite(isShown ? "kit_card_gold" : "kit_card");
        row.Show("SelectButton/Selected", isShown);
        row.Show("SelectButton/Select", !isShown && Owns(id));
        row.Show("SelectButton/Purchase", !isShown && !Owns(id));
        row.Write("SelectButton/Purchase/Text", Manager.config.setting.itemPrice);
        row.Listen(isShown ? null : () => OnPrincessClick(id));
    }

    private void OnPrincessClick(int characterId)
    {
        // The gate comes first, so during the tutorial a press changes nothing.
        if (!TutorialGate.OutsideTutorial())
            return;

        OnButtonClick();
        if (Owns(characterId))
        {
            _cSelectedCharacter = (Character)characterId;
            UpdateAll();
        }
        else
        {
            PurchaseCharacter(characterId);
        }
    }
}
