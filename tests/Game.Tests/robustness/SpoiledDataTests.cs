using System.Text;
using CsCheck;
using Thornwhirl.Services;
using static Thornwhirl.Game.Tests.SavedPlayer;

namespace Thornwhirl.Game.Tests;

/// <summary>Whatever reaches the game spoiled, it goes on without an error. CsCheck_Iter=2000 searches for longer.</summary>
public class SpoiledDataTests
{
    private const int LEVEL = 18;

    private static Device nextWeek =>
        Profiles.Fresh() with
        {
            clock = new() { utcNow = new SteppedClock().utcNow.AddDays(7.5) },
        };

    [Fact]
    public void SpoiledPreferencesAreBorneOrSetAside() => ForAnyDamage(SpoilPreferences);

    [Fact]
    public void SpoiledFilesOfTheServicesCostNoProgress() => ForAnyDamage(SpoilServiceFiles);

    [Fact]
    public void ASpoiledCloudTextIsTakenOverOrChangesNothing() => ForAnyDamage(SpoilCloudText);

    [Fact]
    public void SpoiledRepliesCostNoProgress() => ForAnyDamage(SpoilReplies);

    internal static void SpoilPreferences(Damage damage)
    {
        byte[] spoiled = damage.To(files[PREFERENCES]);
        using var installation = new Installation([
            .. files,
            new(PREVIOUS_PREFERENCES, files[PREFERENCES]),
            new(PREFERENCES, spoiled),
        ]);
        var game = installation.Launch(nextWeek);
        LookAround(game);

        bool wasRefused = game.log.Exists(line => line.Contains(nameof(StorageNotice.Kind.RestoredPrevious)));
        if (wasRefused)
            AssertProgressStands();
        Assert.Equal(
            wasRefused ? spoiled : null,
            installation.Close().GetValueOrDefault("preferences.unreadable-1.json")
        );
    }

    internal static void SpoilServiceFiles(Damage damage)
    {
        string[] spared = [PREFERENCES, PREVIOUS_PREFERENCES, CLOUD_SLOT];
        using var installation = new Installation(
            files.ToDictionary(file => file.Key, file => spared.Contains(file.Key) ? file.Value : damage.To(file.Value))
        );
        var game = installation.Launch(nextWeek);
        LookAround(game);
        foreach (var show in new[] { Manager.social.ShowLeaderboardUI, Manager.social.ShowAchievementsUI })
        {
            show();
            new WayHome(game).Walk();
        }
        AssertProgressStands();
    }

    internal static void SpoilCloudText(Damage damage)
    {
        byte[] spoiled = Encoding.UTF8.GetBytes(damage.ToEnciphered(Encoding.UTF8.GetString(files[CLOUD_SLOT])));
        using var installation = new Installation([new(CLOUD_SLOT, spoiled)]);
        var game = installation.Launch(nextWeek with { seed = 2, profile = Profiles.SkipTheOpening });
        game.WaitForLobby();
        game.keepsErrors = true;
        Manager.userData.glint = 77;
        Manager.social.Authenticate();
        game.Wait(1);

        if (!game.Shows(Messages.Social.CloudSave.conflictResolve))
            Assert.Equal((77, 1, 0), (Manager.userData.glint, Manager.userData.level, Manager.userData.playCount));
        if (!game.Shows(Messages.Common.needUpdateApp))
            LookAround(game);
        Assert.All(game.TakeErrors(), error => Assert.Contains("decrypt", error));
    }

    internal static void SpoilReplies(Damage damage)
    {
        using var installation = new Installation(files);
        var device = nextWeek;
        using var server = new EmbeddedServer(installation.PathOf(EmbeddedServer.FILE_NAME), device.clock);
        var web = new FakeServices();
        web.answer = (path, form) => new(damage.ToEnciphered(server.Post(path, form, default).Result.body), null);
        var game = installation.Launch(
            device with
            {
                platform = new() { web = web, serverUrl = "" },
            },
            false
        );
        LookAround(game);
        game.Restart();
        new WayHome(game).Walk();

        Assert.NotEmpty(web.posts);
        AssertProgressStands();
    }

    private static void ForAnyDamage(Action<Damage> spoil) =>
        Damage.any.Sample(spoil, iter: Check.Iter / 20, threads: 1);

    private static void AssertProgressStands() =>
        Assert.True(Manager.userData is { level: >= LEVEL, gold: > 100_000, glint: >= 365, playerMount: not null });
}
