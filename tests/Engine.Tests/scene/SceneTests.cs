/*
 * Checks the life of scene objects: the order of hooks in a frame, destruction, reparenting, scene
 * loading and the length of steps. Tests that follow hooks usually give a Probe a callback that
 * writes into the shared _calls list, or one that throws or changes the scene from within a hook.
 * They then advance time through Step or runtime.Frame and compare the list, the state of the
 * objects or the log.
 */
using System.Collections;
using static Thornwhirl.Engine.Templates;

namespace Thornwhirl.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void HooksRunInTheOrderOfTheFrame()
    {
        var node = Node("A").With(new Probe { calls = _calls.Add }, out var probe);
        // A template runs no hooks until it is added to the scene.
        Assert.Empty(_calls);

        Scenes.Add(node);
        probe.StartRoutine(Steps());
        runtime.Frame(FRAME, () => _calls.Add("draw"));

        // The routine runs to its first yield inside StartRoutine, hence "begin" before "start".
        // Destroy makes the component count as dead at once, yet its destroy hook runs after the
        // routine has finished its step.
        Assert.Equal("create begin start fixed frame resumed after draw end destroy", string.Join(' ', _calls));

        IEnumerator Steps()
        {
            _calls.Add("begin");
            yield return null;
            _calls.Add("resumed");
            yield return Wait.END_OF_FRAME;
            node.Destroy();
            Assert.False(probe.IsAlive());
            _calls.Add("end");
        }
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        // The failed assertion is itself the exception, thrown from A's frame hook while B still
        // has to get its own.
        new SceneObject("A").Add(new Probe { calls = call => Assert.NotEqual("frame", call) });
        new SceneObject("B").Add(new Probe { calls = _calls.Add });
        Step();

        Assert.Contains("frame", _calls);
        Assert.Single(TakeLog());
    }

    [Fact]
    public void WhatAHookDestroysOrMakesTakesNoPartInTheRestOfThatPass()
    {
        // Assigned before the probe is made because Swap captures it, and set to B once that
        // object exists.
        SceneObject? doomed = null;
        new SceneObject("A").Add(new Probe { calls = Swap });
        doomed = new SceneObject("B").With(new Probe { calls = _calls.Add });
        // Drops what B reported while being made, so the list covers the coming step alone.
        _calls.Clear();

        Step();

        // A's frame hook runs first, so B never gets "frame" or "after". C, made during that pass,
        // misses "frame" but is started in time for "after".
        Assert.Equal("start fixed new-create new-start new-after destroy", string.Join(' ', _calls));

        void Swap(string call)
        {
            if (call != "frame")
                return;
            doomed!.Destroy();
            new SceneObject("C").Add(new Probe { calls = its => _calls.Add("new-" + its) });
        }
    }

    [Fact]
    public void MovingObjectsOutOfOrIntoADestroyedTreeLeavesNothingBehind()
    {
        var tree = new SceneObject("Tree").Children(Node("Leaving").With(new Probe { calls = _calls.Add }));
        var arriving = new SceneObject("Arriving");

        tree.Destroy();
        // The child was doomed along with its tree, so taking it out afterwards must not save it,
        // nor may it be destroyed twice.
        tree.Child("Leaving").parent = null;
        arriving.parent = tree;
        Step();

        Assert.Empty(Scenes.roots);
        // Counts the entries equal to "destroy"; other hooks may also be in the list.
        Assert.Single(_calls, "destroy");
        Assert.False(arriving.IsAlive());
    }

    [Fact]
    public void AnObjectIsMovedInFullThoughItsHookThrows()
    {
        var moved = new SceneObject("A").With(new Probe { calls = call => Assert.NotEqual("moved", call) });

        moved.parent = new SceneObject("Drawer").Inactive();

        // The moved hook threw, yet the object must already have taken on the inactive state of
        // its new parent.
        Assert.False(moved.activeInScene);
        Assert.Single(TakeLog());
    }

    [Fact]
    public void AHeldSceneWaitsAndThenArrivesWhole()
    {
        Scenes.Register(
            "Main",
            () => [Node("First").With(new Probe { calls = Look }), Node("Second").With(new Body())]
        );
        var kept = new SceneObject("Kept");
        var lost = new SceneObject("Lost");
        kept.KeepAcrossScenes();

        var load = Scenes.LoadAsync("Main");
        load.allowActivation = false;
        Step();
        // While held, the load stops at READY and the old scene stays untouched.
        Assert.Equal((SceneLoad.READY, false), (load.progress, lost.isDestroyed));

        load.allowActivation = true;
        Step();
        Assert.Equal((true, false, true), (load.isDone, kept.isDestroyed, lost.isDestroyed));
        Assert.Equal(["Second"], _calls);

        void Look(string call)
        {
            // First is listed before Second, yet its creation hook must already find the body on
            // Second. If hooks ran while the scene was still being built, Find would have nothing
            // to return.
            if (call == "create")
                _calls.Add(Scenes.Find<Body>()!.sceneObject.name);
        }
    }

    [Fact]
    public void ReparentingKeepsThePlaceInTheWorld()
    {
        var parent = new SceneObject("Parent").At(100, 0).Scaled(2).Turned(90);
        var child = new SceneObject("Child").At(100, 50);
        child.parent = parent;
        // The child lies (0, 50) from its parent. Undoing the quarter turn gives (50, 0) and
        // undoing the scale of 2 gives (25, 0).
        Assert.Equal(25, child.localPosition.X, 0.001f);

        parent.y = 10;
        Assert.Equal(60, child.y, 0.001f);
        Assert.Equal(Vector2.One, child.worldScale);
    }

    [Fact]
    public void AShelfOfUnorderedChildrenKeepsEveryChildThroughComingsAndGoings()
    {
        // Its first children came while its order still counted, so their places have shifted since.
        var shelf = new SceneObject("Shelf").Children(Node("Gone"), Node("First"), Node("Second"));
        shelf.Child("Gone").parent = null;
        shelf.Unordered();
        shelf.Child("First").parent = null;
        var elsewhere = new SceneObject("Elsewhere");
        // A fixed seed repeats the same moves on each run, so a failure can be reproduced.
        var random = new System.Random(7);
        // A plain list kept in step with the shelf, serving as the expected contents.
        List<SceneObject> onShelf = [.. shelf.children];
        for (int i = 0; i < 200; i++)
        {
            if (onShelf.Count > 0 && random.Next(3) == 0)
            {
                var leaving = onShelf[random.Next(onShelf.Count)];
                onShelf.Remove(leaving);
                leaving.parent = random.Next(2) == 0 ? elsewhere : null;
            }
            else if (random.Next(4) == 0 && elsewhere.childCount > 0)
            {
                var back = elsewhere.children[0];
                back.parent = shelf;
                onShelf.Add(back);
            }
            else
                onShelf.Add(new SceneObject($"Copy{i}") { parent = shelf });

            // Setting an index now and then makes the shelf shuffle its places in the midst of the
            // other moves.
            if (i % 50 == 0 && onShelf.Count > 1)
                onShelf[^1].siblingIndex = 0;
        }

        Assert.Equal(onShelf.ToHashSet(), shelf.children.ToHashSet());
        // Sets hide duplicates and ignore order, so the count is compared as well.
        Assert.Equal(onShelf.Count, shelf.childCount);
        Assert.All(shelf.children, child => Assert.Same(shelf, child.parent));
    }

    /// <summary>
    /// In sixtieths of a second, 0.0171 is 1.03 steps and 0.0329 is 1.97, which snap to 1 and 2. A
    /// stall of 5 seconds is cut to 3 steps.
    /// </summary>
    [Theory]
    [InlineData(0.0171, 1)]
    [InlineData(0.0329, 2)]
    [InlineData(5, 3)]
    public void FrameTimesSnapToWholeStepsAndStallsAreCut(double seconds, int steps)
    {
        new SceneObject("A").Add(new Probe { calls = _calls.Add });
        runtime.Frame(seconds);
        Assert.Equal(steps, _calls.Count(call => call == "fixed"));
        Assert.Equal(steps / 60f, Time.deltaTime, 1e-6f);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var probe = new SceneObject("A").Add<Probe>();
        probe.StartRoutine(Forever());
        probe.sceneObject.Add(
            new ParticleSystem
            {
                loop = true,
                prewarm = true,
                emissionRate = 20,
            }
        );
        probe.sceneObject.Add(new Animator { clip = new AnimatorClip(1, loops: true).Key("", "x", "0 10") });
        // Two seconds of warm-up take the looping clip of one second round before counting starts.
        Step(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }
}
