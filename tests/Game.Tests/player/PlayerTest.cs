using Newtonsoft.Json.Linq;

namespace Thornwhirl.Game.Tests;

/// <summary>
/// The real game on a phone nine hours east of UTC, with scripted services. The lobby earns idle gold as frames pass,
/// so tests that let time go by count Glint.
/// </summary>
public abstract class PlayerTest : IDisposable
{
    private static readonly TimeSpan OFFSET = TimeSpan.FromHours(9);

    private GameDriver? _game;
    private int _installations;

    protected FakeServices services { get; } = new();
    protected FakeGameServices gameServices { get; } = new();
    protected SteppedClock clock { get; } = new() { zone = TimeZoneInfo.CreateCustomTimeZone("East", OFFSET, "", "") };

    protected GameDriver game => _game!;
    protected static UserDataManager data => Manager.userData;
    protected static StatManager stat => Manager.stat;
    protected static UXManager.Canvas canvas => Manager.ux.canvas;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches a new installation in place of any earlier one, and runs its first frame.</summary>
    protected void Install(Action? profile = null, PreferenceStore? preferences = null, string language = "en")
    {
        _game?.Dispose();
        _game = new GameDriver(
            new Device
            {
                seed = ++_installations,
                clock = clock,
                language = language,
                preferences = preferences ?? PreferenceStore.InMemory(),
                platform = new()
                {
                    ads = services,
                    analytics = services,
                    notifications = services,
                    web = services,
                    gameServices = gameServices,
                },
                profile = () =>
                {
                    // Nothing may pop up by itself: no story, no tutorial, no daily reward.
                    data.isIntroPlayed = data.tutorialCompleteOrSkip = true;
                    data.lastAccessRewardDate = new DateTime(2100, 1, 1).Ticks;
                    profile?.Invoke();
                },
            }
        );
        _game.Step();
    }

    protected void WaitForLobby() => game.Wait(3);

    protected void SetLocalTime(string time) =>
        clock.utcNow = new DateTimeOffset(DateTime.Parse(time), OFFSET).ToUniversalTime();

    protected void CloseReward()
    {
        game.WaitUntil(() => canvas.IsOpen<RewardCanvas>() && !canvas.isBusy);
        canvas.Hide<RewardCanvas>();
        game.Wait(1);
    }

    protected static ConfigMount GiveMount(ConfigMount? mount)
    {
        data.AddItemDuplicateCount(mount);
        data.SetHasItem(mount, ItemStatus.EarnByGold);
        return mount!;
    }

    protected static JObject Decipher(string text) => JObject.Parse(StringHelper.DecryptWithAES256(text));

    /// <summary>A cloud-save text with members replaced, or removed where the value is none.</summary>
    protected static string Edit(string text, params (string name, string? value)[] changes)
    {
        var members = Decipher(text);
        foreach (var (name, value) in changes)
        {
            if (value == null)
                members.Remove(name);
            else
                members[name] = value;
        }
        return StringHelper.EncryptWithAES256(members.ToString());
    }
}
