/*
 * Turns the player's saved choices into a run that can start, while the lobby is showing. Prepare
 * is a coroutine that loads the common resources, resumes or starts the tutorial if one is due,
 * dresses the princess, adds mount, attacks and pets, and sets up the stage. Choices that can no
 * longer be used are replaced in the user data as well as in the run. isReady turns true only
 * after the last step.
 */
using System.Collections;

namespace Thornwhirl.Game;

public partial class GameManager
{
    private const int FIRST_STAGE = 1;
    private const int NO_MOUNT = -1;

    /// <summary>Makes the run ready behind the lobby.</summary>
    private IEnumerator Prepare()
    {
        Manager.achievement.InitAchievementProgress();
        yield return _resourceManager.PreloadCommons();

        ContinueTutorial();
        player.SetSkin(ChooseSkin());
        var mount = ChooseMount();
        player.SetMount(mount);
        isNoMountStart = mount is null;
        yield return player.SetAttacks();

        foreach (var pet in ChoosePets())
            yield return _petManager.AddPet(pet, player);

        Manager.stat.InitSelectedSpecialAbilityList();
        playTime = 0;
        SetUpStage();
        // This must stay last: GameStart reads _csCurrent, which SetUpStage has only just filled.
        isReady = true;
    }

    private static void ContinueTutorial()
    {
        // A finished or skipped tutorial runs again only if the flag asks for it. The flag is
        // cleared below, so it holds for one scene load.
        if (Manager.userData.tutorialCompleteOrSkip && !Manager.instance.isTutorialContinueAfterSceneReload)
            return;
        Manager.instance.isTutorialContinueAfterSceneReload = false;
        // A negative index means that no entry has been reached, so the tutorial starts from the
        // top.
        if (Manager.userData.tutorialEntryIndex < 0)
            TutorialManager.instance.ResetStartTutorial();
        else
            TutorialManager.instance.ResumeStartTutorial();
    }

    private static ConfigSkin ChooseSkin()
    {
        var data = Manager.userData;
        var skin = FindOwnedSkin(data.playerCharacterId, data.playerSkinIndex);
        var abilitySkin = FindOwnedSkin(data.playerSpecialAbilityCharacterId, data.playerSpecialAbilitySkinIndex);
        // The skin worn and the skin that lends the special ability must both be owned and
        // visible. If either fails, all four ids go back to 0, so the saved pair never stays half
        // valid.
        if (skin is not null && abilitySkin is not null)
            return skin;

        data.playerCharacterId = 0;
        data.playerSkinIndex = 0;
        data.playerSpecialAbilityCharacterId = 0;
        data.playerSpecialAbilitySkinIndex = 0;
        return ConfigSkin.Find(0, 0)!;
    }

    private static ConfigSkin? FindOwnedSkin(int characterId, int skinIndex) =>
        ConfigSkin.Find(characterId, skinIndex) is { isHidden: false } skin
        && Manager.userData.GetHasItem(skin) != ItemStatus.None
            ? skin
            : null;

    private static ConfigMount? ChooseMount()
    {
        var data = Manager.userData;
        var mount = ConfigMount.Find(data.playerMountGroupId, data.playerMountIndex);
        if (mount is { isHidden: false } && data.GetHasItem(mount) != ItemStatus.None)
            return mount;

        // Both ids are cleared in the user data, so the next lookup does not meet the unusable
        // mount again.
        data.playerMountGroupId = NO_MOUNT;
        data.playerMountIndex = NO_MOUNT;
        return null;
    }

    private IEnumerable<ConfigMount> ChoosePets()
    {
        var data = Manager.userData;
        ConfigMount?[] slots =
            testPetCount == 1
                ? [ConfigMount.Find(data.playerPet1GroupId, data.playerPet1Index)]
                : [data.playerPet1, data.playerPet2];
        // Take limits the slots to testPetCount: 0 gives no pets, and more than 2 still gives two.
        // OfType drops the empty slots.
        return slots.Take(testPetCount).OfType<ConfigMount>();
    }

    private void SetUpStage()
    {
        if (ConfigStage.Get(Manager.userData.lastStage) is null)
            Manager.userData.lastStage = FIRST_STAGE;
        _csCurrent = ConfigStage.Get(Manager.userData.lastStage)!;

        // A tutorial gets its gravity in GameStart instead. Otherwise a gravityScale of 1.2 and a
        // buff of -0.1 give 1.2 * 0.9 = 1.08 times the configured gravity.
        if (!isTutorial)
            Physics.gravity =
                Manager.config.gravity * _csCurrent.gravityScale * (1 + RunStat.Get(StatKind.GravityBuff));
        runPoint = _csCurrent.distanceScore;
        princeKickPoint = _csCurrent.princeScore;
    }
}
