/*
 * Tests the character screen, where a princess gets her outfit, skin, mount and two pets and can
 * be swapped for another princess. Tapping a slot opens a chooser, and a choice counts only once
 * Apply is tapped. Stable makes the player own three animals and an outfit, and Party also puts
 * two of those animals to use. Several tests hold on to GameManager.instance, because a different
 * instance afterwards shows that the scene was reloaded. Others start a run to see that the
 * choices have reached it.
 */
using static Thornwhirl.Workbench.SampleProgress;

namespace Thornwhirl.Game.Tests;

public class CharacterScreenTests() : MenuTest("Character")
{
    private const string CLOTH = "Item01";
    private const string SKIN = "Item02";
    private const string MOUNT = "Item03";
    private const string PET1 = "Item04";
    private const string PET2 = "Item05";
    /// <summary>
    /// The longer path tells it from the chooser's own Frame/Close.
    /// </summary>
    private const string CLOSE = "Contents/Close";

    private static ConfigMount clover => ConfigMount.Find(0, 0)!;
    private static ConfigMount baabara => ConfigMount.Find(0, 1)!;
    private static ConfigMount gertrude => ConfigMount.Find(0, 2)!;

    [Fact]
    public void TheSecondPrincessIsBoughtBrowsedAndThenPlayed()
    {
        // One glint short at first. The single glint added afterwards makes the price exact, so
        // the purchase leaves 0.
        VisitAs(() => data.glint = itemPrice - 1, "Sleeping Beauty", "Confirm");
        Assert.True(game.Shows("Not enough glint."));
        data.glint++;
        Tap("ConfirmOnly", "Sleeping Beauty", "Cancel", "Sleeping Beauty", "Confirm", "ConfirmOnly");
        Assert.Equal((0, 1), (data.glint, ConfigSkin.Find(1, 0)!.Grade()));
        // Buying alone doesn't switch the view to her.
        Assert.Equal("Snow White", TextOf("PrincessName/Text"));

        var run = GameManager.instance;
        // The view stays with her when the screen is reopened, but the princess played and the
        // running scene are still the old ones.
        Tap("Sleeping Beauty", CLOSE, "Character");
        Assert.Equal("Sleeping Beauty", TextOf("PrincessName/Text"));
        Assert.Equal((Character.snowWhite, run), (data.playerCharacter, GameManager.instance));

        Tap("Play as her");
        // Playing as her replaces the scene, hence the wait and the new instance.
        game.WaitForLobby();
        Assert.Equal(Character.sleepingBeauty, data.playerCharacter);
        Assert.NotSame(run, GameManager.instance);
    }

    [Fact]
    public void AMountTwoPetsAndAnOutfitAreFoundWithTheirAbilitiesInTheNextRun()
    {
        VisitAs(Stable);
        float defense = stat.GetStat(StatKind.Defense);
        // The kinds of stat that the three animals lend. They have to differ, as ToDictionary
        // throws on a repeated key.
        StatKind[] lent =
        [
            .. new[] { clover, baabara, gertrude }.Select(animal => (StatKind)animal.specialAbility1!.statKindId),
        ];
        // Measured before anything is worn, to compare with the values in the run.
        var before = lent.ToDictionary(kind => kind, stat.GetStatBySpecialAbility);
        Tap(MOUNT, "Clover", "Apply", PET1, "Baabara", "Apply", PET2, "Gertrude", "Apply");
        Tap(CLOTH, "Royal Baker", "Apply");
        Assert.Equal(
            ["Royal Baker", "Clover", "Baabara", "Gertrude"],
            ShownChildren("StatusArea").Select(row => row.Child("Name").Require<Text>().text)
        );
        // The rider has a pose of her own on a mount, and without one she goes back to "run".
        Assert.Equal("vehicle_run", Rig("Rider").animationName);
        // She must sit on the mount: the base bones of both rigs may lie at most 0.1 apart.
        Assert.InRange(
            Vector2.Distance(Rig("Rider").BonePosition("base")!.Value, Rig("Mount").BonePosition("base")!.Value),
            0,
            0.1f
        );

        Tap(CLOSE);
        game.StartRun();

        Assert.Equal((clover, baabara, gertrude), (data.playerMount, data.playerPet1, data.playerPet2));
        // The outfit from the first slot lends its ability without changing her looks, so the two
        // indices differ.
        Assert.Equal((0, 1), (data.playerSkinIndex, data.playerSpecialAbilitySkinIndex));
        Assert.Single(Scenes.FindAll<VehicleController>());
        Assert.Equal(2, Scenes.FindAll<PetController>().Count);
        Assert.True(stat.GetStat(StatKind.Defense) > defense);
        Assert.All(lent, kind => Assert.True(stat.GetStatBySpecialAbility(kind) > before[kind]));
        Assert.True(StagedRun.princess.reRideCount > 0, "Clover comes back.");
    }

    [Theory]
    [InlineData(0, MOUNT, false)]
    [InlineData(0, PET1, false)]
    [InlineData(1, PET1, true)]
    [InlineData(1, PET2, false)]
    [InlineData(2, PET2, true)]
    public void AnimalSlotsOpenWithTheNumberOfMountsOwned(int mounts, string slot, bool opens)
    {
        // Takes the first mounts in the order of GetMounts. The first pet slot opens with one
        // mount owned and the second with two.
        VisitAs(() => ConfigMount.GetMounts().Take(mounts).ToList().ForEach(mount => Collect(mount)), slot);

        Assert.Equal(opens, canvas.IsOpen<CharacterPopupCanvas>());
    }

