namespace Thornwhirl.Game.Tests;

/// <summary>The short form of the Workbench's <c>monkey</c>, which plays the same seeds for as long as one likes.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(7)] // A newcomer,
    [InlineData(8)] // a veteran,
    [InlineData(9)] // and a rich one.
    public void NothingThatAPlayerDoesBreaksTheGame(int seed)
    {
        var session = MonkeySession.Play(seed, TimeSpan.FromMinutes(2));

        Assert.True(session.fault is null, session.fault);
        Assert.Contains(nameof(MainCanvas), session.screens);
    }
}
