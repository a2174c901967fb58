/*
 * Answers what to drop: which pattern of slots, and which kind of coin for a slot. Patterns are
 * drawn evenly from the one or two lists that GetCoinGroups picks, while kinds are drawn by the
 * weight each reports for the situation, from DrawKind through GetDefaultCoinByRandom to
 * PickByWeight. SetUp fills the lists, so until it has run the draws yield null, and callers have
 * to allow for that.
 */
namespace Thornwhirl.Game;

public partial class CoinManager
{
    private static readonly List<CoinGroup> NO_PATTERNS = [];

    public CoinGroup? GetCoinGroupByRandom(CoinCreateType createType)
    {
        var (first, second) = GetCoinGroups(createType);
        if (first.Count + second.Count == 0)
            return null;
        // Both lists count as one: with 3 and 2 patterns, index 4 is entry 1 of the second. This
        // relies on the upper bound being left out of the draw.
        int index = Random.Range(0, first.Count + second.Count);
        return index < first.Count ? first[index] : second[index - first.Count];
    }

    public CoinGroup? GetCoinGroupByName(CoinCreateType createType, string coinName)
    {
        // Null makes CreateKillCoin fall back on a random pattern.
        if (createType == CoinCreateType.CoinFestival)
            return null;
        var (first, second) = GetCoinGroups(createType);
        return first.Concat(second).FirstOrDefault(pattern => pattern.coinName == coinName);
    }

    /// <summary>A run kind drawn by weight; null only when no kind has any.</summary>
    public CoinController? GetDefaultCoinByRandom(int difficulty, bool isBoss, bool isPrince, bool isCoinFestival)
    {
        Span<float> weights = stackalloc float[_defaultCoins.Count];
        float sum = 0;
        for (int i = 0; i < weights.Length; i++)
            sum += weights[i] = _defaultCoins[i].GetFrequency(difficulty, isBoss, isPrince, isCoinFestival);
        int index = PickByWeight(weights, Random.Range(0, sum));
        return index < 0 ? null : _defaultCoins[index];
    }

    public CoinController? GetDefaultCoin(bool isGold) => FindKind(_defaultCoins, isGold);

    public CoinController? GetIdlePlayCoin(bool isGold) => FindKind(_idlePlayCoins, isGold);

    /// <summary>The index that a draw falls on. A draw at the very end takes the last that has weight.</summary>
    internal static int PickByWeight(ReadOnlySpan<float> weights, float draw)
    {
        // With weights 3, 0 and 5, a draw of 2 picks index 0, while a draw of 3 passes over the
        // zero and picks 2. A draw of 8 ends at exactly 0 and keeps 2. Without a positive weight
        // this stays -1.
        int picked = -1;
        for (int i = 0; i < weights.Length && draw >= 0; i++)
        {
            if (weights[i] <= 0)
                continue;
            picked = i;
            draw -= weights[i];
        }
        return picked;
    }

    private static CoinController? FindKind(List<CoinController> kinds, bool isGold)
    {
        // Goes by the name of the scene object, case included, so renaming a kind can hide it from
        // this search. The first match wins.
        foreach (var kind in kinds)
            if (kind.sceneObject.name.Contains(isGold ? "Gold" : "Gem"))
                return kind;
        return null;
    }

    private CoinController? DrawKind(CoinCreateType createType)
    {
        // For the other types difficulty counts as 0, so their weights start from the bare
        // frequency.
        bool isByDifficulty = createType is CoinCreateType.Normal or CoinCreateType.Jump;
        return GetDefaultCoinByRandom(
            isByDifficulty ? _stageManager.difficultyLevel : 0,
            isBoss: createType == CoinCreateType.Boss,
            isPrince: createType is CoinCreateType.Prince or CoinCreateType.Princess or CoinCreateType.PrinceBye,
            isCoinFestival: createType == CoinCreateType.CoinFestival
        );
    }

    private (List<CoinGroup> first, List<CoinGroup> second) GetCoinGroups(CoinCreateType createType)
    {
        var type = createType switch
        {
            CoinCreateType.Prince or CoinCreateType.Princess => CoinGroup.Type.PrinceAndPrincess,
            CoinCreateType.Boss => CoinGroup.Type.Boss,
            CoinCreateType.Jump => CoinGroup.Type.Jump,
            CoinCreateType.PrinceBye => CoinGroup.Type.PrinceBye,
            CoinCreateType.TrickOrTreat => CoinGroup.Type.TrickOrTreat,
            _ => CoinGroup.Type.Normal,
        };
        // A prince draws from his own patterns besides those shared with the princess. The empty
        // list is one shared instance, so nothing may be added to it.
        var more = createType == CoinCreateType.Prince ? _coinGroupDict[CoinGroup.Type.PrinceOnly] : NO_PATTERNS;
        return (_coinGroupDict[type], more);
    }
}
