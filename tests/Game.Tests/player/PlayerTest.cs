using Newtonsoft.Json.Linq;

namespace Thornwhirl.Game.Tests;

/// <summary>
/// The real game on a phone nine hours east of UTC, with scripted services. The lobby earns idle gold as frames pass,
/// so tests that let time go by count Glint.
/// </summary>
public abstract class PlayerTest : GameTest
{
    private static readonly TimeSpan OFFSET = TimeSpan.FromHours(9);

    private int _installations;

    protected FakeServices services { get; } = new();
    protected FakeGameServices gameServices { get; } = new();
    protected SteppedClock clock { get; } = new() { zone = TimeZoneInfo.CreateCustomTimeZone("East", OFFSET, "", "") };

    protected static StatManager stat => Manager.stat;

    /// <summary>Launches a new installation in place of any earlier one, and runs its first frame.</summary>
    protected void Install(Action? profile = null, PreferenceStore? preferences = null, string language = "en")
    {
        LaunchOn(
            new Device
            {
                seed = ++_installations,
                clock = clock,
                language = language,
                preferences = preferences ?? PreferenceStore.InMemory(),
                platform = services.platform with { gameServices = gameServices },
                profile = () =>
                {
                    Profiles.SkipTheOpening();
                    // No daily gift either, however far a test moves the clock.
                    data.lastAccessRewardDate = new DateTime(2100, 1, 1).Ticks;
                    profile?.Invoke();
                },
            }
        );
        game.Step();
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
