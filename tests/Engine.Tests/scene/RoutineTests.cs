/*
 * Checks when routines pause, end or fail. Probe serves as a silent owner, Forever as a routine
 * that never finishes by itself, and isDone tells whether the engine has ended one.
 */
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
        // Switching the object on again must not revive the routine that ended when it went off.
        probe.sceneObject.SetActive(true);
        Assert.True(routine.isDone);
    }

    [Fact]
    public void AWaitLastsItsFramesAndAFaultInNestedStepsEndsOnlyItsOwnRoutine()
    {
        var probe = new SceneObject("A").Add<Probe>();
        var (failing, other) = (probe.StartRoutine(Outer()), probe.StartRoutine(Forever()));

        // Half a second is 30 steps of a sixtieth, so nothing may happen in the first 29 and the
        // fault comes on the next.
        Step(29);
        Assert.Empty(TakeLog());
        Step();

        Assert.Contains("Spoilt", Assert.Single(TakeLog()));
        Assert.Equal((true, false), (failing.isDone, other.isDone));

        static IEnumerator Outer()
        {
            yield return Inner();
            // Reached only if the outer routine resumed after the nested fault; it would then add
            // a second entry and break the check for a single one.
            Log.Error("The routine went on");
        }

        static IEnumerator Inner()
        {
            yield return Wait.Seconds(0.5f);
            throw new InvalidOperationException("Spoilt");
        }
    }

    private static IEnumerator Forever()
    {
        while (true)
            yield return null;
    }
}
