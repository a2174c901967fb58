/*
 * Shows the enemy's health as a bar above it. FindGauge must run before the rest; ResetGauge then
 * sets size and colour for a new life. FillGauge follows hp, and UpdateGauge hides or centres the
 * gauge.
 */
namespace Thornwhirl.Game;

public partial class EnemyController
{
    private const int TOUGHEST_HUE_STEP = 7;
    private const float HUE_PER_STEP = 40;
    private static readonly Vector2 BOSS_GAUGE_SCALE = new(1.8f, 1.4f);

    private SceneObject _tHpGage = null!;
    private Vector2 _hpGageOriginalScale;
    private SpriteRenderer _srHpGageBar = null!;
    private HsvEffect _hsvHpGageBar = null!;

    private float fullBarWidth => _srHpGageBar.sprite!.size.X;

    public override void initObjectPosition()
    {
        base.initObjectPosition();
        _tHpGage.y = bounds.yMax + Random.Range(25f, 60f);
        CentreGauge();
    }

    private void FindGauge()
    {
        _tHpGage = sceneObject.Child("HpGage");
        // Kept from the start, so that the boss scale is applied to the original and does not pile
        // up over resets.
        _hpGageOriginalScale = _tHpGage.localScale;
        _srHpGageBar = sceneObject.Child("HpGage/Bar").Require<SpriteRenderer>();
        _hsvHpGageBar = _srHpGageBar.Require<HsvEffect>();
    }

    /// <summary>The bar's colour tells how many special attacks the enemy can take.</summary>
    private void ResetGauge()
    {
        _tHpGage.localScale = _hpGageOriginalScale * (isBoss ? BOSS_GAUGE_SCALE : Vector2.One);
        // With 100 maxHp and a JumpAttackPower of 49 this is 360 - 40 * 2 = 280; the + 1 avoids
        // dividing by zero.
        _hsvHpGageBar.hueShift =
            360 - HUE_PER_STEP * Math.Min(TOUGHEST_HUE_STEP, maxHp / (_player.JumpAttackPower + 1));
        FillGauge(1);
        UpdateGauge();
    }

    private void FillGauge(float share) => _srHpGageBar.size = _srHpGageBar.size with { X = fullBarWidth * share };

    private void UpdateGauge()
    {
        _tHpGage.SetActive(hp >= 1 && !_gameManager.waitStart);
        if (_tHpGage.activeSelf)
            CentreGauge();
    }

    /// <summary>
    /// Uses the full width whatever share is filled, so the gauge does not shift as health falls.
    /// </summary>
    private void CentreGauge() => _tHpGage.x = bounds.center.X - fullBarWidth * _tHpGage.worldScale.X / 2;
}
