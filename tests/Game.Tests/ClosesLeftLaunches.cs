using System.Reflection;
using Xunit.v3;

[assembly: Thornwhirl.Game.Tests.ClosesLeftLaunches]

namespace Thornwhirl.Game.Tests;

/// <summary>
/// Before each test, closes a game that the test before it left open, as one does whose assertion fails before it closes
/// its game. A process holds one launch at a time, so every later test would otherwise fail on that launch and hide the
/// fault that began it. The test that left it is named in a warning. A game that the test's own constructor launched,
/// which runs before this, is a launch of its own and stays open.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ClosesLeftLaunchesAttribute : BeforeAfterTestAttribute
{
    private static string? _lastTest;
    private static readonly WeakReference<Runtime?> _openAfterLastTest = new(null);

    public override void Before(MethodInfo methodUnderTest, IXunitTest test)
    {
        if (!Runtime.isRunning || !_openAfterLastTest.TryGetTarget(out var open) || open != Runtime.current)
            return;
        var left = $"{_lastTest} left the game running; it was closed first.";
        try
        {
            if (!GameDriver.CloseLeftOpen())
                open.Dispose();
        }
        catch (Exception fault)
        {
            // What the game does as it closes belongs to the test that left it open, which has failed already.
            left += $" As it closed: {fault.Message}";
        }
        TestContext.Current.AddWarning(left);
    }

    // The test's class, which may close the game as it is disposed, is disposed after this.
    public override void After(MethodInfo methodUnderTest, IXunitTest test)
    {
        _lastTest = test.TestDisplayName;
        _openAfterLastTest.SetTarget(Runtime.isRunning ? Runtime.current : null);
    }
}
