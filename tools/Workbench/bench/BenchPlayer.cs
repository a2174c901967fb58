using static Thornwhirl.Workbench.StagedRun;

namespace Thornwhirl.Workbench;

/// <summary>A player with a mount and two pets, whose game has the desktop's services and saves to disk.</summary>
internal sealed class BenchPlayer : IDisposable
{
    public const int BUSIEST_STAGE = 15;

    private const int SEED = 1;
    private const float RESCUE_HEIGHT = 0;

    private readonly DataFolder _folder = DataFolder.Open(Directory.CreateTempSubdirectory("thornwhirl-").FullName);
    private readonly PreferenceStore _preferences;
    private readonly Bot _bot;

    public BenchPlayer(int stage)
    {
        _preferences = PreferenceStore.Open(_folder);
        var device = Profile(stage);
        game = new GameDriver(
            device with
            {
                preferences = _preferences,
                services = new(),
                profile = device.profile + (() => Runtime.System<PageLoader>().isOn = true),
            }
        );
        _bot = new Bot(game, SEED);
    }

    public GameDriver game { get; }

    public static Device Profile(int stage) =>
        Veteran(
            () =>
            {
                Manager.userData.lastStage = stage;
                TypicalPlayer.GrowTo(ConfigStage.Get(BUSIEST_STAGE)!.standardLevel);
            },
            SEED
        );

    /// <summary>Lets the bot play a frame. Wounds are healed and falls caught, so that the run lasts, mount and all.</summary>
    public void PlayFrame()
    {
        if (director.isGameOver)
            throw new InvalidOperationException($"The run ended after {director.playTime} s");

        princess.RestoreHp(princess.GetMaxHp());
        if (princess.position.Y < RESCUE_HEIGHT && !princess.isFlying)
            Give(ItemController.ItemType.wing);
        _bot.Play();
        game.Step();
    }

    public void Dispose()
    {
        game.Dispose();
        _preferences.Dispose();
        _folder.Dispose();
        Directory.Delete(_folder.path, recursive: true);
    }
}
