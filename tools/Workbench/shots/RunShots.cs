/*
 * Plays staged runs and photographs the princess on foot, mounted and with the prince. Each shot
 * starts a run, sets up enemies, items or a finished mission with the StagedRun helpers, and waits
 * for a game state or a short time before saving. The pictures in a shot are moments of one run,
 * so the order of steps matters.
 */
using static Thornwhirl.Workbench.StagedRun;

namespace Thornwhirl.Workbench;

/// <summary>The princess in play.</summary>
internal static class RunShots
{
    [Shot]
    private static void RunOnFoot(Studio studio)
    {
        var game = studio.StartRun(Veteran());
        var enemy = Ambush(1100, 1);
        Ambush(1500, 1000);
        // Hit is tried only while the enemy is nearer than 450, since the distance is tested
        // first, and the first successful swing ends the wait.
        game.WaitUntil(() => enemy.position.X - princess.position.X < 450 && princess.Hit());
        game.Step(7);
        studio.Save("swing");

        game.Wait(0.3);
        DoubleJumpAndAttack(game);
        studio.Save("special");

        game.WaitUntil(() => princess.IsGrounded);
        princess.Say("Has anybody seen a prince?");
        Give(ItemController.ItemType.shield);
        Give(ItemController.ItemType.magnet);
        game.Wait(0.7);
        studio.Save("items");

        princess.Say("");
        princess.RemoveItemEffects();
        princess.ReduceHp(int.MaxValue, false);
        Ambush(1000, 1000);
        game.WaitUntil(() => princess.isDead);
        game.Wait(0.6);
        studio.Save("defeat");
    }

    [Shot]
    private static void RunMounted(Studio studio)
    {
        var game = studio.StartRun(
            Veteran(() =>
            {
                Wear(1, 0);
                Mount(ConfigMount.Find(0, 0)!);
                Adopt(Pets.firstPet, ConfigMount.Find(0, 2)!);
                Adopt(Pets.secondPet, ConfigMount.Find(3, 1)!);
            })
        );
        Ambush(1900, 1000);
        PetManager.instance.AttackAll(false);
        game.Wait(0.3);
        studio.Save("pets");

        DoubleJumpAndAttack(game);
        studio.Save("special");

        Give(ItemController.ItemType.wing);
        game.Wait(1.5);
        studio.Save("flight");
    }

    [Shot]
    private static void PrinceTime(Studio studio)
    {
        var game = studio.StartRun(Veteran(() => Manager.userData.princeName = "Reginald"));
        CompleteMission();
        game.WaitUntil(() => director.prince.curState == PrinceController.PrinceState.fear);
        game.Wait(0.25);
        studio.Save("fright");

        // Hit comes first in the condition, so every poll calls it and keeps the blows going; the
        // wait ends at three or more kicks once Hit returns false.
        game.WaitUntil(() => !princess.Hit() && director.kickPrinceCount >= 3);
        game.Step(5);
        studio.Save("kick");

        game.WaitUntil(() => !princess.Hit() && !princess.IsPrinceTime());
        game.Wait(0.35);
        studio.Save("goodbye");

        // Alone, he is sent off with a last kick.
        do
        {
            // Each round completes another mission and lasts until prince time is over; the loop
            // ends when GetOtherPrincess returns null.
            game.Wait(3);
            CompleteMission();
            game.WaitUntil(() => !princess.Hit() && !princess.IsPrinceTime());
        } while (director.prince.GetOtherPrincess() is not null);
        game.Wait(0.4);
        studio.Save("last-kick");
    }

    /// <summary>
    /// The second jump follows 0.25 seconds after the first, while she is in the air, and the last
    /// wait leaves the attack under way for the picture.
    /// </summary>
    private static void DoubleJumpAndAttack(GameDriver game)
    {
        princess.Jump(false);
        game.Wait(0.25);
        princess.Jump(false);
        game.Wait(0.1);
        princess.Hit();
        game.Wait(0.18);
    }
}
