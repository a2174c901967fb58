using System.Collections;
using static Thornwhirl.Engine.Templates;

namespace Thornwhirl.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly List<string> _errors = [];
    private readonly List<string> _calls = [];
    private readonly Runtime _runtime;

    public SceneTests() => _runtime = new Runtime(new RuntimeOptions { log = (_, line) => _errors.Add(line) });

    public void Dispose()
    {
        _runtime.Dispose();
        Assert.Empty(_errors);
    }

    [Fact]
    public void HooksRunInTheOrderOfTheFrame()
    {
        var node = Node("A").With(new Probe { calls = _calls.Add }, out var probe);
        Assert.Empty(_calls);

        Scenes.Add(node);
        probe.StartRoutine(Steps());
        _runtime.Frame(1.0 / 60, () => _calls.Add("draw"));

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
    public void SwitchingAComponentOffKeepsItsRoutinesButSwitchingItsObjectOffEndsThem()
    {
        var probe = new SceneObject("A").Add<Probe>();
        var routine = probe.StartRoutine(Forever());
        probe.enabled = false;
        _runtime.Frame(1.0 / 60);
        Assert.False(routine.isDone);

        probe.sceneObject.SetActive(false);
        probe.sceneObject.SetActive(true);
        Assert.True(routine.isDone);
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject("A").Add(new Probe { calls = call => Assert.NotEqual("frame", call) });
        new SceneObject("B").Add(new Probe { calls = _calls.Add });
        _runtime.Frame(1.0 / 60);

        Assert.Contains("frame", _calls);
        Assert.Single(_errors);
        _errors.Clear();
    }

    [Fact]
    public void ACopyPointsIntoItselfSharesWhatIsOutsideAndLeavesRunTimeStateBehind()
    {
        var outside = new SceneObject("Outside");
        var template = Node("Row").With(new Row(), out var row).Children(Node("Label").As(out var label));
        row.Bind(label, step: 5);
        (row.outside, row.visits) = (outside, 3);
        row.Listeners += Assert.Fail;

        var copy = row.Copy();
        copy.Press();

        Assert.Same(copy.sceneObject.Child("Label"), copy.label);
        Assert.Same(outside, copy.outside);
        Assert.Equal((5, 0), (copy.visits, row.visits - 3));
        Assert.True(copy.sceneObject.activeInScene);
        Assert.False(template.activeInScene);
    }

    [Fact]
    public void AHeldSceneWaitsAndThenArrivesWhole()
    {
        Scenes.Register("Main", () => [Node("First").With(new Probe { calls = Look }), Node("Second").With(new Row())]);
        var kept = new SceneObject("Kept");
        var lost = new SceneObject("Lost");
        kept.KeepAcrossScenes();

        var load = Scenes.LoadAsync("Main");
        load.allowActivation = false;
        _runtime.Frame(1.0 / 60);
        Assert.Equal((SceneLoad.READY, false), (load.progress, lost.isDestroyed));

        load.allowActivation = true;
        _runtime.Frame(1.0 / 60);
        Assert.Equal((true, false, true), (load.isDone, kept.isDestroyed, lost.isDestroyed));
        Assert.Equal(["Second"], _calls);

        void Look(string call)
        {
            if (call == "create")
                _calls.Add(Scenes.Find<Row>()!.sceneObject.name);
        }
    }

    [Fact]
    public void ReparentingKeepsThePlaceInTheWorld()
    {
        var parent = new SceneObject("Parent").At(100, 0).Scaled(2).Turned(90);
        var child = new SceneObject("Child").At(100, 50);
        child.parent = parent;
        Assert.Equal(25, child.localPosition.X, 0.001f);

        parent.y = 10;
        Assert.Equal(60, child.y, 0.001f);
        Assert.Equal(Vector2.One, child.worldScale);
    }

    [Theory]
    [InlineData(0.0171, 1)]
    [InlineData(0.0329, 2)]
    [InlineData(5, 3)]
    public void FrameTimesSnapToWholeStepsAndStallsAreCut(double seconds, int steps)
    {
        new SceneObject("A").Add(new Probe { calls = _calls.Add });
        _runtime.Frame(seconds);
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
        for (int i = 0; i < 120; i++)
            _runtime.Frame(1.0 / 60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
            _runtime.Frame(1.0 / 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static IEnumerator Forever()
    {
        while (true)
            yield return null;
    }

    private sealed class Probe : Component
    {
        public Action<string>? calls;

        protected override void OnCreate() => calls?.Invoke("create");

        protected override void OnStart() => calls?.Invoke("start");

        protected override void OnFixedStep() => calls?.Invoke("fixed");

        protected override void OnFrame() => calls?.Invoke("frame");

        protected override void OnAfterFrame() => calls?.Invoke("after");

        protected override void OnDestroy() => calls?.Invoke("destroy");
    }

    private sealed class Row : Component
    {
        public SceneObject? outside;

        [Templated]
        private Action? _binding;

        public event Action<string>? Listeners;

        public SceneObject? label { get; private set; }
        public int visits { get; set; }

        public void Bind(SceneObject boundLabel, int step) => (label, _binding) = (boundLabel, () => visits += step);

        public void Press()
        {
            _binding?.Invoke();
            Listeners?.Invoke("A listener was copied");
        }
    }
}
