namespace Thornwhirl.Game.Tests;

public sealed class LeftLaunchTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGameThatAFailedAssertionLeftOpenIsClosedBeforeTheNextTest(bool throughTheDriver)
    {
        Assert.Throws<Xunit.Sdk.FailException>(() =>
        {
            // As a test whose assertion fails before it closes its game.
            if (throughTheDriver)
                new GameDriver().Step();
            else
                _ = new Runtime(new RuntimeOptions());
            Assert.Fail("An assertion of the earlier test");
        });

        var test = TestContext.Current.Test as Xunit.v3.IXunitTest;
        new ClosesLeftLaunchesAttribute().Before(
            typeof(LeftLaunchTests).GetMethod(nameof(AGameThatAFailedAssertionLeftOpenIsClosedBeforeTheNextTest))!,
            test!
        );

        using var next = new GameDriver();
        next.WaitUntilOpen<MainCanvas>();
        Assert.Contains(TestContext.Current.Warnings ?? [], warning => warning.Contains("left the game running"));
    }
}
