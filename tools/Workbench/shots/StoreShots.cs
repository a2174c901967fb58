/*
 * Photographs the shop, the summon, the character screens and the stage selection, for a player
 * with a collection and for a beginner. A shot calls Visit to launch with a profile and tap its
 * way to a screen, then Save or SaveAfter for the pictures. Every Visit closes the launch before
 * it, so nothing done in one visit is left on the screen for the next. Within a visit the taps
 * build on each other, and their order matters.
 */
using static Thornwhirl.Workbench.SampleProgress;

namespace Thornwhirl.Workbench;

/// <summary>The store, the summon, the character screens and the stage selection.</summary>
internal static class StoreShots
{
    /// <summary>
    /// Builds a new device at each read, so every visit starts from this same progress and not from
    /// what an earlier visit left behind.
    /// </summary>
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
        studio.Visit(collector, "Shop");
        studio.Save("glint");
        studio.SaveAfter("gold", "Content/Gold");
        studio.SaveAfter("cloth", "Content/Skin");
        // A null variant gives the picture the shot's plain name, Shop2Canvas.png.
        studio.SaveAfter(null, "Content/Mount");
        studio.SaveAfter("summon", "Content/Summon");

        studio.Visit(Profiles.Beginner(UseUpTodaysAds), "Shop");
        studio.Save("beginner");
        studio.SaveAfter("beginner-cloth", "Content/Skin", Manager.config.playerCharacter[1]!.name);
    }

    [Shot]
    private static void SummonCanvas(Studio studio)
    {
        var game = studio.Visit(Profiles.Beginner());
        Manager.ux.canvas.Show<SummonCanvas>();
        game.Wait(GameDriver.SETTLING_SECONDS);
        studio.Save("beginner");

        // The variable has to take the new driver, because this Visit disposes of the game that it
        // held.
        game = studio.Visit(collector, "Shop", "Content/Summon");
        game.Tap("Purchase");
        // The waits add up: the pictures fall 1.35, 2.2, 2.95 and 4.15 seconds after the tap.
        // Changing one wait moves the moments after it as well.
        foreach (var (seconds, moment) in new[] { (1.35, "peek"), (0.85, "shaking"), (0.75, "burst"), (1.2, null) })
        {
            game.Wait(seconds);
            studio.Save(moment);
        }

        Give("duplicate", Game.SummonCanvas.FIXED_MOUNT, 0);
        Give("skin", Game.SummonCanvas.FIXED_SKIN, 6);

        // Opens the summon directly with a given mode and code, without a purchase, and saves
        // after six seconds.
        void Give(string variant, int mode, int code)
        {
            game = studio.Visit(collector);
            Manager.ux.canvas.Show<SummonCanvas>(eventParam: new(true, mode, code));
            game.Wait(6);
            studio.Save(variant);
        }
    }

    [Shot]
    private static void CharacterNewCanvas(Studio studio)
    {
        studio.Visit(collector, "Character");
        studio.Save();
        studio.SaveAfter("second", Messages.Wardrobe.select);

        studio.Visit(Profiles.Beginner(), "Character");
        studio.Save("beginner");
    }

    [Shot]
    private static void CharacterPopupCanvas(Studio studio)
    {
        studio.Visit(collector, "Character");
        studio.SaveAfter("cloth", "Item01");
        // The popup of the previous item is closed first, so that the next item can be tapped.
        studio.SaveAfter("skin", "Frame/Close", "Item02");
        studio.SaveAfter(null, "Frame/Close", "Item03");
        studio.SaveAfter("pet", "Frame/Close", "Item05");

        studio.Visit(Profiles.Beginner(), "Character", "Item01");
        studio.Save("beginner");
    }

    [Shot]
    private static void StageCanvas2(Studio studio)
    {
        studio.Visit(collector, "StoryBook");
        studio.Save();
        studio.SaveAfter("first", "Region 1");

        studio.Visit(Profiles.Advanced(() => Reach(15)), "StoryBook", "Region 3");
        studio.Save("last");

        studio.Visit(Profiles.Beginner(), "StoryBook");
        studio.Save("beginner");
    }

    [Shot]
    private static void StagePopupCanvas(Studio studio)
    {
        var game = studio.Visit(collector, "StoryBook", "Stage 7");
        studio.Save();
        game.Tap("StageRank");
        // Hands sample ranks straight to the open popup, so the picture does not depend on a
        // ranking service.
        game.WaitUntilOpen<StagePopupCanvas>().UpdateRanking(Ranking(12, myRank: 2));
        game.Wait(GameDriver.SETTLING_SECONDS);
        studio.Save("ranking");

        studio.Visit(Profiles.Beginner(), "StoryBook", "Stage 1");
        studio.Save("beginner");
        studio.SaveAfter("unranked", "StageRank");
    }

    private static void UseUpTodaysAds()
    {
        // The check runs first, so the count and time set below it are the values that remain.
        Manager.advertise.GoldAdVisibleCheck();
        (Manager.userData.todayRewardedAdSeenCountKey, Manager.userData.prevAdAppearedAt) = (5, Clock.now);
    }
}
