/*
 * Follows coins from creation to payment: pooling, the weighted draw, overlap rules, placement
 * over traps and tiles, and the lobby's idle coins. Tests create patterns through the CoinManager
 * singleton and let the princess run into them, or call Gain directly. Several first wait until
 * the coin list is empty, because leftover coins would distort their counts. Payment is compared
 * with the stage gold in a run and with the idle gold in the lobby.
 */
using static Thornwhirl.Game.CoinManager;

namespace Thornwhirl.Game.Tests;

public class CoinTests : RunScenario
{
    private static CoinManager coins => CoinManager.instance;

    [Fact]
    public void ACoinPaysOnceAndCanBePickedUpAgainWhenItIsReused()
    {
        RunAlone();
        game.WaitUntil(() => coins.GetCoinList().Count == 0);
        int before = director.GetStageGold();
        var pickUps = Record(ConfigMissionCheckCode.GetEventName(ConfigMissionCheckCode.MissionCheckCode.GainCoin));
        HashSet<CoinController> copies = [];

        // More gems than a pool holds.
        for (int row = 0; row < 6; row++)
        {
            coins.CreateSimpleGemCoin(princess.position + new Vector2(500, 0), 40);
            copies.UnionWith(coins.GetCoinList());
            Assert.All(coins.GetCoinList(), coin => Assert.True(coin.Require<Collider>().isTrigger));
            game.WaitUntil(() => coins.GetCoinList().Count == 0);
        }

        // Six rows of 40 give 240 pick-ups. The pool holds 200 copies, so the sixth row has to
        // reuse coins already taken, and these must pay again.
        Assert.Equal((200, 240), (copies.Count, pickUps.Count));
        // The amounts carried by the events must add up to the gold gained, so a coin that paid
        // twice would show here.
        Assert.Equal(pickUps.Sum(), director.GetStageGold() - before);
    }

    /// <summary>
    /// The weights 2, 0, 3, 0 add up to 5. A draw of 1.9 lies within the first weight; 2 passes it
    /// and skips the empty second kind. Drawing the full 5 still yields index 2, not the weightless
    /// last kind, and -1 means that nothing has weight.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2f, 0, 3, 0 }, 1.9f, 0)]
    [InlineData(new[] { 2f, 0, 3, 0 }, 2f, 2)]
    [InlineData(new[] { 2f, 0, 3, 0 }, 5f, 2)]
    [InlineData(new[] { 0f, 1 }, 0f, 1)]
    [InlineData(new[] { 0f, 0 }, 0f, -1)]
    public void ADrawAlwaysFindsAKindThatHasWeight(float[] weights, float draw, int expected) =>
        Assert.Equal(expected, PickByWeight(weights, draw));

    [Theory]
    [InlineData(CoinCreateType.Prince, false, false)]
    [InlineData(CoinCreateType.Prince, true, true)]
    [InlineData(CoinCreateType.Boss, false, true)]
    public void OnlySomePatternsMayLandOnEarlierCoins(CoinCreateType type, bool ignoreOverlap, bool isPlaced)
    {
        RunAlone();
        // Lays the earlier coins on the very spot where the tested pattern goes. An overlapping
        // prince pattern is dropped unless told to ignore it, while a boss pattern lands
        // regardless.
        coins.CreateKillCoin(princess.position, CoinCreateType.Normal, "", true);
        int count = coins.GetCoinList().Count;

        coins.CreateKillCoin(princess.position, type, "", ignoreOverlap);

        Assert.Equal(isPlaced, coins.GetCoinList().Count > count);
    }

    [Fact]
    public void FollowingTheCoinsCarriesHerOverTheFirstFallTrap()
    {
        RunAlone();
        game.WaitUntil(() => coins.GetCoinList().Count == 0);
        StageManager.instance.jumpTrapAppearCount = 1;
        var sign = TrapManager.instance.GetDefaultTrapByType(TrapController.TrapSettingType.Fall)!;
        var edge = track.lastTile!;
        var beyond = track.CreateTrapTileForFall(sign, 0, distanceAwayFactor: 1, 6, 0, 1, isNoJumpCoin: false)!;
        // The list was empty before the trap was made, so what it holds now is the arc over the
        // gap. It is copied because coins leave the list when taken.
        var arc = coins.GetCoinList().ToArray();

        // The first jump comes just before the edge, the second on the way down below 130, so the
        // double jump follows the arc. She must land on the tile beyond with at least half the
        // coins.
        game.WaitUntil(() => edge.bounds.xMax < princess.position.X + 70);
        princess.Jump(false);
        game.WaitUntil(() => princess.characterBody!.velocity.Y < 0 && height < 130);
        princess.Jump(false);
        game.WaitUntil(() => princess.IsGrounded, 2);

        Assert.Same(beyond, track.GetCurTile(princess.position.X));
        Assert.InRange(arc.Count(coin => coin.gainComplete), arc.Length / 2, arc.Length);
    }

    [Fact]
    public void TheLobbysCoinsLieOnTheGroundUntilSheReachesThem()
    {
        Launch();
        coins.CreateIdlePlayCoin(princess.position + new Vector2(900, 200));
        var dropped = coins.GetCoinList().ToArray();

        game.Wait(1);
        // The coins start 200 above her and must have dropped to rest 30 to 40 above her position
        // within a second.
        Assert.All(dropped, coin => Assert.InRange(coin.sceneObject.y - princess.position.Y, 30, 40));
        game.WaitUntil(() => dropped.All(coin => coin.gainComplete), 3);

        Assert.NotEmpty(dropped);
        // Lobby coins belong to idle play and must not count towards a run.
        Assert.Equal(0, director.GetStageGold());
    }

    [Theory]
    [InlineData(0.0001f, false)]
    [InlineData(1, true)]
    public void TrickOrTreatHangsAPatternOfOneKindOverEveryNewTile(float gemChance, bool areGems)
    {
        RunAlone(() => Grant(StatKind.TrickOrTreat, gemChance));
        int earlier = coins.GetCoinList().Count;

        StagedRun.AppendTile(0);

        // Comparing the distinct kinds with a single value proves two things: the new tile got at
        // least one coin, and none was of the other kind. Skipping the earlier ones relies on new
        // coins joining the end of the list.
        Assert.Equal([areGems], coins.GetCoinList().Skip(earlier).Select(coin => coin.isGem).Distinct());
    }

    [Fact]
    public void TheLobbysGoldTextCountsACoinTheMomentItIsTaken()
    {
        Launch();
        coins.CreateIdlePlayCoin(princess.position + new Vector2(900, 200));

        // No frame is stepped between taking the coin and reading the text, so the text must be
        // updated by Gain itself.
        coins.GetCoinList().Last().Gain(princess, true);

        Assert.True(game.Shows(Figures.Grouped(Manager.userData.gold + IdlePlayManager.instance.addedGold)));
    }
}
