/*
 * Fills one group of the status panel with rows of icon, name, value and bonus. Init merely stores
 * what to show, and OnEnable does the drawing, so Init must come before the node is switched on. A
 * group lists either equipment or the given stats, and a bonus group then adds the remaining
 * achievement bonuses. All three kinds of row go through AddEntry.
 */
using Slot = Thornwhirl.Game.StatManager.item;

namespace Thornwhirl.Game;

/// <summary>A titled group of stats, or of equipment, in the status panel of <see cref="CharacterCanvas"/>.</summary>
public partial class CharacterInfoItem : Component
{
    /// <summary>
    /// Skin is left out, so a look gets no row here.
    /// </summary>
    private static readonly Slot[] SLOTS_WITH_ABILITIES = [Slot.Clothe, Slot.Mount, Slot.Pet1, Slot.Pet2];

    /// <summary>
    /// Pairs a stat with the achievement bonus printed beside it; both attacks share one.
    /// AddOtherBonuses skips the types found here, so a pair added to this map also removes that
    /// type's own row.
    /// </summary>
    private static readonly Dictionary<StatKind, AchievementRewardType> BONUS_OF_STAT = new()
    {
        [StatKind.Attack] = AchievementRewardType.attackFactor,
        [StatKind.SpecialAttack] = AchievementRewardType.attackFactor,
        [StatKind.GemRate] = AchievementRewardType.gemFrequencyFactor,
        [StatKind.PrinceTime] = AchievementRewardType.princeTimeFactor,
    };

    /// <summary>
    /// Null for the equipment group, which ignores it.
    /// </summary>
    private List<StatKind>? _statGroup;
    private string _title = "";
    private int _characterId;
    private bool _isClothAndMount;
    private bool _isBonusStat;
    private Text _ttTitle = null!;
    private SceneObject _goInfoItem = null!;

    public bool isPet { get; private set; }

    public void Init(
        int characterId,
        string title,
        List<StatKind>? statGroup,
        bool isClothAndMount,
        bool isBonusStat,
        bool isPet
    )
    {
        (_characterId, _title, _statGroup) = (characterId, title, statGroup);
        (_isClothAndMount, _isBonusStat, this.isPet) = (isClothAndMount, isBonusStat, isPet);
    }

    protected override void OnEnable()
    {
        _ttTitle.text = _title;
        // Switching the group off and on runs this again, so the old rows go first.
        _goInfoItem.ClearRows();
        if (_isClothAndMount)
            AddEquipment();
        else
            _statGroup?.ForEach(AddStat);
        // Comes on top of the stat rows, not in place of them.
        if (_isBonusStat)
            AddOtherBonuses();
    }

    /// <summary>
    /// Gives null if the config has no row for the type, and AddEntry then hides the bonus label.
    /// </summary>
    private static string? BonusText(AchievementRewardType type) =>
        Manager
            .config.achievementRewardType[(int)type]
            ?.MakeRewardFormat(Manager.achievement.GetAchievementRewardBonus(type));

    private void AddEquipment()
    {
        // An empty slot gets no row. The first description of the item stands in the value column,
        // and an item without descriptions leaves it null.
        foreach (var slot in SLOTS_WITH_ABILITIES)
            if (CharacterScreen.ItemIn(slot, _characterId) is { } item)
                AddEntry(item.name, item.thumbnailSprite, item.name, item.desc.FirstOrDefault());
    }

    private void AddStat(StatKind statKind)
    {
        var stat = new Blessing(statKind, _characterId);
        string? bonus = BONUS_OF_STAT.TryGetValue(statKind, out var type) ? BonusText(type) : null;
        AddEntry(statKind.ToString(), stat.icon, stat.kind?.name, stat.current?.GetValueString(_characterId), bonus);
    }

    private void AddOtherBonuses()
    {
        foreach (var row in Manager.config.achievementRewardType.Values)
        {
            var type = row.GetAchievementRewardType();
            bool isPayment = type is AchievementRewardType.glint or AchievementRewardType.exp;
            // Three kinds of row are dropped: those without an icon, the payments in Glint and
            // exp, and bonuses that belong to a stat. For example, attackFactor is skipped because
            // the Attack row prints it.
            if (row.icon != "" && !isPayment && !BONUS_OF_STAT.ContainsValue(type))
                AddEntry(row.name.en_US, ResourceManager.instance.GetSprite(row.icon), row.name, BonusText(type));
        }
    }

    private void AddEntry(string? key, Sprite? icon, string? name, string? value, string? bonus = null)
    {
        var entry = _goInfoItem.AddRow(key);
        entry.Paint("Icon", icon);
        entry.Write("Name", name);
        entry.Write("Default", value);
        entry.Write("Added", bonus);
        // The label is active in the template, so it must be switched off where there is no bonus.
        entry.Show("Added", bonus is not null);
    }
}
