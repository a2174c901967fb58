/*
 * Checks objects whose place, colour or order is taken from something else. Each test sets up a
 * target and a follower, steps the game so that the follower can catch up, and compares the two.
 * The expected values are derived from the live bounds of the target rather than written down,
 * since the track and the layout decide them.
 */
namespace Thornwhirl.Game.Tests;

/// <summary>What keeps to something else: shadows, followers, tints and the queue of spare mounts.</summary>
public class FollowerTests : RunScenario
{
    [Fact]
    public void HerShadowStaysOnTheGroundPalesWithHeightAndIsGoneOverAGap()
    {
        RunAlone();
        var shadow = princess.sceneObject.Child("unit_shadow").Require<SpriteRenderer>();
        var beyond = StagedRun.AppendTile(0.3f);
        game.WaitUntil(() => beyond.bounds.xMin - princess.position.X < 1200);
        float width = shadow.bounds.width;

        princess.position += new Vector2(0, 1000);
        game.Step();

        // At 1000 units up the shadow shrinks to 0.6 of its width on the ground and to half its
        // opacity, while its own height stays at the top of the tiles.
        Assert.Equal(0.6f, shadow.bounds.width / width, 0.01f);
        Assert.Equal(0.5f, shadow.color.a, 0.01f);
        Assert.Equal(beyond.bounds.yMax, shadow.sceneObject.y, 1f);
        game.WaitUntil(() => track.GetCurTile(princess.position.X) is null);
        Assert.False(shadow.enabled);
    }

    [Fact]
    public void FollowersKeepToTheirTargets()
    {
        Launch();
        var sign = new SceneObject("Sign") { position = new(0, 70) };
        sign.Add(new TransformFollower { targetTransform = princess.sceneObject, followX = true });
        var start = Manager.ux.canvas.Get<MainCanvas>()!.sceneObject.GetAllInChildren<Text>()[0].Require<UIRect>();
        var badge = Node("Badge").With(new UIRect { sizeDelta = new(40) }).Copy(start.sceneObject.parent);
        badge.Add(new RectTransformFollower().Following(start, Vector2.One, Vector2.Zero, offset: new(10, 0)));

        game.Step(30);

        // Following X alone leaves the sign at its own height of 70.
        Assert.Equal(new Vector2(princess.position.X, 70), sign.position);
        var corner = badge.Require<UIRect>().worldBounds.min;
        // The first anchor is the target's maximum corner and the second the badge's minimum
        // corner; the offset keeps them 10 apart in X.
        Assert.InRange(Vector2.Distance(start.worldBounds.max + new Vector2(10, 0), corner), 0, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATintColoursTheListedSlotsOrAllAndOutlastsTheAnimation(bool tintsAll)
    {
        Launch();
        var rider = princess.sceneObject.Child("saRider");
        var slots = rider.Require<SkeletonAnimation>().skeleton!.slots;
        var rose = Color.Parse("#FF4080");

        rider.Add(
            new SkeletonSlotColorChanger
            {
                slots = [slots[0].name],
                color = rose,
                autoAddSlot = tintsAll,
            }
        );
        // The skeleton's animation runs on during these frames, so a tint that was applied just
        // once could be overwritten by it.
        game.Step(3);

        Assert.Equal(tintsAll ? slots : slots[..1], slots.Where(slot => slot.color == rose));
    }

    [Fact]
    public void SpareMountsLineUpBehindHerAndAreHandedOutInTurnUntilTheyFall()
    {
        RunAlone();
        var stable = Node("Stable")
            .With(new VehicleManager())
            .Children(VehicleController.Template(), VehicleController.Template())
            .Copy();
        var queue = stable.Require<VehicleManager>();
        var mounts = stable.GetAllInChildren<VehicleController>();
        game.Step();

        queue.UpdateVehicleOrder(princess.characterCollider);
        game.Step();

        // The first mount in the queue is drawn above the second, whose left edge keeps 300 behind
        // the centre of the first.
        Assert.Equal([2, 1], mounts.Select(mount => mount.saVehicle.sortingOrder));
        Assert.Equal(mounts[0].characterCollider.bounds.center.X - 300, mounts[1].characterCollider.bounds.xMin, 0.1f);
        // Each mount is handed out once, in the order of the queue; after the last one the answer
        // is null.
        Assert.Equal([mounts[0], mounts[1], null], Enumerable.Range(0, 3).Select(_ => queue.GetNextVehicle(null)));

        // A mount that still follows a collider belongs to the queue, so it is released before it
        // is dropped out of the world.
        mounts[0].followCollider = null;
        mounts[0].sceneObject.y = -1000;
        game.Step();
        Assert.False(mounts[0].IsAlive());
    }
}
