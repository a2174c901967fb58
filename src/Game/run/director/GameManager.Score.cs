/*
 * Keeps the gold and the score of the run and works out their bonuses. Gold and kill points are
 * added as they are earned, while _score is rebuilt by UpdateScore from distance, prince kicks and
 * killScore. The bonus getters leave the raw totals untouched, so they can be called repeatedly.
 * The settlement at the end of the run reads its gold and score from here.
 */
namespace Thornwhirl.Game;

public partial class GameManager
{
    private const int KILL_SCORE_STEP = 5;
    private const int COMBO_PER_DOUBLING = 10;
    private const float WINTER_GOLD_BONUS = 0.3f;
    private static readonly DateTime WINTER_END = new(2018, 2, 15);

    public int runPoint;
    public int princeKickPoint;
    public int killScore;
    public int kickPrinceCount;

    private int _gold;
    private int _score;

    /// <summary>What one kick of the prince scores, with the princess's bonus.</summary>
    public int princeKickScore => Maths.RoundToInt(princeKickPoint * (1 + player.princeScoreFactor));

    public int GetScore() => _score;

    public int GetScoreWithBonus() => Maths.RoundToInt(_score * (1 + RunStat.Get(StatKind.ScoreBonus)));

    /// <summary>Scores a blow that took the share <paramref name="ratio"/> of an enemy's health.</summary>
    public int AddKillScore(int baseScore, float multiplier, float ratio)
    {
        float weighted = baseScore * multiplier * (player.curComboCount + COMBO_PER_DOUBLING) * ratio;
        // The combo adds a tenth per hit, so 10 hits double the points, and the result is rounded
        // up to a multiple of 5. Base 10, multiplier 1, combo 5 and ratio 0.5 give 75 / 50 = 1.5,
        // hence 2 steps or 10 points.
        int points = KILL_SCORE_STEP * (int)MathF.Ceiling(weighted / (KILL_SCORE_STEP * COMBO_PER_DOUBLING));
        killScore += points;
        return points;
    }

    public void AddGold(int value)
    {
        // Coins still on their way to her when the run was settled would show in the result without being paid.
        if (waitStart || _isGoldBanked)
            return;
        EventManager.TriggerEvent("gold", value);
        _gold += value;
    }

    public int GetStageGold() => _gold;

    public int GetStageGoldWithBonus() => Maths.RoundToInt(_gold * (1 + RunStat.Get(StatKind.GoldBonus)));

    public int GetStageExtraGold()
    {
        // The extra is a share of the gold after its bonus. With 200 gold that is 60, and a snow
        // day and the winter set each add it, so both together give 120.
        int bonus = Maths.RoundToInt(GetStageGoldWithBonus() * WINTER_GOLD_BONUS);
        int extra = Manager.instance.IsSnowDay() ? bonus : 0;
        if (Clock.now < WINTER_END && WearsWinterSet())
            extra += bonus;
        return extra;
    }

    private static bool WearsWinterSet()
    {
        var stat = Manager.stat;
        int character = Manager.userData.playerCharacterId;
        int? winterSkin = character switch
        {
            0 => 9,
            1 => 4,
            _ => null,
        };
        // For other characters winterSkin is null and equals no skin index, so they can qualify
        // only through a companion.
        bool IsWinterSkin(bool isClothe) =>
            stat.GetCharacterSkin(character, isClothe) is { } skin && skin.skinIndex == winterSkin;

        ConfigMount?[] companions =
        [
            stat.GetCharacterMount(character),
            stat.GetCharacterPet(character, Pets.firstPet),
            stat.GetCharacterPet(character, Pets.secondPet),
        ];
        // The reindeer must be found before the search, because empty companion slots are null and
        // a null reindeer would match them.
        return IsWinterSkin(false)
            || IsWinterSkin(true)
            || ConfigMount.Find(2, 1) is { } reindeer && companions.Contains(reindeer);
    }

    /// <summary>
    /// All parts are recomputed together, so a change of princeKickScore also revalues earlier
    /// kicks. 100 m at 10 points, 3 kicks at 50 and a killScore of 25 make 1175.
    /// </summary>
    private void UpdateScore() => _score = GetStageMeter() * runPoint + kickPrinceCount * princeKickScore + killScore;
}
