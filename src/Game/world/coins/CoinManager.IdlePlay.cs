namespace Thornwhirl.Game;

public partial class CoinManager
{
    private const float IDLE_GRAVITY_SCALE = 0.9f;
    private const int LEAST_IDLE_GEM_VALUE = 5;
    private const int IDLE_VALUE_RATIO = 20;

    public int idleGemCoinValue = LEAST_IDLE_GEM_VALUE;
    public int idleGoldCoinValue = 1;

    /// <summary>Drops the gold that a kill in the lobby is worth, as gems and small change.</summary>
    public void CreateIdlePlayCoin(Vector2 killedPosition)
    {
        var (gems, change) = Math.DivRem(IdlePlayManager.instance.GetGoldValue(), idleGemCoinValue);
        for (int i = 0; i < gems; i++)
            Drop(GetIdlePlayCoin(isGold: false), killedPosition + new Vector2(400 + 80 * i, 0), idleGemCoinValue);
        for (int i = 0; i < change / idleGoldCoinValue; i++)
            Drop(GetIdlePlayCoin(isGold: true), killedPosition + new Vector2(350 + 85 * i, 0), idleGoldCoinValue);
    }

    /// <summary>Coins are worth more as the income grows, so that a kill never drops a flood of them.</summary>
    public void SetIdleCoinValue()
    {
        int goldPerKill = (int)(IdlePlayManager.instance.GetGoldPerMinute() * 0.05);
        idleGemCoinValue = Math.Max(LEAST_IDLE_GEM_VALUE, goldPerKill / IDLE_VALUE_RATIO);
        idleGoldCoinValue = Math.Max(1, idleGemCoinValue / IDLE_VALUE_RATIO);
    }

    private void Drop(CoinController? kind, Vector2 position, int value)
    {
        if (kind is null)
            return;
        var coin = Place(kind, position);
        coin.coinValue = value;
        coin.body.gravityScale = IDLE_GRAVITY_SCALE;
    }
}
