/*
 * Carries one coin from its placing until it has shrunk to nothing. SetCreatePosition starts a
 * flight that OnFrame advances, and Gain, which outside the lobby refuses a coin in flight, gives
 * it an owner. From then on OnAfterFrame pulls the coin to her collider, where Absorb shrinks it
 * and credits the gold on its first step. Coins are reused, so Reset has to clear this state
 * before each new life.
 */
using static Thornwhirl.Game.ConfigMissionCheckCode;

namespace Thornwhirl.Game;

/// <summary>A coin or gem: it flies out of a kill, is drawn to whoever takes it, shrinks into her and pays once.</summary>
public class CoinController : Component
{
    private const int LEAST_GEM_VALUE = 2;

    /// <summary>
    /// The kind this coin was made from. Reset copies its scale, and CoinManager uses it as the key
    /// of the pool the coin goes back to.
    /// </summary>
    public CoinController? defaultCoin;
    public bool isIdleCoin;
    public int coinValue;

    /// <summary>Scale lost per second once it has reached its owner.</summary>
    public float absorption;

    /// <summary>How much faster than the run it is drawn in.</summary>
    public float magnetism;
    public int frequency;
    public float frequencyIncrementPerDifficulty;
    public float frequencyMultiplierForBoss = 1;
    public float frequencyMultiplierForPrince = 1;

    private ArcFlight _flight;
    private GameManager _gameManager = null!;

    /// <summary>
    /// Turns true on a touch or in the lobby; a magnet alone sets only the owner.
    /// </summary>
    public bool gainComplete { get; private set; }
    public UnitController? owner { get; set; }

    /// <summary>Its gold has been credited.</summary>
    public bool isShowVfx { get; private set; }
    /// <summary>
    /// Stays set after the first contact: if she moves off again, the coin chases her and goes on
    /// shrinking.
    /// </summary>
    public bool bAbsorptionStart { get; private set; }
    public bool isBeingCreated { get; set; }

    public bool isGem => coinValue >= LEAST_GEM_VALUE;
    public Body body => field ??= Require<Body>();

    private BoxCollider collider => field ??= Require<BoxCollider>();

    public float GetFrequency(int difficulty, bool isBoss, bool isPrince, bool isCoinFestival)
    {
        // With frequency 10, an increment of 2 and difficulty 5 the weight is 20. A boss
        // multiplier of 1.5 makes it 30, and for a gem, stats of 0.1 and 0.2 make it 39.
        float weight = frequency + difficulty * frequencyIncrementPerDifficulty;
        if (isBoss)
            weight *= frequencyMultiplierForBoss;
        if (isPrince)
            weight *= frequencyMultiplierForPrince;
        if (isCoinFestival)
            weight *= 1 + GameManager.instance.player.coinFestivalBonus;
        if (isGem)
            weight *= 1 + RunStat.Get(StatKind.GemRate) + RunStat.Get(StatKind.Lucky);
        return weight;
    }

    public void Reset()
    {
        // The coin's value and gravity scale are not restored here, so a caller that changes them
        // must set them on each coin it places.
        gainComplete = isBeingCreated = isShowVfx = bAbsorptionStart = false;
        owner = null;
        sceneObject.localScale = defaultCoin!.sceneObject.localScale;
        collider.isTrigger = true;
        body.velocity = Vector2.Zero;
    }

    /// <summary>Sends the coin from where it is to <paramref name="pos"/>.</summary>
    public void SetCreatePosition(Vector2 pos, float coinCreateTime)
    {
        _flight = new ArcFlight(sceneObject.position, pos, coinCreateTime);
        isBeingCreated = true;
    }

    /// <param name="addCoin">True when the owner touched the coin, false when only her magnet reached it.</param>
    public void Gain(UnitController owner, bool addCoin)
    {
        if (_gameManager.waitStart && _gameManager.isReady)
        {
            GainInLobby(owner);
            return;
        }
        // An owner given in mid-flight would have OnFrame and OnAfterFrame both moving the coin.
        if (isBeingCreated)
            return;

        if (addCoin)
        {
            gainComplete = true;
            (isGem ? MissionCheckCode.GainCoinGem : MissionCheckCode.GainCoinGold).Raise();
            Manager.audio.PlayGetCoin();
            MissionCheckCode.GainCoin.Raise(coinValue);
            collider.isTrigger = false;
        }
        this.owner = owner;
    }

    protected override void OnCreate() => _gameManager = GameManager.instance;

    protected override void OnFrame()
    {
        if (!isBeingCreated)
            return;
        sceneObject.position = _flight.Advance(_gameManager.deltaTime);
        isBeingCreated = !_flight.hasLanded;
    }

    protected override void OnAfterFrame()
    {
        if (owner is null)
            return;

        float step = _gameManager.deltaTime;
        var target = owner.characterCollider;
        // Tested before the move, so a coin that arrives in this frame starts to shrink in the
        // next.
        if (target.Contains(sceneObject.position))
        {
            bAbsorptionStart = true;
        }
        else
        {
            // With a step of 0.02, a magnetism of 800 and a run speed of 1000 the coin moves by up
            // to 36.
            float reach = step * (magnetism + _gameManager.GetRunSpeed(false));
            sceneObject.position = Maths.MoveTowards(sceneObject.position, target.bounds.center, reach);
        }
        if (bAbsorptionStart)
            Absorb(step);
    }

    private void Absorb(float step)
    {
        sceneObject.localScale = Maths.MoveTowards(sceneObject.localScale, Vector2.Zero, step * absorption);
        if (isShowVfx)
            return;
        // Later steps only shrink the coin; without this flag the gold would be added in every
        // frame.
        isShowVfx = true;
        _gameManager.AddGold(coinValue);
    }

    private void GainInLobby(UnitController taker)
    {
        // Without the lobby canvas nothing is changed, so the coin can still be taken later.
        if (Manager.ux.canvas.Get<MainCanvas>() is not { } lobby)
            return;
        Manager.audio.PlayGetCoin();
        IdlePlayManager.instance.GainGold(coinValue);
        lobby.UpdateGoldText();
        gainComplete = true;
        // Gravity and leftover speed would work against OnAfterFrame, which moves the coin by its
        // position.
        body.gravityScale = 0;
        body.velocity = Vector2.Zero;
        owner = taker;
        collider.isTrigger = false;
    }
}
