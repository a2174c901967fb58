using System.Globalization;
using System.Security.Cryptography;
using Thornwhirl.Game;
using Thornwhirl.Services;

namespace Thornwhirl.Desktop;

/// <summary>Puts the game together, runs it, and turns whatever ends it into a message and an exit code.</summary>
internal static class Launcher
{
    private const int FAILURE = 1;

    public static int Run(string? dataFolder, ServiceSettings settings)
    {
        try
        {
            using var folder = DataFolder.Open(dataFolder);
            using var log = new LogFile(folder);
            return RunLogged(settings, folder, log);
        }
        catch (DataFolderException fault)
        {
            return Refuse(fault.Message);
        }
    }

    private static int RunLogged(ServiceSettings settings, DataFolder folder, LogFile log)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject, log);
        try
        {
            return Play(settings, folder, log) is { } failure ? Refuse(failure) : 0;
        }
        catch (StartupException fault)
        {
            return Refuse(fault.Message);
        }
        catch (Exception crash)
        {
            return ReportCrash(crash, log);
        }
    }

    /// <summary>Returns why the game gave up, or null when the player ended it.</summary>
    private static string? Play(ServiceSettings settings, DataFolder folder, LogFile log)
    {
        ThornwhirlGame.ReadAhead();
        using var window = new Window();
        using var preferences = PreferenceStore.Open(folder);
        var services = new DesktopServices(
            settings,
            folder,
            TimeProvider.System,
            new ServiceScreens(),
            new Shell(window)
        );
        services.OpenAhead();
        using var runtime = new Runtime(
            new RuntimeOptions
            {
                seed = RandomNumberGenerator.GetInt32(int.MaxValue),
                language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
                memoryMb = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
                log = log.Write,
                dataFolder = folder,
                preferences = preferences,
                platform = services.platform,
            }
        );
        Runtime.Install(services);
        window.SetIcon(Assets.Sprite(ThornwhirlGame.ICON));
        using var speaker = new Speaker(Runtime.System<Mixer>());
        Runtime.System<PageLoader>().isOn = true;
        ThornwhirlGame.Boot();
        new GameLoop(runtime, window, speaker).Run();
        if (Application.failure is { } failure)
            window.ShowMessage(Window.TITLE, failure);
        return Application.failure;
    }

    private static int ReportCrash(object crash, LogFile log)
    {
        log.Write(LogLevel.Error, $"Unhandled: {crash}");
        return Refuse($"Thornwhirl stopped on an error. The details are in {log.path}");
    }

    private static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return FAILURE;
    }
}
