/*
 * Runs the store screen: its tab menu, the character sub tabs for skins and the switch between
 * shelves. OnCreate finds the scene objects and templates, then draws once; OnCanvasEnabled picks
 * the tab to open with, redraws and starts the routine that refreshes the ad offers. A click
 * changes _selectedShopTab or selectedCharacterId first and then calls the update methods, which
 * read these two fields and rebuild what depends on them.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>
/// The store. Open parameters: the <see cref="ShopTab"/> to show, and whether the scene is to be reloaded on leaving.
/// </summary>
public partial class Shop2Canvas : CanvasScript
{
    private const string SCROLL_VIEW = "StoreArea/Store/Scroll View";
    private const string MENU = "LeftMenu/Scroll View/Viewport/Content/";

    /// <summary>
    /// Both arrays are indexed by ShopTab value, as is Messages.Shop.Menu. A new tab needs an entry
    /// in each at the same position.
    /// </summary>
    private static readonly string[] STORE_NAMES = ["GlintStore", "GoldStore", "SkinStore", "MountStore", "Summon"];
    private static readonly string[] TAB_ICONS = ["Glint", "Gold", "Skin", "Mounts", "Summon"];

    /// <summary>The character whose skins are on the shelf.</summary>
    public int selectedCharacterId;

    private readonly List<SceneObject> _lShopTabs = [];
    private readonly List<SceneObject> _lSkinSubTabs = [];
    private SceneObject _tShop = null!;
    private SceneObject[] _tStores = [];
    private SceneObject _goShopTabActiveTemplate = null!;
    private SceneObject _goShopTabInactiveTemplate = null!;
    private SceneObject _goSkinsSubTabActiveTemplate = null!;
    private SceneObject _goSkinsSubTabInactiveTemplate = null!;
    /// <summary>
    /// Starts as Glint, the enum's zero value, which is what the first UpdateAll in OnCreate draws.
    /// </summary>
    private ShopTab _selectedShopTab;
    private Routine? _scheduledUpdateRoutine;

    public enum ShopTab
    {
        Glint,
        Gold,
        Skin,
        Mount,
        Summon,
        /// <summary>
        /// Marks the end of the tabs. UpdateMenu stops here, so a new tab must be placed before it.
        /// </summary>
        MAX,
    }

    private static ConfigSetting setting => Manager.config.setting;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        sceneObject.Write("FrameTitle/TitleText", Messages.Shop.title);
        _selectedShopTab = GetOnCanvasEnabledParam(0, ShopTab.Glint);
        UpdateAll();
        // The routine of an earlier opening is stopped first, so that two do not tick side by
        // side.
        StopRoutine(_scheduledUpdateRoutine);
        _scheduledUpdateRoutine = StartRoutine(DoScheduledUpdate());
    }

    public override void OnCanvasHide()
    {
        base.OnCanvasHide();
        // The second open parameter asks for the reload; when it is not given, the scene stays as
        // it is.
        if (GetOnCanvasEnabledParam(1, false))
            GameManager.instance.ReloadScene();
    }

    public override void OnEscapeKeyPress() => Hide();

    public void UpdateAll()
    {
        _tShop.Write("StoreArea/Title/TitleText", Messages.Shop.Menu[(int)_selectedShopTab]);
        UpdateAllStore();
        UpdateSkinSubTab();
        UpdateMenu();
    }

    public void UpdateSkinSubTab()
    {
        // Tabs other than Skin pass an empty list, so no character buttons are built for them.
        var characters = _selectedShopTab == ShopTab.Skin ? Enum.GetValues<Character>() : [];
        // FillSkinSubTab adds each new button to the list, so the buttons of the last build have
        // to go first.
        _lSkinSubTabs.Clear();
        _goSkinsSubTabActiveTemplate.RebuildTabs(
            _goSkinsSubTabInactiveTemplate,
            characters,
            (Character)selectedCharacterId,
            FillSkinSubTab
        );
    }

    public void OnClickTab(ShopTab targetTab)
    {
        OnButtonClick();
        _selectedShopTab = targetTab;
        UpdateAll();
    }

    public void OnClickSkinSubTab(Character targetCharacter)
    {
        OnButtonClick();
        selectedCharacterId = (int)targetCharacter;
        // The shop tab has not changed here, so the title and the menu are left alone.
        UpdateSkinSubTab();
        UpdateAllStore();
    }

    public void OnAdvertiseClick()
    {
        OnButtonClick();
        Manager.advertise.ShowGoldAd();
    }

    public void OnClickSummon()
    {
        // A balance equal to the price is enough: at a price of 100, 99 gold leads to the gold
        // shelf and 100 opens the summon screen. No gold is taken here; SummonCanvas does that
        // when the summon is booked.
        if (Manager.userData.gold < setting.gachaPrice)
            OnClickTab(ShopTab.Gold);
        else
            Show<SummonCanvas>(eventParam: new(true));
    }

    protected override void OnCreate()
    {
        _tShop = sceneObject.Child("Contents");
        // Has to come before FindWareTemplates, which reaches its templates through Shelf and so
        // through this array.
        _tStores = [.. STORE_NAMES.Select(name => _tShop.Child($"{SCROLL_VIEW}/Viewport/Content/{name}"))];
        _goShopTabActiveTemplate = _tShop.Child(MENU + "ActiveItem (Template)");
        _goShopTabInactiveTemplate = _tShop.Child(MENU + "InactiveItem (Template)");
        _goSkinsSubTabActiveTemplate = _tShop.Child("StoreArea/Title/Tab/Active (tempete)");
        _goSkinsSubTabInactiveTemplate = _tShop.Child("StoreArea/Title/Tab/Inactive (templete)");
        FindWareTemplates();
        selectedCharacterId = Manager.userData.playerCharacterId;
        UpdateAll();
    }

    private void UpdateMenu()
    {
        // Enum.GetValues sorts by value, so the buttons come in enum order and end before MAX.
        var tabs = Enum.GetValues<ShopTab>().TakeWhile(tab => tab != ShopTab.MAX);
        _lShopTabs.Clear();
        _goShopTabActiveTemplate.RebuildTabs(_goShopTabInactiveTemplate, tabs, _selectedShopTab, FillTab);
    }

    private void FillTab(SceneObject button, ShopTab tab)
    {
        button.Show("NoticeCheck", false);
        button.Show("Icon/" + TAB_ICONS[(int)tab], true);
        button.Write("Text", Messages.Shop.Menu[(int)tab]);
        button.Named(tab.ToString()).Listen(() => OnClickTab(tab));
        _lShopTabs.Add(button);
    }

    private void FillSkinSubTab(SceneObject button, Character character)
    {
        // A character without a config entry gives a null name instead of an exception.
        button.Write("Text", Manager.config.playerCharacter[(int)character]?.name);
        button.Listen(() => OnClickSkinSubTab(character));
        _lSkinSubTabs.Add(button);
    }

    /// <summary>
    /// The tab is read at each tick, so the routine follows a tab change without a restart. Just
    /// Gold and Glint carry an ad offer with a countdown; on the other tabs a tick does nothing.
    /// </summary>
    private IEnumerator DoScheduledUpdate() =>
        Countdown.EverySecond(() =>
        {
            if (_selectedShopTab == ShopTab.Gold)
                UpdateGoldStore(reload: false);
            else if (_selectedShopTab == ShopTab.Glint)
                UpdateGlintStore(reload: false);
        });
}
