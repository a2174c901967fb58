/*
 * Plays the opening of a reward chest. OnCanvasEnabled calls Init, which shows the closed chest
 * and starts OpenChest; after a second that routine fills in the amounts, swaps the chest's
 * animation through SetOpened and sets off four effects. Two of them play until removed, so Hide
 * has to remove them before the screen goes.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>
/// A chest that opens on an amount of gold (open parameter 0) and of Glint (1). It grants nothing: its opener does,
/// in the hide callback.
/// </summary>
public partial class RewardCanvas : CanvasScript
{
    private const float TREMBLE_SECONDS = 1;

    private SceneObject tRewardGold = null!;
    private SceneObject tAcquired = null!;
    private SceneObject tDeco = null!;
    private SceneObject tClose = null!;
    private SceneObject tTreasureBox = null!;
    private AnimationController _vfxRewardBomb = null!;
    private AnimationController _vfxRewardOpen = null!;
    private AnimationController _vfxRewardOpenContinue = null!;
    private AnimationController _vfxRewardOpenContinue2 = null!;

    private AnimationController[] effects =>
        [_vfxRewardBomb, _vfxRewardOpen, _vfxRewardOpenContinue, _vfxRewardOpenContinue2];

    private static VfxManager vfx => GameManager.instance.vfxManager;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        Init();
    }

    public override void OnEscapeKeyPress() => Hide();

    public override void Hide()
    {
        // The tutorial can refuse the closing. The screen then stays open with its effects still
        // playing, since the return comes before their removal.
        if (!TutorialGate.Event(TutorialManager.ON_CLOSE))
            return;
        foreach (var effect in effects)
            vfx.RemoveVfx(effect);
        base.Hide();
    }

    public void Init()
    {
        SetOpened(false);
        // Both amounts fall back to 0 when the opener passes none.
        StartRoutine(OpenChest(GetOnCanvasEnabledParam(0, 0), GetOnCanvasEnabledParam(1, 0)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var effect in effects)
        {
            // Readies the effects ahead of time and leaves them off until OpenChest plays them.
            effect.Initialize(true);
            effect.Deactivate();
        }
    }

    private IEnumerator OpenChest(int gold, int glint)
    {
        yield return Wait.Seconds(TREMBLE_SECONDS);

        // The amounts are written while their plank is still hidden, so it never appears with old
        // figures. A Glint of 5 reads "+5", and at 0 the whole Token goes; gold is shown even at
        // 0.
        tRewardGold.Write("Gold", gold);
        tRewardGold.Show("Token", glint != 0);
        tRewardGold.Write("Token/Text", "+" + Figures.Plain(glint));
        SetOpened(true);
        vfx.PlayOnce(_vfxRewardBomb, _vfxRewardBomb.position);
        vfx.PlayOnce(_vfxRewardOpen, _vfxRewardOpen.position);
        vfx.PlayUntilRemoved(_vfxRewardOpenContinue, _vfxRewardOpenContinue.position);
        vfx.PlayUntilRemoved(_vfxRewardOpenContinue2, _vfxRewardOpenContinue2.position);
    }

    private void SetOpened(bool isOpened)
    {
        foreach (var part in new[] { tDeco, tAcquired, tClose, tRewardGold })
            part.SetActive(isOpened);
        var chest = tTreasureBox.Require<SkeletonAnimation>();
        // The starting animation takes effect when the skeleton is initialized, so the name and
        // the loop flag are set before Initialize.
        chest.startingAnimation = isOpened ? "action_2" : "action_1";
        chest.loop = true;
        chest.Initialize(overwrite: true);
    }
}
