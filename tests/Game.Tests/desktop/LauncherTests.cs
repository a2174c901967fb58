/*
 * Starts the launcher on data folders that it cannot use and checks that the player is told why,
 * in their language, with the same words on standard error and an exit code of 1. The tests go
 * through the private Launch, which captures the error stream and gathers the player's messages in
 * _told. One further test ties the assembly's version to the version in the build settings.
 */
using System.Reflection;
using Thornwhirl.Desktop;
using Thornwhirl.Protocol;
using Thornwhirl.Services;

namespace Thornwhirl.Game.Tests;

public sealed class LauncherTests
{
    /// <summary>
    /// Filled by the callback given to Launcher.Run; the tests expect exactly one message in it.
    /// </summary>
    private readonly List<string> _told = [];

    /// <summary>
    /// French has no texts of its own here and gets the English ones.
    /// </summary>
    [Theory]
    [InlineData("en", "Thornwhirl is already running", "Close its other window", "--data DIR")]
    [InlineData("ko", "이미 다음 데이터 폴더로 실행 중", "다른 창을 닫고", "--data DIR")]
    [InlineData("ja", "すでに次のデータフォルダーで起動", "ウィンドウを閉じて", "--data DIR")]
    [InlineData("fr", "Thornwhirl is already running", "Close its other window", "--data DIR")]
    public void ASecondGameOnTheSameFolderTellsThePlayerWhatToDo(string language, params string[] words)
    {
        using var temp = new TempFolder();
        // Stays open until the test ends, so the folder is still in use when the second launch
        // tries it.
        using var first = DataFolder.Open(temp.path);

        var (exit, stderr) = Launch(temp.path, language);

        Assert.Equal(1, exit);
        var told = Assert.Single(_told);
        Assert.All([temp.path, .. words], word => Assert.Contains(word, told));
        Assert.Equal(told, stderr.TrimEnd());
    }

    [Fact]
    public void AFolderThatIsAFileTellsThePlayerToGiveAnother()
    {
        using var temp = new TempFolder();
        var notAFolder = temp.PathOf("data");
        // An ordinary file stands where the folder should be, and it must still be there and empty
        // after the failed start.
        File.WriteAllText(notAFolder, "");

        var (exit, stderr) = Launch(notAFolder, "en");

        Assert.Equal(1, exit);
        var told = Assert.Single(_told);
        Assert.StartsWith($"Thornwhirl cannot keep its data in the folder {notAFolder}\n(", told);
        Assert.EndsWith("Start it with a folder that it may write in: --data DIR", told);
        Assert.Equal(told, stderr.TrimEnd());
        Assert.Equal("", File.ReadAllText(notAFolder));
    }

    [Fact]
    public void TheProgramCarriesTheVersionThatThePlayerIsShown()
    {
        // --version prints the program's own; the settings screen shows the build settings'.
        var program = typeof(Launcher).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>();

        // A missing attribute makes program null, which fails the comparison instead of throwing.
        Assert.Equal(BuildSettings.version, program?.InformationalVersion);
        Assert.Matches(@"^\d+\.\d+\.\d+$", BuildSettings.version);
    }

    private (int exit, string stderr) Launch(string dataFolder, string language)
    {
        var standardError = Console.Error;
        using var said = new StringWriter();
        // Console.Error belongs to the whole process, so the finally block puts the old writer
        // back even if the launcher throws.
        Console.SetError(said);
        try
        {
            // Tuple members are evaluated from left to right, so the captured text is read only
            // after Run has returned.
            return (Launcher.Run(dataFolder, new ServiceSettings(), language, _told.Add), said.ToString());
        }
        finally
        {
            Console.SetError(standardError);
        }
    }
}