    [Fact]
    public void ABusyAnimalMayBecomeTheMountButNotAnotherPet()
    {
        VisitAs(Party, PET2);
        // Clover is the mount and Baabara the first pet, so only Gertrude is free for the second
        // pet slot.
        Assert.Equal([false, false, true], new[] { "Clover", "Baabara", "Gertrude" }.Select(game.CanTap));

        Back();
        Tap(MOUNT);
        Assert.True(IsShown("Baabara/Disabeled Check"));
        Tap("Baabara", "Apply");
        // Baabara is expected in both places: becoming the mount doesn't empty the pet slot.
        Assert.Equal((baabara, baabara), (stat.GetCharacterMount(0), stat.GetCharacterPet(0)));
    }

    [Fact]
    public void ARideOffEmptiesItsOwnSlotAndIsForgottenUnlessApplied()
    {
        VisitAs(Party, MOUNT, "RideoffButton");
        Back();
        // Applying in another slot must not carry out the ride-off that the back key dropped.
        Tap(PET2, "Apply");
        Assert.Equal(clover, stat.GetCharacterMount(0));

        Tap(PET1, "RideoffButton", "Apply");
        Assert.Equal((clover, null), (stat.GetCharacterMount(0), stat.GetCharacterPet(0)));
        Tap(MOUNT, "RideoffButton", "Apply");
        Assert.Null(stat.GetCharacterMount(0));
        Assert.Equal("run", Rig("Rider").animationName);
    }

    [Fact]
    public void ClosingTheChooserOrApplyingWhatIsWornChangesNothing()
    {
        VisitAs(Party);
        var run = GameManager.instance;
        // Gertrude is chosen but the chooser closed, and then it is applied with no new choice.
        // Neither may change the mount or reload the scene.
        Tap(MOUNT, "Gertrude", "Frame/Close", MOUNT, "Apply", CLOSE);
        game.WaitForLobby();

        Assert.Equal((clover, run), (stat.GetCharacterMount(0), GameManager.instance));
    }

    [Fact]
    public void AnUnownedSkinLeadsToTheStoreWithoutLosingAnEarlierChange()
    {
        // Clover is applied first, so there is a change to lose when the unowned skin opens the
        // store instead of being worn.
        VisitAs(Stable, MOUNT, "Clover", "Apply", SKIN, "Eighth Miner", "Apply");
        Assert.True(IsShown("SkinStore"));
        Assert.Equal(0, stat.GetCharacterSkin(0)!.skinIndex);

        Back();
        game.StartRun();
        // The mount in the run proves that Clover outlasted the detour.
        Assert.Single(Scenes.FindAll<VehicleController>());
    }

    [Fact]
    public void TheSlotsAndThePrincessesClick()
    {
        VisitAs(Stable);
        var clicks = CountClicks();
        Assert.True(Clicks(clicks, MOUNT, "Frame/Close"));
        Assert.True(Clicks(clicks, "Sleeping Beauty", "Cancel"));
    }

    [Fact]
    public void TheTutorialLetsThroughOnlyTheControlThatItWaitsFor()
    {
        VisitAs(Stable);
        var list = TutorialWaitsFor(TutorialManager.ON_CHANGE_MOUNT_LIST);
        // The awaited control comes last: once its event is raised, the step waits for something
        // else, and the taps before it must all have been ignored.
        Tap(CLOTH, PET1, "Sleeping Beauty", CLOSE, "Play as her", MOUNT);

        var choice = TutorialWaitsFor(TutorialManager.ON_SELECT_ITEM);
        Back();
        // Clover raises the event, so the tap on Baabara comes too late and must not replace the
        // choice.
        Tap("Frame/Close", "Apply", "Clover", "Baabara");

        var ride = TutorialWaitsFor(TutorialManager.ON_CLICK_RIDE);
        Tap("Apply");

        var close = TutorialWaitsFor(TutorialManager.ON_CLOSE);
        // Leaving through this button has to count as closing too. The scene is then being
        // replaced, which is checked without waiting for the lobby.
        game.Tap("Play as her");

        // Read only at the end, so that an event raised again by a later tap would show up.
        Assert.Equal([1, 1, 1, 1], new[] { list(), choice(), ride(), close() });
        Assert.Equal(clover, data.playerMount);
        Assert.True(Manager.ux.scene.isReplacing);
    }

    private static SkeletonAnimation Rig(string name) => Part("skeletonArea").Child(name).Require<SkeletonAnimation>();

    /// <summary>
    /// Gives ownership only and leaves the slots as they are.
    /// </summary>
    private static void Stable()
    {
        // The array's type is spelled out because mounts and a skin share only their base type.
        foreach (var item in new ConfigCollectible[] { clover, baabara, gertrude, ConfigSkin.Find(0, 1)! })
            Collect(item);
    }

    /// <summary>
    /// Clover is ridden and Baabara is the first pet, while Gertrude and the second pet slot stay
    /// free. The slots are filled before the character is put to use.
    /// </summary>
    private static void Party()
    {
        Stable();
        stat.SetCharacterMount(0, clover);
        stat.SetCharacterPet(0, baabara);
        stat.UseThisCharacter(0);
    }
}
