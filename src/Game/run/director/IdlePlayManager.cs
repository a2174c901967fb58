/*
 * Lets gold accumulate in the lobby from a pool that is refilled at a rate based on strength. Tick
 * runs about once a second while the game waits to start, and counts down to the next payout and
 * the next refill. Collected coins pass through GainGold from remainedGold to addedGold, and
 * SaveCoin pays them into the user data. Once the run starts, OnFrame pays what is left and the
 * pool stands still.
 */
namespace Thornwhirl.Game;

/// <summary>The gold that the princess earns by herself while the lobby waits.</summary>
public class IdlePlayManager : SingletonWithinScene<IdlePlayManager>
{
    public const int SAVE_COOL_TIME = 5;
    public const int COIN_REFRESH_COOL_TIME = 60;

    private const int LAST_TICKS = 3;
    private const int SMALL_POOL = 100;

    private float _curTime;

    public int remainedGold { get; private set; }
    public int refreshTime { get; private set; }
    public int addedGold { get; private set; }
    public int saveCoolTime { get; private set; }

    protected override void OnStart()
    {
        ResetPool();
        addedGold = 0;
    }

    protected override void OnFrame()
    {
        if (!GameManager.instance.waitStart)
        {
            SaveCoin();
            return;
        }
        _curTime += Time.deltaTime;
        if (_curTime < 1)
            return;
        _curTime = 0;
        Tick();
    }

    /// <summary>
    /// The rate grows slowly with strength: 0 gives 33 a minute and 8100 gives log10(90 + 10) * 33
    /// = 66.
    /// </summary>
    public int GetGoldPerMinute() =>
        (int)(MathF.Log10(MathF.Sqrt(Manager.stat.GetStrength(RunStat.CURRENT_CHARACTER)) + 10) * 33);

    /// <summary>The worth of the next batch of coins; just before a refill the pool is emptied faster.</summary>
    public int GetGoldValue()
    {
        int perMinute = GetGoldPerMinute();
        int value = (int)Random.Range(perMinute * 0.04f, perMinute * 0.06f);
        if (remainedGold < value)
            return remainedGold;
        if (value <= 0)
            return 0;
        // At 100 a minute a usual batch is worth about 4 to 6. In the last ticks a pool of 50
        // gives 40, and one below 30 is handed over whole.
        if (refreshTime > LAST_TICKS)
            return value;
        if (remainedGold >= perMinute * 0.3f)
            return (int)(remainedGold * 0.8f);
        return remainedGold <= SMALL_POOL ? remainedGold : value;
    }

    public void GainGold(int value)
    {
        addedGold += value;
        remainedGold -= value;
    }

    public void SaveCoin()
    {
        if (addedGold <= 0)
            return;
        Manager.userData.AddGold(addedGold, AddGoldType.IdlePlay);
        // Zeroed after payment, so the next call does not pay the same gold again.
        addedGold = 0;
    }

    /// <summary>Starts afresh at the rate of the player's new strength.</summary>
    public void ResetAll()
    {
        // The unclaimed pool is replaced, but gold already collected is still paid by SaveCoin.
        ResetPool();
        SaveCoin();
        CoinManager.instance.SetIdleCoinValue();
    }

    private void ResetPool()
    {
        remainedGold = GetGoldPerMinute();
        saveCoolTime = SAVE_COOL_TIME;
        refreshTime = COIN_REFRESH_COOL_TIME;
    }

    private void Tick()
    {
        // The value is tested before it is lowered, so a counter set to 5 fires on the sixth tick.
        if (saveCoolTime-- <= 0)
        {
            saveCoolTime = SAVE_COOL_TIME;
            SaveCoin();
        }
        if (refreshTime-- <= 0)
        {
            refreshTime = COIN_REFRESH_COOL_TIME;
            // The refill is added to what is left, whereas ResetPool overwrites it.
            remainedGold += GetGoldPerMinute();
        }
    }
}
