/*
 * Shows which abilities the player has now and drives two optional gauges. CreateAbilityIcons
 * makes one icon per ability from a template, and UpdateAbilityIcons switches them on and off from
 * the player's state. The player gauge is a plain filled bar, while the special ability widget
 * shows either a row of countable bars or a marker on a scale, whichever Init method ran last.
 * Both forms share one group and one set of icons, so the Init call comes before the values are
 * set.
 */
using static Thornwhirl.Game.ItemController;

namespace Thornwhirl.Game;

// The row of ability icons, and the gauges that some outfits and mounts bring.
public partial class BattleCanvas
{
    private const float BAR_GAP = 3;

    private Image _imgIconTemplate = null!;
    private SceneObject _goIconTripleJump = null!;
    private SceneObject _goIconMissileDefense = null!;
    private SceneObject _goIconDefenseCollision = null!;
    private SceneObject _goIconPermanentMagnet = null!;
    private SceneObject _goIconHealth = null!;
    private SceneObject _goIconApple = null!;
    private SceneObject _goIconPoisonApple = null!;
    private SceneObject _goPlayerGauge = null!;
    private Image _imgGaugeBar = null!;
    private Text _textGaugeValue = null!;
    private Image _imgGaugeIcon = null!;
    private SceneObject _goSpecialAbilityGroup = null!;
    private SceneObject _goSpecialAbilityAnchor = null!;
    private Image _imgSpecialAbilityBarTemplate = null!;
    private SceneObject _imgSpecialAbilityIconGroup = null!;
    /// <summary>
    /// Keeps the value as it was given, since the marker's place tells neither its sign nor
    /// anything above 1.
    /// </summary>
    private float _indicatorValue;

    /// <summary>
    /// The template is itself a bar in this row, and every other child counts as one too, so
    /// nothing else may be put there.
    /// </summary>
    private SceneObject barRow => _imgSpecialAbilityBarTemplate.sceneObject.parent!;

    public void InitPlayerGauge(bool show, string iconName)
    {
        _goPlayerGauge.SetActive(show);
        _imgGaugeIcon.sprite = ResourceManager.instance.GetSprite(iconName);
    }

    public void SetPlayerGauge(float gaugeValue)
    {
        _imgGaugeBar.fillAmount = gaugeValue;
        _textGaugeValue.text = Figures.Percent(gaugeValue);
    }

    /// <summary>Each call adds <paramref name="maxCount"/> less one bars to those already there.</summary>
    public void InitSpecialAbilityGauge(bool show, string iconName, int maxCount)
    {
        ShowSpecialAbility(show, iconName, hasBars: true);
        // Starts at 1 because the template is already the first bar: on the first call, a maxCount
        // of 4 adds three copies.
        for (int i = 1; i < maxCount; i++)
            _imgSpecialAbilityBarTemplate.sceneObject.Copy(barRow).SetActive(false);
        // The gaps are shared out too: a row 200 wide with four bars gives (200 + 3) / 4 - 3 =
        // 47.75 each, and four bars with three gaps of 3 fill the 200 again.
        foreach (var bar in barRow.children)
            bar.rect.width = (barRow.rect.width + BAR_GAP) / barRow.childCount - BAR_GAP;
    }

    public void SetSpecialAbilityGaugeCount(int barCount)
    {
        // Lights the bars from the first on; a count above the number of bars lights them all, and
        // 0 or less lights none.
        for (int i = 0; i < barRow.childCount; i++)
            barRow.children[i].SetActive(i < barCount);
    }

    public int GetSpecialAbilityGaugeCount()
    {
        int shown = 0;
        for (int i = 0; i < barRow.childCount; i++)
            if (barRow.children[i].activeSelf)
                shown++;
        return shown;
    }

    public void InitSpecialAbilityIndicator(bool show, string iconName, string anchorName)
    {
        ShowSpecialAbility(show, iconName, hasBars: false);
        ShowOnly(_goSpecialAbilityAnchor, anchorName);
    }

    public void SetSpecialAbilityIndicatorValue(float value)
    {
        _indicatorValue = value;
        float reach = _goSpecialAbilityGroup.Widget<Image>("Indicator/Frame").preferredWidth / 2;
        var anchor = _goSpecialAbilityAnchor.rect;
        // Only the size of the value moves the marker, and no further than the reach: -0.5 stands
        // at half of it, 1.4 at its end.
        anchor.anchoredPosition = anchor.anchoredPosition with { X = MathF.Min(1, MathF.Abs(value)) * reach };
    }

    public float GetSpecialAbilityIndicatorValue() => _indicatorValue;

    /// <summary>
    /// Names are compared exactly, and one that matches no child leaves them all hidden.
    /// </summary>
    private static void ShowOnly(SceneObject group, string name)
    {
        foreach (var picture in group.children)
            picture.SetActive(picture.name == name);
    }

    private void ShowSpecialAbility(bool show, string iconName, bool hasBars)
    {
        _goSpecialAbilityGroup.SetActive(show);
        ShowOnly(_imgSpecialAbilityIconGroup, iconName);
        _goSpecialAbilityGroup.Show("EffectGage", hasBars);
        _goSpecialAbilityGroup.Show("Indicator", !hasBars);
    }

    private void CreateAbilityIcons()
    {
        _goIconMissileDefense = CreateAbilityIcon(iconMissileDefense);
        _goIconTripleJump = CreateAbilityIcon(iconTripleJump);
        _goIconDefenseCollision = CreateAbilityIcon(iconShield);
        _goIconPermanentMagnet = CreateAbilityIcon(iconMagnet);
        _goIconHealth = CreateAbilityIcon(iconHealth);
        _goIconApple = CreateAbilityIcon(iconApple);
        _goIconPoisonApple = CreateAbilityIcon(iconPoisonApple);
    }

    private SceneObject CreateAbilityIcon(Sprite sprite)
    {
        var icon = _imgIconTemplate.AddRow(sprite.name);
        icon.sprite = sprite;
        return icon.sceneObject;
    }

    private void HideAbilityIcons()
    {
        foreach (var icon in _imgIconTemplate.sceneObject.parent!.children)
            icon.SetActive(false);
    }

    private void UpdateAbilityIcons()
    {
        // An ability that is cooling down loses its icon until the cooldown has run out.
        _goIconMissileDefense.SetActive(player is { isMissileDefenseEnable: true, missileDefenseEnableCool: <= 0 });
        _goIconTripleJump.SetActive(player is { isTripleJumpEnable: true, tripleJumpEnableCool: <= 0 });
        _goIconDefenseCollision.SetActive(player.collisionDefense > 0);
        _goIconHealth.SetActive(player.resurrection > 0);
        _goIconPermanentMagnet.SetActive(player.permanentMagnet || player.remainAutoMagnetTime > 0);
        // Both apple icons ask about the same item type; the last two flags tell them apart.
        _goIconApple.SetActive(player.CheckCurItemType(ItemType.apple, false, true, false));
        _goIconPoisonApple.SetActive(player.CheckCurItemType(ItemType.apple, false, false, true));
    }
}
