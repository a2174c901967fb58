/*
 * Collects the special abilities of the selected skin, its character, the mount and the two pets
 * into one list. InitSelectedSpecialAbilityList rebuilds that list, and GetStatBySpecialAbility
 * folds its entries into a stat. Each entry's value is worked out when it is added, from the
 * level, grade and region of that moment, so a later change to one of these shows only after a
 * rebuild.
 */
namespace Thornwhirl.Game;

// The special abilities that the current selection grants.
public partial class StatManager
{
    private const int EVERY_REGION = 0;

    private readonly List<ItemAbility> _selectedSpecialAbilityList = [];

    /// <summary>
    /// Drops the cached stats first, since values worked out earlier in this frame rest on the old
    /// list. The strength is recalculated at once, not at its next use.
    /// </summary>
    public void InitSelectedSpecialAbilityList()
    {
        InvalidateStats();
        InvalidateStrength();
        GetStrength();

        _selectedSpecialAbilityList.Clear();
        var skin = userData.playerSpecialAbilitySkin;
        AddSpecialAbility(skin);
        AddSpecialAbility(skin?.character);
        AddSpecialAbility(userData.playerMount);
        AddSpecialAbility(userData.playerPet1);
        AddSpecialAbility(userData.playerPet2);
    }

    /// <summary>
    /// Matches the owner of an ability, so an item whose two ability rows are empty is not found
    /// even while it is selected.
    /// </summary>
    public bool NeedUpdateSelectedSpecialAbilityList(ModelBase? config) =>
        _selectedSpecialAbilityList.Exists(ability => ability.itemConfig == config);

    public void AddSpecialAbility(ConfigSkin? config)
    {
        if (config != null && userData.GetHasItem(config) != ItemStatus.None)
            AddAbilitiesOf(config, grade: GetItemGrade(config));
    }

    /// <summary>
    /// A character needs no ownership check and counts with level 0 and grade 0.
    /// </summary>
    public void AddSpecialAbility(ConfigPlayerCharacter? config)
    {
        if (config != null)
            AddAbilitiesOf(config);
    }

    /// <summary>
    /// Serves pets as well as the mount, since both are ConfigMount. Only here do a level and a
    /// region play a part.
    /// </summary>
    public void AddSpecialAbility(ConfigMount? config)
    {
        if (config != null && userData.GetHasItem(config) != ItemStatus.None)
            AddAbilitiesOf(config, GetMountLevel(config), GetItemGrade(config), config.specializeRegionId);
    }

    private void AddAbilitiesOf(ConfigAbilityOwner owner, int level = 0, int grade = 0, int regionId = EVERY_REGION)
    {
        Add(owner.specialAbility1, owner.specialAbilityFormula1);
        Add(owner.specialAbility2, owner.specialAbilityFormula2);

        // An owner has up to two abilities, and each filled one becomes its own entry.
        void Add(ConfigSpecialAbility? row, string formula)
        {
            if (row == null || row.GetSpecialAbilityType() == ConfigSpecialAbility.SpecialAbilityType.None)
                return;
            var ability = new ItemAbility();
            ability.Set(owner, row, formula, level, grade, regionId);
            _selectedSpecialAbilityList.Add(ability);
        }
    }

    public class ItemAbility
    {
        public const int ITEM_MAX_GRADE = ConfigCollectible.MAX_GRADE;

        public int itemLevel { get; private set; }
        public int itemGrade { get; private set; }
        public float itemValue { get; private set; }
        public ModelBase? itemConfig { get; private set; }
        public StatKind statKind { get; private set; }

        public void Set(
            ModelBase itemConfig,
            ConfigSpecialAbility abilityConfig,
            string formula,
            int itemLevel,
            int itemGrade,
            int specializeRegionId
        )
        {
            this.itemLevel = itemLevel;
            this.itemGrade = Math.Min(ITEM_MAX_GRADE, itemGrade);
            // A region of 0 or below applies everywhere. Otherwise the last stage must lie in that
            // region; if the stage has no row, the comparison with null is false.
            var appliesHere =
                specializeRegionId <= EVERY_REGION
                || specializeRegionId == Manager.config.stage[userData.lastStage]?.regionId;
            // The entry stays in the list with 0 when it does not apply, which AddStat treats as
            // no contribution.
            itemValue = appliesHere ? ConfigSpecialAbility.CalculateApplyValue(formula, itemLevel, this.itemGrade) : 0;
            this.itemConfig = itemConfig;
            statKind = (StatKind)abilityConfig.statKindId;
        }
    }
}
