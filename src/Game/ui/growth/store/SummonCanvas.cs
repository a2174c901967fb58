/*
 * Runs the gold summon screen from opening to closing. OnCanvasEnabled resets the parts through
 * Init, then starts a gift's summon, or presses the summon button itself when parameter 0 asks for
 * it and the player can pay, or waits for a click. OnClickSummon draws a prize and hands its
 * productId to the Summon routine. Clicks are guarded by _isEnableClick and by a pending gift key:
 * OnClickSummon and Hide do nothing unless both allow it.
 */
namespace Thornwhirl.Game;

/// <summary>
/// The gold summon. Open parameters: whether to summon at once; <see cref="FIXED_SKIN"/> or <see cref="FIXED_MOUNT"/>
/// for a gift in place of a draw; and the gift's code, group × 1000 + index.
/// </summary>
public partial class SummonCanvas : CanvasScript
{
    public const int RANDOM_DRAW = 1;
    public const int FIXED_SKIN = 3;
    public const int FIXED_MOUNT = 4;

    public SceneObject tShadow = null!;
    public SceneObject tEggs = null!;
    public SceneObject tSkin = null!;
    public SceneObject tGold = null!;
    public SceneObject tDeco = null!;
    public SceneObject tDuplicated = null!;
    public SceneObject tSummon = null!;
    public SceneObject tCancel = null!;
    public SceneObject tClose = null!;
    public SceneObject tStarLevel = null!;
    public SceneObject tStarLevelStarTemplate = null!;

    private AnimationController? _vfxRewardOpen;
    private AnimationController? _vfxRewardOpenContinue;
    private AnimationController? _vfxRewardOpenContinue2;
    private bool _isEnableClick;
    private string _fixSummonItemKey = "";

    private static int price => Manager.config.setting.gachaPrice;
    private static bool isTutorial => TutorialManager.instance.isTutorial;
    private static bool canPay => isTutorial || Manager.userData.gold >= price;

    private bool acceptsClicks => _isEnableClick && _fixSummonItemKey == "";

    /// <summary>
    /// Built from the fields at each read, and OfType drops those still null, so callers need no
    /// null check.
    /// </summary>
    private IEnumerable<AnimationController> effects =>
        new[] { _vfxRewardOpen, _vfxRewardOpenContinue, _vfxRewardOpenContinue2 }.OfType<AnimationController>();

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        Init();
        _isEnableClick = true;
        if (_fixSummonItemKey != "")
        {
            StartRoutine(Summon(_fixSummonItemKey));
            // The routine already has the key as its argument, so clearing the field loses nothing
            // and lets acceptsClicks turn true.
            _fixSummonItemKey = "";
        }
        else if (GetOnCanvasEnabledParam(0, false) && canPay)
        {
            // Goes through the same checks as a real click, so Init must have shown tSummon and
            // _isEnableClick must be true by now.
            OnClickSummon();
        }
    }

    public void Init()
    {
        // A summon still running from an earlier opening would go on changing the parts that are
        // reset below.
        StopAllRoutines();
        SetActive(true, tShadow, tEggs, tGold, tSummon, tCancel);
        SetActive(false, tSkin, tDeco, tDuplicated, tClose, tStarLevel, tStarLevelStarTemplate);
        sceneObject.Write("Gold", price);
        PlayEgg(EGG_WAITING, loop: true);
        tSummon.Require<Button>().interactable = canPay;
        tSummon.Require<HsvEffect>().saturation = canPay ? 1 : 0;
        // Empty when there is no gift or its code finds nothing, and the screen then works as a
        // plain summon.
        _fixSummonItemKey = FindGift()?.productId ?? "";
    }

    public void OnClickSummon()
    {
        // The button goes when the egg starts to hatch, so a second click finds nothing to pay for.
        if (!acceptsClicks || !tSummon.activeSelf || !TutorialGate.Event(TutorialManager.ON_TOUCH_SUMMON))
            return;

        OnButtonClick();
        if (!canPay)
            return;

        // Draw runs in the tutorial too, but its result is then set aside for the tutorial mount.
        // A null prize starts no summon.
        var drawn = Draw();
        if ((isTutorial ? ConfigMount.GetTutorialRewardMount() : drawn) is { } prize)
            StartRoutine(Summon(prize.productId));
    }

    public void OnClickShare() => OnButtonClick();

    public override void OnEscapeKeyPress() => Hide();

    public override void Hide()
    {
        if (!acceptsClicks || !TutorialGate.Event(TutorialManager.ON_CLOSE))
            return;

        foreach (var effect in effects)
            GameManager.instance.vfxManager.RemoveVfx(effect);
        _isEnableClick = false;
        base.Hide();
    }

    protected override void OnCreate()
    {
        tShadow = sceneObject.Child("Shadow");
        tEggs = sceneObject.Child("Eggs");
        tSkin = sceneObject.Child("Skin");
        tGold = sceneObject.Child("Gold");
        tDeco = sceneObject.Child("Deco");
        tDuplicated = sceneObject.Child("Duplicated");
        tSummon = sceneObject.Child("Summon");
        tCancel = sceneObject.Child("Cancel");
        tClose = sceneObject.Child("Close");
        tStarLevel = sceneObject.Child("StarLevel");
        tStarLevelStarTemplate = tStarLevel.Child("Star (Template)");
        foreach (var effect in effects)
        {
            effect.Initialize(loop: true);
            effect.Deactivate();
        }
    }

    /// <summary>A skin or a mount at even odds, or of whichever kind there is any.</summary>
    private static ConfigCollectible? Draw()
    {
        IReadOnlyList<ConfigCollectible> skins = ConfigSkin.GetSummonableSkins();
        IReadOnlyList<ConfigCollectible> mounts = ConfigMount.GetSummonableMounts();
        // The coin picks the kind, not the item: with 10 skins and 2 mounts, each skin has 1
        // chance in 20 and each mount 1 in 4. If the first kind is empty, the other takes the
        // whole draw.
        var (first, second) = Random.Range(0, 2) == 1 ? (mounts, skins) : (skins, mounts);
        var pool = first.Count > 0 ? first : second;
        return pool.Count > 0 ? pool[Random.Range(0, pool.Count)] : null;
    }

    private static void SetActive(bool isActive, params ReadOnlySpan<SceneObject> parts)
    {
        foreach (var part in parts)
            part.SetActive(isActive);
    }

    private ConfigCollectible? FindGift()
    {
        // A missing code defaults to -1, which the first arm turns into null before the kind is
        // looked at.
        int code = GetOnCanvasEnabledParam(2, -1);
        return GetOnCanvasEnabledParam(1, RANDOM_DRAW) switch
        {
            _ when code < 0 => null,
            FIXED_SKIN => ConfigSkin.FindByKey(code),
            FIXED_MOUNT => ConfigMount.FindByKey(code),
            _ => null,
        };
    }
}
