/*
 * Drops, launches and carries small bodies over thin slabs, then checks where they end up and
 * which contact messages they heard. Slab and Runner build the live objects, and the inherited
 * Step advances the engine. Slab puts its top edge at the height of its node and Runner puts the
 * bottom of its collider there, so a body at rest has y close to 0. Recorder turns contact
 * callbacks into short texts such as "begin Slab", which the tests compare in order.
 */
using System.Runtime.CompilerServices;
using static Thornwhirl.Engine.Templates;

namespace Thornwhirl.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// At sixty steps a second, a speed of -15000 covers 250 units a step and -9000 covers 150,
    /// while the slab is 30 thick. A solver that only compared positions after each step could miss
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, -15000)]
    [InlineData(true, -9000)]
    public void AFallingBodyComesToRestOnAThinSlab(bool isCapsule, float speed)
    {
        Slab(0, 600);
        var body = Runner(700, isCapsule ? new CapsuleCollider { size = new(80, 150), offset = new(0, 75) } : null);
        body.velocity = new Vector2(0, speed);

        Step(90);

        Assert.InRange(body.sceneObject.y, -1.5f, 0.5f);
        // A single "begin" with no "end" shows that the body neither bounced off nor lost contact
        // while settling.
        Assert.Equal(["begin Slab"], body.Require<Recorder>().heard);
    }

    [Fact]
    public void AOneWaySlabLetsABodyUpThroughItAndThenHoldsIt()
    {
        Slab(0, 600);
        var body = Runner(-300);
        body.mass = 4;
        // The launch speed sqrt(2 * g * h), with g = 5000 and h = 600, carries feet from -300 up
        // to nearly 300. Multiplying by the mass of 4 turns that speed into an impulse.
        body.AddImpulse(new Vector2(0, 4 * MathF.Sqrt(2 * 5000 * 600)));

        var highest = 0f;
        Step(90, () => highest = MathF.Max(highest, body.sceneObject.y));

        Assert.InRange(highest, 270, 300);
        Assert.InRange(body.sceneObject.y, -1.5f, 0.5f);
    }

    // Followed, the ground stays put to the solver and its origin is shifted back twice over the 400 steps.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScrollingGroundNeitherDragsNorBumpsARunnerAndAllocatesNothing(bool isFollowed)
    {
        var slabs = Enumerable.Range(0, 6).Select(i => Slab(i * 500, 500)).ToArray();
        var body = Runner(0);
        // A recorder that is on builds a string for each message, which would spoil the allocation
        // count.
        body.Require<Recorder>().enabled = false;
        body.constraints = BodyConstraints.FreezeX | BodyConstraints.FreezeRotation;
        var farthest = 0f;
        Action scroll = () =>
        {
            foreach (var slab in slabs)
                slab.x = Maths.Repeat(slab.x - 53 + 1000, 3000) - 1000;
            if (isFollowed)
                Physics.FollowGround(new Vector2(-53, 0));
            farthest = MathF.Max(farthest, body.sceneObject.position.Length());
        };

        Step(200, scroll);
        // The first 200 steps let buffers grow and code warm up; the next 200 must then allocate
        // nothing on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(200, scroll);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(farthest, 0, 1.5f);
    }

    [Fact]
    public void ATriggerOnAChildTellsItsBodyAndEntersAgainWhenSwitchedOrNoLongerIgnored()
    {
        var owner = Node("Owner")
            .With(new Body { gravityScale = 0 })
            .With(new Recorder())
            .Children(Node("Swing").At(100, 0).With(new BoxCollider { isTrigger = true }))
            .Copy();
        var swing = owner.Child("Swing").Require<Collider>();
        var coin = Node("Coin").OnLayer(3).At(170, 0).With(new CircleCollider { isTrigger = true }).Copy();
        var heard = owner.Require<Recorder>().heard;
        // Clears the list before the change, so the messages compared come from this change and
        // the two steps after it.
        void Expect(Action change, params string[] messages)
        {
            heard.Clear();
            change();
            Step(2);
            Assert.Equal(messages, heard);
        }

        Expect(() => { }, "enter Coin");
        // The tuple assigns from left to right, so the collider goes off and on again before a
        // step runs. The body must still hear both the exit and the enter.
        Expect(() => (swing.enabled, swing.enabled) = (false, true), "exit Coin", "enter Coin");
        Expect(() => Physics.IgnoreLayers(0, 3), "exit Coin");
        // The layers, and the colliders below, are named in the opposite order from the call being
        // undone, since a pair must count the same either way round.
        Expect(() => Physics.SetLayerContacts((3, 0)), "enter Coin");
        Expect(() => Physics.IgnoreColliders(coin.Require<Collider>(), swing), "exit Coin");
        Expect(() => Physics.IgnoreColliders(swing, coin.Require<Collider>(), false), "enter Coin");
        Expect(() => coin.position = new Vector2(190, 90), "exit Coin");
    }

    [Fact]
    public void AnIgnoredFloorDropsTheBodyThatStandsOnIt()
    {
        var slab = Slab(0, 600);
        var body = Runner(0);
        Step(10);

        Physics.IgnoreColliders(slab.Require<Collider>(), body.Require<Collider>());
        // Twenty steps are a third of a second; under a gravity of 5000 that is a fall of about
        // 280 units, well past the limit of -200.
        Step(20);

        Assert.True(body.sceneObject.y < -200);
        Assert.Equal(["begin Slab", "end Slab"], body.Require<Recorder>().heard);
    }

    [Fact]
    public void QueriesSeeAMoveATurnAndASpriteWidthAtOnce()
    {
        var box = Node("Box").With(new SpriteRenderer()).With(new BoxCollider { followsSprite = true }).Copy();
        var capsule = Node("Capsule").With(new CapsuleCollider { size = new(40, 240) }).Copy().Require<Collider>();
        var found = new Collider[4];

        // No step runs between the changes and the queries, so stale shapes would show. Only the
        // width follows the sprite: the bounds become 400 wide but stay 100 high.
        box.Require<SpriteRenderer>().size = new Vector2(400, 700);
        capsule.sceneObject.x = 300;
        Assert.Equal(new Rect(-200, -50, 400, 100), box.Require<Collider>().bounds);
        // The box ends at x = 200 and the 40 wide capsule at 300 begins at 280, which leaves 80.
        Assert.Equal(80, capsule.DistanceTo(box.Require<Collider>()), 0.01f);
        Assert.Equal(0, capsule.GetOverlaps(found));

        capsule.sceneObject.rotation = 90;
        Assert.Equal(1, capsule.GetOverlaps(found));
        // Turned, the capsule reaches from 180 to 420 and its right cap is centred on 400 with
        // radius 20. The point (415, 0) is 15 from that centre, while (418, 18) is about 25 away,
        // outside the cap though inside the bounding rectangle.
        Assert.True(capsule.Contains(new Vector2(415, 0)));
        Assert.False(capsule.Contains(new Vector2(418, 18)));
    }

    // The solver's broadphase keeps what a freed node held until it is used again.
    [Fact]
    public void ADestroyedFloorAndRunnerAreNotKeptByTheSolver()
    {
        var gone = StandThenDestroy();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes objects that had to wait for their finalizers in the first.
        GC.Collect();
        Assert.All(gone, destroyed => Assert.False(destroyed.TryGetTarget(out _)));
    }

    /// <summary>
    /// Kept out of line so that its locals are gone from the stack when the caller collects;
    /// inlined, they could keep the objects alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject>[] StandThenDestroy()
    {
        var (slab, runner) = (Slab(0, 600), Runner(10).sceneObject);
        Step(10);
        slab.Destroy();
        runner.Destroy();
        Step();
        return [new(slab), new(runner)];
    }

    private static SceneObject Slab(float x, float width) =>
        Node("Slab")
            .At(x, 0)
            .With(
                new BoxCollider
                {
                    size = new(width, 30),
                    offset = new(0, -15),
                    isOneWay = true,
                }
            )
            .Copy();

    private static Body Runner(float y, Collider? feet = null) =>
        Node("Runner")
            .At(0, y)
            .With(new Body())
            .With(feet ?? new CircleCollider { radius = 40, offset = new(0, 40) })
            .With(new Recorder())
            .Copy()
            .Require<Body>();

    private sealed class Recorder : Component, IContactListener
    {
        public List<string> heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Hear("enter", other);

        public void OnTriggerExit(Collider other) => Hear("exit", other);

        public void OnCollisionBegin(Collider other) => Hear("begin", other);

        public void OnCollisionEnd(Collider other) => Hear("end", other);

        private void Hear(string what, Collider other)
        {
            if (enabled)
                heard.Add($"{what} {other.sceneObject.name}");
        }
    }
}
