/*
 * Holds the battle screen's icons and the numbers behind its special-ability gauge and indicator.
 * InitSpecialAbilityGauge sets the limit that SetSpecialAbilityGaugeCount caps against, so it has
 * to be called first. ShowThornwhirl and EndThornwhirl pass on to the fade of the shared PrinceBg.
 */
namespace Thornwhirl.Game;

public partial class BattleCanvas : CanvasScript
{
    public Sprite? iconTripleJump,
        iconMissileDefense,
        iconMagnet,
        iconPowerup,
        iconWing,
        iconShield,
        iconHealth,
        iconApple,
        iconPoisonApple;

    private int _bars;
    private int _count;
    private float _indicator;

    public void InitSpecialAbilityGauge(bool show, string iconName, int maxCount) => _bars = maxCount;

    /// <summary>
    /// Caps only from above: with 3 bars, 5 is stored as 3 and -1 stays -1.
    /// </summary>
    public void SetSpecialAbilityGaugeCount(int barCount) => _count = Math.Min(_bars, barCount);

    public int GetSpecialAbilityGaugeCount() => _count;

    public void InitSpecialAbilityIndicator(bool show, string iconName, string anchorName) { }

    public void SetSpecialAbilityIndicatorValue(float value) => _indicator = value;

    public float GetSpecialAbilityIndicatorValue() => _indicator;

    public void ShowNotice(Sprite? sprite, string msg, float duration) { }

    public void ShowThornwhirl() => PrinceBg.instance.FadeIn(0.85f, 0.2f, 0);

    public void EndThornwhirl() => PrinceBg.instance.FadeOut(1.5f, 0);

    [ScreenTemplate]
    private static SceneObject Layout() =>
        Node("Battle").With(new Canvas()).With(new CanvasGroup()).With(new BattleCanvas()).OnLayer(Layers.UI);
}
