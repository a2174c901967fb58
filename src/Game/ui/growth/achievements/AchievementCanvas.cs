/*
 * Shows the achievements of one type at a time, narrowed by a sub tab, and keeps that choice in
 * two fields. OnCreate finds the templates and picks the daily tab; after that, enabling the
 * canvas, clicking a tab and closing a reward popup all lead to UpdateAchievement, which rebuilds
 * the title, tabs and rows from the manager's records. Nothing is updated piecemeal, so a handler
 * only has to change the choice or the records and call it. Daily and weekly types count as one
 * tab throughout, through IsOnTab.
 */
using static Thornwhirl.Game.AchievementProgressResultModel;
using static Thornwhirl.Game.ConfigAchievementType;

namespace Thornwhirl.Game;

/// <summary>Lists achievements and quests by type, and hands out their rewards.</summary>
public partial class AchievementCanvas : CanvasScript
{
    /// <summary>
    /// Null until AwakeAchievement sets it, which must happen before the first UpdateAchievement.
    /// </summary>
    private ConfigAchievementType _achievementType = null!;
    private AchievementSubTab _achievementSubTab;
    private SceneObject _tAchievement = null!;
    private SceneObject _goAchievementTabActiveTemplate = null!;
    private SceneObject _goAchievementTabInactiveTemplate = null!;
    private SceneObject _goAchievementSubTabActiveTemplate = null!;
    private SceneObject _goAchievementSubTabInactiveTemplate = null!;
    private SceneObject _goAchievementItemTemplate = null!;

    public enum AchievementSubTab
    {
        InProgress,
        Complete,
        All,
    }

    /// <summary>
    /// Holds the records that still wait for their reward as well as the collected ones, so callers
    /// filter by state where the difference matters.
    /// </summary>
    private static IEnumerable<AchievementProgressResultModel> completed =>
        Manager.achievement.dicAchievementComplete.Values;

