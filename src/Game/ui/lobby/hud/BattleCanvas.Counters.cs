/*
 * Copies the run's figures into the HUD's texts and health bar. UpdateCounters reads them from the
 * managers and the player, and the setters it calls remember the last value, so texts, jolts and
 * events come only with a change. SetMaxCombo and SetMaxHp merely store a number and belong before
 * the matching setter, because a new maximum is drawn only when the value itself next changes.
 */
namespace Thornwhirl.Game;

public partial class BattleCanvas
{
    private const float HIGHLIGHT_INSET = 5;

    private Text _ttScore = null!;
    private Text _ttBestScore = null!;
    private Text _ttDistance = null!;
    private Text _ttGold = null!;
    private Text _ttCombo = null!;
    private Text _ttHp = null!;
    private Image _imgHpBarProgress = null!;
    private UIRect _rtHpBarHighlight = null!;
    private SceneObject _goHpBarDanger = null!;
    private SceneObject _goHpBarIconDanger = null!;
    private Animator _comboJolt = null!;
    private Animator _coinJolt = null!;
    /// <summary>
    /// -1 lets a first value of 0 count as a change, so that it is drawn.
    /// </summary>
    private int _score = -1;
    private int _distance = -1;
    private int _combo = -1;
    private int _maxCombo = -1;
    private int _gold = -1;
    private int _maxHp = -1;
    private int _hp = -1;

    public void SetBestScore(int value) => _ttBestScore.text = "/" + Figures.Grouped(value);

    public void SetMaxCombo(int value) => _maxCombo = value;

    public void SetMaxHp(int value) => _maxHp = value;

    public void SetDistance(int value)
    {
        if (Figures.Changes(ref _distance, value))
            _ttDistance.text = Figures.Grouped(value) + " M";
    }

    public void SetScore(int value)
    {
        if (!Figures.Changes(ref _score, value))
            return;
        _ttScore.text = Figures.Grouped(value);
        // The event carries the whole score, not what was just gained.
        EventManager.TriggerEvent("point", value);
    }

    public void SetCombo(int value)
    {
        if (!Figures.Changes(ref _combo, value))
            return;
        _ttCombo.text = $"{Figures.Plain(value)}/{Figures.Plain(_maxCombo)}";
        _comboJolt.sceneObject.SetActive(value > 0);
        _comboJolt.Rewind();
    }

    public void SetGold(int value)
    {
        if (!Figures.Changes(ref _gold, value))
            return;
        _ttGold.text = Figures.Grouped(value);
        _coinJolt.Rewind();
    }

    public void SetHp(int value)
    {
        if (!Figures.Changes(ref _hp, value))
            return;
        // Leaves the bar and its text alone while no maximum is set, which also keeps 0 out of the
        // division.
        if (_maxHp > 0)
        {
            float fill = MathF.Max(0, (float)value / _maxHp);
            // With 50 of 200 HP the fill is 0.25, so on a bar 328 wide the glint stands at 82 - 5
            // = 77, just inside the end of the fill.
            float end = fill * _imgHpBarProgress.rect.width - HIGHLIGHT_INSET;
            _imgHpBarProgress.fillAmount = fill;
            _rtHpBarHighlight.anchoredPosition = _rtHpBarHighlight.anchoredPosition with { X = end };
            _rtHpBarHighlight.sceneObject.SetActive(value > 0);
            _ttHp.text = Figures.Fraction(Math.Max(0, value), _maxHp);
        }
        _goHpBarDanger.SetActive(value <= 0);
        _goHpBarIconDanger.SetActive(value <= 0);
    }

    private void UpdateCounters()
    {
        // A metre counts once it is complete: 12.9 shows as 12.
        SetDistance((int)MathF.Floor(GameHelper.PixelToMeter(_tileManager.totalRun)));
        SetScore(_gameManager.GetScore());
        SetCombo(player.curComboCount);
        SetGold(_gameManager.GetStageGold());
        SetHp(player.GetHp());
    }
}
