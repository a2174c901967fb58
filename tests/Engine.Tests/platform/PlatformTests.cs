/*
 * Checks that platform replies wait for a frame and run in order. Log levels and answers go into
 * one list, so their relative order can be compared.
 */
namespace Thornwhirl.Engine.Tests;

public class PlatformTests
{
    [Fact]
    public void AnswersArriveInOrderOnTheNextFrameEvenAfterOneThrows()
    {
        var heard = new List<string>();
        using var runtime = new Runtime(new RuntimeOptions { log = (level, _) => heard.Add(level.ToString()) });
        // The inner reply is queued while the first frame is handing out answers, so it has to
        // wait for the second.
        Platform.Reply(() => Platform.Reply(() => heard.Add("follow-up")));
        Platform.Reply(() => throw new InvalidOperationException());
        Platform.current.ads.Show("any", result => heard.Add(result.ToString()));
        Assert.Empty(heard);

        runtime.Frame(1.0 / 60);
        Assert.Equal(["Error", "Failed"], heard);

        runtime.Frame(1.0 / 60);
        Assert.Equal(["Error", "Failed", "follow-up"], heard);
    }
}
