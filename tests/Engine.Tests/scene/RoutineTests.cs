using System.Collections;

namespace Thornwhirl.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void SwitchingAComponentOffKeepsItsRoutinesButSwitchingItsObjectOffEndsThem()
    {
        var probe = new SceneObject("A").Add<Probe>();
        var routine = probe.StartRoutine(Forever());
        probe.enabled = false;
        Step();
        Assert.False(routine.isDone);

        probe.sceneObject.SetActive(false);
        probe.sceneObject.SetActive(true);
        Assert.True(routine.isDone);
    }

    [Fact]
    public void AWaitLastsItsFramesAndAFaultInNestedStepsEndsOnlyItsOwnRoutine()
    {
        var probe = new SceneObject("A").Add<Probe>();
        var (failing, other) = (probe.StartRoutine(Outer()), probe.StartRoutine(Forever()));

        Step(29);
        Assert.Empty(TakeLog());
        Step();

        Assert.Contains("Spoilt", Assert.Single(TakeLog()));
        Assert.Equal((true, false), (failing.isDone, other.isDone));

        static IEnumerator Outer()
        {
            yield return Inner();
            Log.Error("The routine went on");
        }

        static IEnumerator Inner()
        {
            yield return Wait.Seconds(0.5f);
            throw new InvalidOperationException("Spoilt");
        }
    }

    [Fact]
    public void ATweenEndsExactlyOnItsTargetUnlessItsOwnerGoesFirst()
    {
        var (stays, goes) = (new SceneObject("A").Add<Probe>(), new SceneObject("B").Add<Probe>());
        foreach (var owner in new[] { stays, goes })
            Tween.Start(owner, 10, 70, seconds: 1, x => owner.sceneObject.x = x, KeyEase.Linear);

        Step(30);
        goes.sceneObject.Destroy();
        Step(40);

        Assert.Equal(70, stays.sceneObject.x);
        Assert.Equal(40, goes.sceneObject.x, 0.01f);
    }

    private static IEnumerator Forever()
    {
        while (true)
            yield return null;
    }
}
