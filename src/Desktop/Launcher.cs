using System.Globalization;
using System.Security.Cryptography;
using Thornwhirl.Game;
using Thornwhirl.Services;

namespace Thornwhirl.Desktop;

/// <summary>Puts the game together, runs it, and turns whatever ends it into a message and an exit code.</summary>
internal static class Launcher
{
    private const int FAILURE = 1;

    private static readonly MessageModel _folderInUse = new(
        "Thornwhirl is already running with the data folder {0}\n\n"
            + "Close its other window and start it again, or start this one with a folder of its own: --data DIR",
        "게임이 이미 다음 데이터 폴더로 실행 중입니다.\n{0}\n\n"
            + "다른 창을 닫고 다시 시작하거나, 다른 폴더를 지정해 시작해 주세요: --data DIR",
        "ゲームはすでに次のデータフォルダーで起動しています。\n{0}\n\n"
            + "もう一方のウィンドウを閉じてから起動し直すか、別のフォルダーを指定して起動してください: --data DIR"
    );

    private static readonly MessageModel _folderUnusable = new(
        "Thornwhirl cannot keep its data in the folder {0}\n({1})\n\n"
            + "Start it with a folder that it may write in: --data DIR",
        "다음 데이터 폴더를 사용할 수 없습니다.\n{0}\n({1})\n\n쓰기가 가능한 폴더를 지정해 시작해 주세요: --data DIR",
        "次のデータフォルダーを使用できません。\n{0}\n({1})\n\n書き込みできるフォルダーを指定して起動してください: --data DIR"
    );

    public static int Run(string? dataFolder, ServiceSettings settings) =>
        Run(
            dataFolder,
            settings,
            CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
            sentence => Window.ShowAlone(Window.TITLE, sentence)
        );

    /// <param name="language">The system's language, in which the player is told why the game cannot start.</param>
    /// <param name="tell">
    /// Shows the player why the game gives up, for a player who started it from a desktop launcher sees no standard error;
    /// returns once it is read.
    /// </param>
    internal static int Run(string? dataFolder, ServiceSettings settings, string language, Action<string> tell)
    {
        try
        {
            using var folder = DataFolder.Open(dataFolder);
            using var log = new LogFile(folder);
            return RunLogged(settings, folder, log, language, tell);
        }
        catch (DataFolderException fault)
        {
            return Tell(Explain(fault, language), tell);
        }
    }

    private static string Explain(DataFolderException fault, string language) =>
        fault.folder is not { } path ? fault.Message
        : fault.isInUse ? string.Format(CultureInfo.InvariantCulture, _folderInUse.In(language), path)
        : string.Format(
            CultureInfo.InvariantCulture,
            _folderUnusable.In(language),
            path,
            fault.InnerException?.Message ?? fault.Message
        );

    private static int RunLogged(
        ServiceSettings settings,
        DataFolder folder,
        LogFile log,
        string language,
        Action<string> tell
    )
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Refuse(DescribeCrash(crash.ExceptionObject, log));
        try
        {
            // The game has shown its own failure in the window's message box already.
            return Play(settings, folder, log, language) is { } failure ? Refuse(failure) : 0;
        }
        catch (StartupException fault)
        {
            return Tell(fault.Message, tell);
        }
        catch (Exception crash)
        {
            return Tell(DescribeCrash(crash, log), tell);
        }
    }

    /// <summary>Returns why the game gave up, or null when the player ended it.</summary>
    private static string? Play(ServiceSettings settings, DataFolder folder, LogFile log, string language)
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
                language = language,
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

    private static string DescribeCrash(object crash, LogFile log)
    {
        log.Write(LogLevel.Error, $"Unhandled: {crash}");
        return $"Thornwhirl stopped on an error. The details are in {log.path}";
    }

    /// <summary>Says why the game gives up on standard error and in a message box.</summary>
    private static int Tell(string sentence, Action<string> tell)
    {
        Refuse(sentence);
        tell(sentence);
        return FAILURE;
    }

    private static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return FAILURE;
    }
}
