/*
 * Checks that the log clips an enormous message, notes how much it dropped and still takes the
 * next one, by reading the file back once the log is closed.
 */
using Thornwhirl.Desktop;

namespace Thornwhirl.Game.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void OneHugeMessageIsClippedAndWhatFollowsIsStillWritten()
    {
        using var temp = new TempFolder();
        using var folder = DataFolder.Open(temp.path);
        string path;
        using (var log = new LogFile(folder))
        {
            path = log.path;
            log.Write(LogLevel.Error, new string('x', 50_000_000));
            log.Write(LogLevel.Info, "A run begins");
        }

        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.InRange(lines[0].Length, 4_000, 4_100);
        // Of 50,000,000 characters 4,000 are kept, so the note counts the other 49,996,000.
        Assert.EndsWith("… (49996000 more characters)", lines[0]);
        Assert.EndsWith("Info: A run begins", lines[1]);
    }
}
