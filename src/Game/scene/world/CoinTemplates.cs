/*
 * Builds the coin manager's node with everything it draws on: the run's gold and gems, the lobby's
 * idle coins and the formations from Patterns. Coin is the common recipe for both kinds of coin,
 * and reads the controller it is given to choose the drawing order and the body's constraints. Gem
 * only fills in a controller, while IdleCoin adds a solid rim to what Coin returns. The coins are
 * made inactive, as models rather than coins already in play.
 */
namespace Thornwhirl.Game;

public static partial class CoinTemplates
{
    /// <summary>Roomier than the picture, so that the arc over a wide gap, 200 above her feet, is within her reach.</summary>
    private const float PICK_UP_SIZE = 110;
    /// <summary>
    /// Less than half the pick-up box, which reaches 110 / 2 = 55 from the centre, so the trigger
    /// extends 19 beyond the solid rim to each side and a coin lying on the ground can still be
    /// touched.
    /// </summary>
    private const float RESTING_RADIUS = 36;

    /// <summary>
    /// The dearer a coin, the lower its base frequency: gold is worth 1 at 1000, a diamond 150 at
    /// 5. The boss multiplier rises with the value too, from 4 for a ruby to 10 for a diamond,
    /// which shifts the mix towards the dear gems.
    /// </summary>
    public static SceneObject Coins() =>
        Node("CoinManager")
            .With(
                new CoinManager
                {
                    killCoinHeight = 70,
                    jumpCoinOffsetX = -260,
                    jumpCoinHeight = 170,
                    longJumpCoinInterval = 100,
                    testCoinCreateDelay = 1,
                }
            )
            .Children(
                Node("DefaultCoins")
                    .Children(
                        Coin("Gold", "coin_gold", new() { coinValue = 1, frequency = 1000 }),
                        Coin(
                            "GemRuby",
                            "coin_gem_ruby",
                            Gem(value: 10, frequency: 150, perLevel: 10, forBoss: 4, forPrince: 2)
                        ),
                        Coin(
                            "GemEmerald",
                            "coin_gem_emerald",
                            Gem(value: 50, frequency: 26, perLevel: 3, forBoss: 6, forPrince: 2)
                        ),
                        Coin(
                            "GemDiamond",
                            "coin_gem_diamond",
                            Gem(value: 150, frequency: 5, perLevel: 1, forBoss: 10, forPrince: 3)
                        )
                    ),
                Node("IdlePlayCoins").Children(IdleCoin("IdleGold", "coin_gold"), IdleCoin("IdleGem", "coin_gem_ruby")),
                Node("Patterns").Children(Patterns())
            );

    /// <summary>
    /// Gold doesn't come through here, so its growth per difficulty and its multipliers stay at the
    /// controller's defaults.
    /// </summary>
    private static CoinController Gem(int value, int frequency, float perLevel, float forBoss, float forPrince) =>
        new()
        {
            coinValue = value,
            frequency = frequency,
            frequencyIncrementPerDifficulty = perLevel,
            frequencyMultiplierForBoss = forBoss,
            frequencyMultiplierForPrince = forPrince,
        };

    /// <summary>
    /// The controller must be filled in before the call, because isGem and isIdleCoin are read
    /// while the node is built; setting them later would change neither the drawing order nor the
    /// constraints. A run coin is frozen entirely and hangs where it is put, whereas an idle coin
    /// is held only in X and can fall. The box is a trigger, so it notices a touch without blocking
    /// anyone.
    /// </summary>
    private static SceneObject Coin(string name, string sprite, CoinController coin)
    {
        // These two are set for all coins here and overwrite whatever the caller put in the
        // controller.
        coin.absorption = 8;
        coin.magnetism = 1400;
        return Node(name)
            .OnLayer(Layers.Coin)
            .Tagged(Tags.Coin)
            .With(
                new SpriteRenderer
                {
                    sprite = Assets.Sprite(sprite),
                    drawMode = DrawMode.Sliced,
                    sortingLayer = SortingLayers.Item,
                    sortingOrder = coin.isGem ? 6 : 5,
                }
            )
            .With(
                new Body
                {
                    mass = 0.0001f,
                    constraints = coin.isIdleCoin ? BodyConstraints.FreezeX : BodyConstraints.FreezeAll,
                }
            )
            .With(new BoxCollider { size = new(PICK_UP_SIZE), isTrigger = true })
            .With(coin)
            .With(new CoinSpin())
            .Inactive();
    }

    /// <summary>The lobby's coins drop to the ground, so they have something solid to lie on.</summary>
    private static SceneObject IdleCoin(string name, string sprite) =>
        Coin(name, sprite, new() { isIdleCoin = true, coinValue = 1 })
            .Children(Node("Rim").With(new CircleCollider { radius = RESTING_RADIUS }));
}
