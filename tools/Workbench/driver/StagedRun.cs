using static Thornwhirl.Game.TileManager;

namespace Thornwhirl.Workbench;

/// <summary>Sets up a situation in a real run, for a test or a picture: who runs, and what lies ahead of her.</summary>
public sealed class StagedRun
{
    private const float PAVED_REACH = 9000;
    private const int PAVING_STEPS = 10;

    public StagedRun(GameDriver game)
    {
        this.game = game;
        game.Stepping += Pave;
        WaitForLobby();
    }

    public GameDriver game { get; }

    /// <summary>While set, the track goes on flat, unbroken and empty, and the stage's phases never come.</summary>
    public bool isPaved { get; set; }

    public static GameManager director => GameManager.instance;

    public static PlayerController princess => director.player;

    public static TileManager track => TileManager.instance;

    /// <summary>A device whose player is past the story and the tutorial.</summary>
    public static Device Veteran(Action? profile = null, int seed = 1) =>
        Profiles.Beginner(profile) with
        {
            seed = seed,
        };

    public static void Wear(int character, int skinIndex)
    {
        var skin = ConfigSkin.Find(character, skinIndex);
        Manager.userData.SetHasItem(ConfigSkin.Find(character, 0), ItemStatus.EarnByGold);
        Manager.userData.SetHasItem(skin, ItemStatus.EarnByGold);
        Manager.userData.SetCurrentSkinItem(skin);
        Manager.userData.SetCurrentSkinSpecialAbility(skin);
    }

    public static void Mount(ConfigMount mount)
    {
        Manager.userData.SetHasItem(mount, ItemStatus.EarnByGold);
        Manager.userData.SetCurrentMountItem(mount);
    }

    public static void Adopt(Pets slot, ConfigMount pet)
    {
        Manager.userData.SetHasItem(pet, ItemStatus.EarnByGold);
        Manager.userData.SetCurrentPetItem(slot, pet);
    }

    public void WaitForLobby() =>
        game.WaitUntil(() =>
            !Manager.ux.scene.isReplacing
            && Manager.ux.canvas.IsOpen<MainCanvas>()
            && director.waitStart
            && princess.IsGrounded
            && !Manager.ux.canvas.isBusy
            && BlackOut.instance.Require<CanvasGroup>().alpha == 0
        );

    /// <summary>Starts the run, whatever the lobby is showing.</summary>
    public void Start()
    {
        director.GameStart();
        Manager.ux.canvas.Get<MainCanvas>()!.Replace<BattleCanvas>();
        game.WaitUntil(() => !Manager.ux.canvas.isBusy);
    }

    /// <summary>Starts on a paved track and runs on until the lobby's enemies are gone and she can be hurt.</summary>
    public void StartAlone()
    {
        isPaved = true;
        Start();
        MissionManager.instance.SetMission(0);
        game.WaitUntil(() => princess.playerState == PlayerController.PlayerState.Normal && princess.IsGrounded);
        foreach (var enemy in EnemyManager.instance.enemys)
            enemy.sceneObject.y = -5000;
        game.WaitUntil(() => EnemyManager.instance.enemys.Count == 0);
    }

    /// <summary>Like <see cref="StartAlone"/>, but the mission card shows a mission that goes on counting.</summary>
    public void StartForPictures()
    {
        StartAlone();
        SetMetresMission();
        MissionManager.instance.SetMissionCount(director.GetStageMeter());
    }

    public static void SetMetresMission() =>
        MissionManager.instance.SetMission(
            Manager
                .config.mission.Find(row =>
                    row.missionCheckCodeId == (int)ConfigMissionCheckCode.MissionCheckCode.TileRun
                )!
                .id
        );

    /// <summary>Adds a bare tile after a gap of some seconds of running.</summary>
    public static TileController AppendTile(float gapSeconds, TileHigh high = TileHigh.same) =>
        track.CreateNextTile(
            track.GetLastTilePosition(),
            count: 1,
            high,
            PAVING_STEPS,
            PAVING_STEPS,
            isNoEnemy: true,
            enemyCount: 0,
            runSpeed: 0,
            isNoItem: true,
            isNoJumpCoin: true,
            gapSeconds,
            tileHeightFactor: 1,
            showTileLink: gapSeconds == 0,
            isPrinceTile: false
        );

    /// <summary>Puts an enemy on the ground ahead of her that walks toward her.</summary>
    public static EnemyController Ambush(float distance, int hp)
    {
        var enemies = EnemyManager.instance;
        float x = princess.position.X + distance;
        var enemy = enemies.CreateEnemyImmediately(new(x, track.GetYForX(x)), enemies.GetDefaultEnemy(0, false)!)!;
        enemy.position = new(x, track.GetYForX(x) + 5);
        enemy.hp = enemy.maxHp = hp;
        enemy.aiType = EnemyAIType.attackAlways;
        enemy.ChangeState(EnemyController.EnemyState.Back);
        return enemy;
    }

    public static void Give(ItemController.ItemType type) =>
        princess.ApplyItem(ItemManager.instance.GetDefaultItemList().Find(item => item.itemType == type));

    public static void CompleteMission()
    {
        var missions = MissionManager.instance;
        if (missions.curMission is null)
            missions.SetRandomMission();
        missions.SetMissionCount(missions.curMission!.completeCount);
    }

    private void Pave()
    {
        while (isPaved && !director.waitStart && track.GetLastTilePosition().X < PAVED_REACH)
            AppendTile(0);
    }
}