    private static IEnumerable<ConfigAchievementType> types => Manager.config.achievementType.Values;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        UpdateAchievement();
        StartRoutine(sceneObject.HoldScrollRects());
    }

    public override void OnEscapeKeyPress() => Hide();

    public void AwakeAchievement()
    {
        _tAchievement = sceneObject.Child("Contents");
        _goAchievementTabActiveTemplate = Template("LeftMenu/Scroll View/Viewport/Content/Active");
        _goAchievementTabInactiveTemplate = Template("LeftMenu/Scroll View/Viewport/Content/Inactive");
        _goAchievementSubTabActiveTemplate = Template("Title/Tap/Active");
        _goAchievementSubTabInactiveTemplate = Template("Title/Tap/Inactive");
        _goAchievementItemTemplate = Template("ContentsArea/Scroll View/Viewport/Content/Item");
        _achievementType = Manager.config.achievementType[(int)AchievementType.Daily]!;

        // Adds the suffix that Layout gives its templates and hides the node, so that only the
        // copies made from it are seen.
        SceneObject Template(string path) => _tAchievement.Child($"{path} (template)").Inactive();
    }

    public void UpdateAchievement()
    {
        ShowTitle();
        // The tabs come first, because listing an entry marks it as seen.
        RebuildTabs();
        RebuildSubTabs();

        var records = SelectRecords();
        _goAchievementItemTemplate.Rebuild(records, FillEntry);
        _tAchievement.Show("ContentsArea/Empty", records.Count == 0);
        // Judged by the rows listed, not by the whole tab: the Complete sub tab lists collected
        // records only, so the button is disabled there even while other rewards wait.
        _tAchievement.Widget<Button>("RewardArea/ReceiveAll").interactable = records.Exists(IsWaiting);
        sceneObject.RefreshSpriteEffects();
        Manager.social.SyncAchievements();
    }

    /// <summary>
    /// The id has to be in the type table. The sub tab is kept, so a player who looks at completed
    /// entries goes on doing so under the new type.
    /// </summary>
    public void OnClickTab(int typeId)
    {
        OnButtonClick();
        _achievementType = Manager.config.achievementType[typeId]!;
        UpdateAchievement();
    }

    public void OnClickSubTab(AchievementSubTab subTab)
    {
        OnButtonClick();
        _achievementSubTab = subTab;
        UpdateAchievement();
    }

    public void OnClickBonus()
    {
        OnButtonClick();
        Manager.ux.canvas.Show<AchievementBonusCanvas>();
    }

    protected override void OnCreate() => AwakeAchievement();

    private static bool IsWaiting(AchievementProgressResultModel record) =>
        record.state == AchievementCompleteState.waitRewardConfirm;

    private static bool IsCollected(AchievementProgressResultModel record) =>
        record.state == AchievementCompleteState.complete;

    /// <summary>Weekly quests share the daily tab.</summary>
    private static bool IsOnTab(int typeId, ConfigAchievementType tab) =>
        GetAchievementShowType((AchievementType)typeId) == GetAchievementShowType((AchievementType)tab.id);

    private static IEnumerable<AchievementProgressResultModel> OnTab(
        IEnumerable<AchievementProgressResultModel> records,
        ConfigAchievementType tab
    ) => records.Where(record => IsOnTab((int)record.type, tab));

    private void ShowTitle()
    {
        // The total comes from the config, so achievements without a record count too. The first
        // number includes waiting ones: 3 collected and 2 waiting out of 20 give (5 / 20).
        int total = Manager.config.achievement.Values.Count(row => IsOnTab(row.achievementTypeId, _achievementType));
        _tAchievement.Write("Title/TextArea/TitleText", _achievementType.name);
        _tAchievement.Write("Title/TextArea/NumberText", $"({OnTab(completed, _achievementType).Count()} / {total})");
    }

    /// <summary>
    /// Weekly gets no tab of its own, because IsOnTab already places its quests on the daily one.
    /// </summary>
    private void RebuildTabs() =>
        _goAchievementTabActiveTemplate.RebuildTabs(
            _goAchievementTabInactiveTemplate,
            types.Where(type => type.ready && type.id != (int)AchievementType.Weekly),
            _achievementType,
            FillTab
        );

    private void FillTab(SceneObject tab, ConfigAchievementType type)
    {
        tab.name = type.name.en_US ?? tab.name;
        tab.Write("Text", type.name);
        tab.Paint("Icon", Assets.Sprite(IconOf((AchievementType)type.id)));
        tab.Show("NoticeCheck", OnTab(completed, type).Any(IsWaiting));
        // Goes through all types so that a new weekly quest also marks the daily tab, which is the
        // only place to find it.
        tab.Show("NEW", types.Any(other => IsOnTab(other.id, type) && Manager.visit.GetHasNewAchievement(other.id)));
        tab.Listen(() => OnClickTab(type.id));
    }

    private void RebuildSubTabs() =>
        _goAchievementSubTabActiveTemplate.RebuildTabs(
            _goAchievementSubTabInactiveTemplate,
            Enum.GetValues<AchievementSubTab>(),
            _achievementSubTab,
            FillSubTab
        );

    /// <summary>
    /// The enum's values supply both the order of the sub tabs and, through ToString, the names of
    /// their nodes.
    /// </summary>
    private void FillSubTab(SceneObject tab, AchievementSubTab subTab)
    {
        var title = subTab switch
        {
            AchievementSubTab.InProgress => Messages.Achievement.SubTab.inProgress,
            AchievementSubTab.Complete => Messages.Achievement.SubTab.complete,
            _ => Messages.Achievement.SubTab.all,
        };
        tab.Write("Text", title);
        tab.Named(subTab.ToString()).Listen(() => OnClickSubTab(subTab));
    }

    /// <summary>The collected, then the waiting, then those in progress.</summary>
    private List<AchievementProgressResultModel> SelectRecords()
    {
        var collected = completed.Where(IsCollected);
        // Waiting records come from the completed dictionary and are put ahead of those in
        // progress, so rewards ready to collect stand first.
        var outstanding = completed
            .Concat(Manager.achievement.dicAchievementProgress.Values)
            .Where(record => !IsCollected(record));
        // With A collected, B waiting and C in progress, InProgress lists B and C, Complete lists
        // A, and All lists A, B, C.
        var listed = _achievementSubTab switch
        {
            AchievementSubTab.InProgress => outstanding,
            AchievementSubTab.Complete => collected,
            _ => collected.Concat(outstanding),
        };
        // Distinct drops a record that is met in both dictionaries. The queries above are lazy and
        // run only here, and the resulting list gives the caller a fixed count.
        return [.. OnTab(listed, _achievementType).Distinct()];
    }
}
