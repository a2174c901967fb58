/*
 * Photographs the progress screens by visiting them with a beginner profile, often saved as
 * "fresh", and then with an advanced or edited one. The profile callbacks change Manager.userData
 * and Manager.stat, while Visit takes the taps that lead to a screen. Between visits the pictures
 * follow one another in the same game, so the order of taps, waits and clock jumps decides what is
 * seen. FillThePaddock and SpreadTheStats prepare the mounts and stats for the training and
 * witch's house shots.
 */
namespace Thornwhirl.Workbench;

/// <summary>The daily gift, training, the witch's house, the achievements and the settings.</summary>
internal static class GrowthShots
{
    [Shot]
    private static void DailyBonusRewardCanvas(Studio studio)
    {
        // Round 0 and round 4 each need a launch of their own, since the canvas is awaited
        // straight after launch, without a tap.
        foreach (var (round, variant) in new[] { (0, "fresh"), (4, null) })
        {
            var game = studio.Launch(
                Profiles.Beginner(() =>
                    (Manager.userData.lastAccessRewardDate, Manager.userData.accessRewardRound) = (0, round)
                )
            );
            game.WaitUntilOpen<DailyBonusRewardCanvas>();
            game.Wait(1.5);
            studio.Save(variant);
        }
    }

    [Shot]
    private static void TrainingCanvas(Studio studio)
    {
        studio.Visit(ReadyAds.On(Profiles.Beginner()), "Training");
        studio.Save("fresh");

        studio.Visit(ReadyAds.On(Profiles.Advanced(FillThePaddock)), "Training");
        studio.Save();
    }

    [Shot]
    private static void TrainingPopupCanvas(Studio studio)
    {
        studio.Visit(ReadyAds.On(Profiles.Beginner()), "Training", "slot0/Thumbnail");
        studio.Save("fresh");

        studio.Visit(ReadyAds.On(Profiles.Advanced(FillThePaddock)), "Training", "slot0/Thumbnail");
        studio.SaveAfter(null, ConfigMount.Find(0, 1)!.name);
    }

    [Shot]
    private static void WitchHouseCanvas2(Studio studio)
    {
        studio.Visit(ReadyAds.On(Profiles.Beginner()), "Growth");
        studio.Save("fresh");

        var game = studio.Visit(
            ReadyAds.On(Profiles.Advanced(SpreadTheStats)),
            "Growth",
            "Content/Attack",
            "BlessingActive"
        );
        studio.Save("magic");
        // The clock jumps add up: "busy" is taken about two minutes after BlessingActive is
        // tapped, and "due" after a further hour, so moving a picture across a jump changes its
        // state.
        game.clock.Advance(TimeSpan.FromMinutes(2));
        game.Wait(3);
        studio.Save();
        studio.SaveAfter("busy", "Content/SpecialAttack");
        game.clock.Advance(TimeSpan.FromHours(1));
        game.Wait(1);
        studio.SaveAfter("due", "Content/Attack");
        studio.SaveAfter("max", "Content/HP");
        studio.SaveAfter("other", "sleepingBeauty");
    }

    [Shot]
    private static void AchievementCanvas(Studio studio)
    {
        studio.Visit(Profiles.Beginner(), "Achievement");
        studio.Save("fresh");
        studio.SaveAfter("empty", "Tap/Complete");

        var game = studio.Visit(Profiles.Advanced(), "Achievement");
        foreach (var (key, amount) in new[] { ("playGame", 3), ("run", 1700), ("point", 90_000), ("gold", 400) })
            EventManager.TriggerEvent(key, amount);
        Manager.achievement.SetRewardConfirmToComplete(1);
        studio.SaveAfter("quests", "Tap/All");
        studio.SaveAfter(null, "Content/General");
        foreach (string tab in new[] { "Stage", "Expert", "Collection", "Endings" })
            studio.SaveAfter(tab.ToLowerInvariant(), $"Content/{tab}");
        // The loop ends on the Endings tab, so General is opened again before ReceiveAll is
        // tapped.
        game.Tap("Content/General");
        studio.SaveAfter("receive-all", "ReceiveAll");
    }

    [Shot]
    private static void SettingsCanvas(Studio studio)
    {
        studio.Visit(Profiles.Beginner(), "Settings");
        studio.Save("fresh");

        var veteran = Profiles.Advanced(() =>
        {
            // Ten wide letters and a name holding a size tag show how the screen copes with wide
            // text and markup.
            var data = Manager.userData;
            (data.userId, data.playerNickName, data.princeName) = (4711, "WWWWWWWWWW", "<size=9>x");
            (data.rightHanded, data.lastDataLoadedAt) = (false, Clock.now);
        });
        var game = studio.Visit(veteran with { services = new() }, "Settings");
        Manager.social.Authenticate();
        game.Wait(8);
        studio.Save();
    }

    [Shot]
    private static void SettingsInputFieldCanvas(Studio studio)
    {
        var game = studio.Visit(Profiles.Beginner(), "Settings", "PrinceName/Image");
        studio.Save("fresh");
        // Ok is tapped before anything is typed, and the same popup then takes the name, so the
        // refusal must leave it open.
        studio.SaveAfter("refused", "Frame/Ok");
        game.Type("Florian");
        game.Step();
        studio.Save();
    }

    [Shot]
    private static void SettingsLanguageCanvas(Studio studio)
    {
        studio.Visit(Profiles.Beginner(), "Settings", "Language/Button");
        studio.Save();
    }

    /// <summary>One mount resting, one in training and one that has finished, beside an empty and a locked slot.</summary>
    private static void FillThePaddock()
    {
        var (resting, training, finished) = (ConfigMount.Find(0, 0)!, ConfigMount.Find(0, 4)!, ConfigMount.Find(1, 1)!);
        Manager.userData.mountTrainingSlotCount = 4;
        Manager.stat.SetMountLevel(training, 12);
        // Slots 0 to 2 are filled out of 4, which leaves slot 3 empty.
        foreach (var (slot, mount) in new[] { resting, training, finished }.Index())
            Manager.stat.SetMountTrainingSlot(slot, mount);
        // Both mounts get the same two calls; they differ in their config row and in the level 12
        // set above, so changing either can alter which one has finished.
        foreach (var mount in new[] { training, finished })
        {
            Manager.stat.BeginLearning(mount);
            Manager.stat.ShiftFinishTimeByAd(mount);
        }
    }

    private static void SpreadTheStats()
    {
        Manager.stat.SetStatLevel(StatKind.HP, 50);
        Manager.stat.SetStatLevel(StatKind.Defense, 19);
    }
}
