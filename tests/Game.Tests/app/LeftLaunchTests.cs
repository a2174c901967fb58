/*
 * Calls the two hooks of ClosesLeftLaunches by hand, as if one test ended and another began. After
 * notes the running game, and Before closes it only if that same game still runs; the tests differ
 * in whether the launch comes before After or between the two calls.
 */
using System.Reflection;
using Xunit.v3;

namespace Thornwhirl.Game.Tests;

public sealed class LeftLaunchTests
{
    private readonly ClosesLeftLaunchesAttribute _hook = new();
    /// <summary>
    /// Which method this is does not matter, as neither hook reads it.
    /// </summary>
    private readonly MethodInfo _method = typeof(LeftLaunchTests).GetMethods()[0];
    private readonly IXunitTest _test = (IXunitTest)TestContext.Current.Test!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGameThatAFailedAssertionLeftOpenIsClosedBeforeTheNextTest(bool throughTheDriver)
    {
        Assert.Throws<Xunit.Sdk.FailException>(() =>
        {
            if (throughTheDriver)
                new GameDriver().Step();
            else
                _ = new Runtime(new RuntimeOptions());
            Assert.Fail("An assertion of the earlier test");
        });
        _hook.After(_method, _test);
        _hook.Before(_method, _test);

        using var next = new GameDriver();
        next.WaitUntilOpen<MainCanvas>();
        Assert.Contains(TestContext.Current.Warnings ?? [], warning => warning.EndsWith("it was closed first."));
    }

    [Fact]
    public void AGameThatTheNextTestsConstructorLaunchedStaysOpen()
    {
        // No game runs yet, so After notes null and Before finds nothing to close.
        _hook.After(_method, _test);
        using var launchedByTheConstructor = new GameDriver();
        _hook.Before(_method, _test);

        launchedByTheConstructor.WaitUntilOpen<MainCanvas>();
        Assert.Null(TestContext.Current.Warnings);
    }
}
