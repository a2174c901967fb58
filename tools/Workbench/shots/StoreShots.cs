using static Thornwhirl.Workbench.SampleProgress;

namespace Thornwhirl.Workbench;

/// <summary>The store, the summon, the character screens and the stage selection.</summary>
internal static class StoreShots
{
    private const double SETTLING = 0.8;

    private static Device collector =>
        Profiles.Advanced(() =>
        {
            Collect(ConfigSkin.Find(0, 1), 2);
            Collect(ConfigMount.Find(0, 0), 4);
            Collect(ConfigMount.Find(0, 4), 2);
            Reach(7);
            Advance(7, 0);
            Advance(7, 1, 0.6f);
            Manager.userData.lastStage = 7;
        });

    [Shot]
    private static void Shop2Canvas(Studio studio)
    {
        var game = Open(studio, collector, "Shop");
        studio.Save("glint");
        Take(studio, game, "gold", "Content/Gold");
        Take(studio, game, "cloth", "Content/Skin");
        Take(studio, game, null, "Content/Mount");
        Take(studio, game, "summon", "Content/Summon");

        game = Open(studio, Profiles.Beginner(UseUpTodaysAds), "Shop");
        studio.Save("beginner");
        Take(studio, game, "beginner-cloth", "Content/Skin", Manager.config.playerCharacter[1]!.name);
    }

    [Shot]
    private static void SummonCanvas(Studio studio)
    {
        var game = Open(studio, Profiles.Beginner());
        Manager.ux.canvas.Show<SummonCanvas>();
        Take(studio, game, "beginner");

        game = Open(studio, collector, "Shop", "Content/Summon");
        game.Tap("Purchase");
        foreach (var (seconds, moment) in new[] { (1.35, "peek"), (0.85, "shaking"), (0.75, "burst"), (1.2, null) })
        {
            game.Wait(seconds);
            studio.Save(moment);
        }

        Give("duplicate", Game.SummonCanvas.FIXED_MOUNT, 0);
        Give("skin", Game.SummonCanvas.FIXED_SKIN, 6);

        void Give(string variant, int mode, int code)
        {
            game = Open(studio, collector);
            Manager.ux.canvas.Show<SummonCanvas>(eventParam: new(true, mode, code));
            game.Wait(6);
            studio.Save(variant);
        }
    }

    [Shot]
    private static void CharacterNewCanvas(Studio studio)
    {
        var game = Open(studio, collector, "Character");
        studio.Save();
        Take(studio, game, "second", Messages.Wardrobe.select);

        Open(studio, Profiles.Beginner(), "Character");
        studio.Save("beginner");
    }

    [Shot]
    private static void CharacterPopupCanvas(Studio studio)
    {
        var game = Open(studio, collector, "Character");
        Take(studio, game, "cloth", "Item01");
        Take(studio, game, "skin", "Frame/Close", "Item02");
        Take(studio, game, null, "Frame/Close", "Item03");
        Take(studio, game, "pet", "Frame/Close", "Item05");

        Open(studio, Profiles.Beginner(), "Character", "Item01");
        studio.Save("beginner");
    }

    [Shot]
    private static void StageCanvas2(Studio studio)
    {
        var game = Open(studio, collector, "StoryBook");
        studio.Save();
        Take(studio, game, "first", "Region 1");

        Open(studio, Profiles.Advanced(() => Reach(15)), "StoryBook", "Region 3");
        studio.Save("last");

        Open(studio, Profiles.Beginner(), "StoryBook");
        studio.Save("beginner");
    }

    [Shot]
    private static void StagePopupCanvas(Studio studio)
    {
        var game = Open(studio, collector, "StoryBook", "Stage 7");
        studio.Save();
        game.Tap("StageRank");
        game.WaitUntilOpen<StagePopupCanvas>().UpdateRanking(Ranking(12, myRank: 2));
        Take(studio, game, "ranking");

        game = Open(studio, Profiles.Beginner(), "StoryBook", "Stage 1");
        studio.Save("beginner");
        Take(studio, game, "unranked", "StageRank");
    }

    private static void UseUpTodaysAds()
    {
        Manager.advertise.GoldAdVisibleCheck();
        (Manager.userData.todayRewardedAdSeenCountKey, Manager.userData.prevAdAppearedAt) = (5, Clock.now);
    }

    private static GameDriver Open(Studio studio, Device device, params string[] taps)
    {
        var game = studio.Launch(device);
        game.WaitForLobby();
        TapThrough(game, taps);
        return game;
    }

    private static void Take(Studio studio, GameDriver game, string? variant, params string[] taps)
    {
        TapThrough(game, taps);
        studio.Save(variant);
    }

    private static void TapThrough(GameDriver game, string[] taps)
    {
        foreach (string name in taps)
        {
            game.Tap(name);
            game.Wait(SETTLING / 2);
        }
        game.Wait(SETTLING);
    }
}
