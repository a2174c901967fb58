namespace Thornwhirl.Game;

/// <summary>A pattern of coins, laid out by its children. One that is switched off leaves its slot empty.</summary>
public class CoinGroup : Component
{
    public enum Type
    {
        Normal,
        Boss,
        PrinceAndPrincess,
        PrinceOnly,
        Jump,
        PrinceBye,
        TrickOrTreat,
    }

    public Type type;

    /// <summary>The name by which the pattern can be asked for; empty for most.</summary>
    public string coinName = "";

    public List<CoinController> coins { get; } = [];
    public Vector2 firstCoinPosition { get; private set; }

    /// <summary>Where each coin lies from the first slot.</summary>
    public List<Vector2> addPositions { get; } = [];

    protected override void OnCreate()
    {
        sceneObject.GetAllInChildren(includeInactive: true, coins);
        if (coins.Count == 0)
            return;
        firstCoinPosition = coins[0].sceneObject.position;
        foreach (var coin in coins)
            if (coin.sceneObject.activeSelf)
                addPositions.Add(coin.sceneObject.position - firstCoinPosition);
    }
}
