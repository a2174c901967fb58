using System.Reflection;
using Xunit.v3;

[assembly: Thornwhirl.Game.Tests.ClosesLeftLaunches]

namespace Thornwhirl.Game.Tests;

/// <summary>
/// Before each test, closes a game that an earlier test left open, as one does whose assertion fails before it closes
/// its game. A process holds one launch at a time, so every later test would otherwise fail on that launch and hide the
/// fault that began it. The test that left it is named in a warning.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ClosesLeftLaunchesAttribute : BeforeAfterTestAttribute
{
    private static string? _last;

    public override void Before(MethodInfo methodUnderTest, IXunitTest test)
    {
        if (!Runtime.isRunning)
            return;
        var left = $"{_last ?? "An earlier test"} left the game running; it was closed first.";
        try
        {
            if (!GameDriver.CloseLeftOpen())
                Runtime.current.Dispose();
        }
        catch (Exception fault)
        {
            // What the game does as it closes belongs to the test that left it open, which has failed already.
            left += $" As it closed: {fault.Message}";
        }
        TestContext.Current.AddWarning(left);
    }

    public override void After(MethodInfo methodUnderTest, IXunitTest test) => _last = test.TestDisplayName;
}
