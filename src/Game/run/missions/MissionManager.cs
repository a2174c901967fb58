/*
 * Follows the current mission through a listener on the event that its check code names. Restore
 * waits for the game, then resumes the saved mission or draws one by weight. Each event goes
 * through AddMissionCount to SetMissionCount, and reaching the goal runs Complete, which clears
 * the mission and asks the stage for the prince phase. Index and progress are written to the user
 * data on each change made through the setters, except in the tutorial.
 */
using System.Collections;
using MissionCheckCode = Thornwhirl.Game.ConfigMissionCheckCode.MissionCheckCode;

namespace Thornwhirl.Game;

/// <summary>The player's one current mission. It lasts from run to run, and completing it brings on the prince.</summary>
public class MissionManager : SingletonWithinScene<MissionManager>
{
    private const int NO_MISSION = 0;

    public ConfigMission? curMission;
    public int curMissionCount;
    public bool isReady;

    private GameManager _gameManager = null!;
    private StageManager _stageManager = null!;
    private Action<int> addMissionCountListener = null!;
    /// <summary>
    /// Outlives the mission itself, so that the next draw can avoid a repeat.
    /// </summary>
    private int _latestMissionId;

    private static ConfigManager configManager => Manager.config;

    private static bool isTutorial => TutorialManager.instance.isTutorial;

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        _stageManager = StageManager.instance;
        addMissionCountListener = AddMissionCount;
    }

    protected override void OnStart() => StartRoutine(Restore());

    // The prince's goodbye can still draw a mission while the scene fades out, and listeners outlive scenes.
    protected override void OnDestroy()
    {
        StopEventListening();
        base.OnDestroy();
    }

    public void SetRandomMission()
    {
        var weights = configManager
            .mission.Values.Where(row => row.useMission)
            .ToDictionary(row => row.id, row => row.weight);
        // The last mission is left out of the draw only if another remains; a lone candidate may
        // come again.
        if (weights.Count > 1)
            weights.Remove(_latestMissionId);
        SetMission(Random.Choice(weights, 1).FirstOrDefault(NO_MISSION));
    }

    public void SetMission(int index)
    {
        if (!isTutorial)
            Manager.userData.lastMissionIndex = index;
        // Must come before curMission changes, because the event to stop listening to is looked up
        // through it.
        StopEventListening();
        curMission = index > NO_MISSION ? configManager.mission[index] : null;
        _latestMissionId = curMission?.id ?? _latestMissionId;
        if (curMission?.checkCode is { } checkCode)
            EventManager.StartListening(checkCode.name, addMissionCountListener);
        SetMissionCount(0);
        UpdateMissionText();
    }

    public void SetMissionCount(int value)
    {
        curMissionCount = value;
        if (!isTutorial)
            Manager.userData.lastMissionProgress = value;
        if (curMission is null)
            return;
        // With a goal of 3, counts 1 and 2 refresh the text, while 3 or more completes the
        // mission.
        if (value < curMission.completeCount)
            UpdateMissionText();
        else
            Complete();
    }

    public void AddMissionCount(int value)
    {
        // A second prince time would run over the tutorial's last scene.
        if (isTutorial && GetMissionCheckCode() != MissionCheckCode.PassTrapPhoenix)
            return;
        // Events raised before the start or after game over do not count.
        if (!_gameManager.waitStart && !_gameManager.isGameOver)
            SetMissionCount(curMissionCount + value);
    }

    public void StopEventListening()
    {
        if (curMission?.checkCode is { } checkCode)
            EventManager.StopListening(checkCode.name, addMissionCountListener);
    }

    public MissionCheckCode GetMissionCheckCode() =>
        curMission is null ? MissionCheckCode.None : (MissionCheckCode)curMission.missionCheckCodeId;

    public void UpdateMissionText()
    {
        if (_gameManager.commonCanvas.IsAlive() && curMission is not null)
            _gameManager.commonCanvas.UpdateMissionText(curMission, curMissionCount);
    }

    /// <summary>Makes the tutorial's lesson the mission, with a goal of its own.</summary>
    public void ChangeTutorialQuest(MissionCheckCode quest, int curCount, int completeCount)
    {
        if (!isReady || !isTutorial)
            return;
        var row = configManager.mission.Values.FirstOrDefault(row =>
            row.useMission && row.missionCheckCodeId == (int)quest
        );
        if (row is null)
            return;

        // Sets up the listener for the row; the mission is then replaced by a copy, so that the
        // goal in the shared config table stays as it is.
        SetMission(row.id);
        curMission = new ConfigMission
        {
            id = row.id,
            missionCheckCodeId = row.missionCheckCodeId,
            name = row.name,
            useMission = row.useMission,
            weight = row.weight,
            completeCount = completeCount,
        };
        // Set directly and not through SetMissionCount, so a count already at the goal does not
        // complete the mission here.
        curMissionCount = curCount;
        UpdateMissionText();
    }

    private IEnumerator Restore()
    {
        yield return Wait.Until(() => _gameManager.isReady);

        // Both values are read before SetMission, which overwrites the saved index and, outside
        // the tutorial, resets the saved progress to 0.
        int index = Manager.userData.lastMissionIndex;
        int progress = Manager.userData.lastMissionProgress;
        if (index > NO_MISSION && configManager.mission[index] is { useMission: true })
        {
            SetMission(index);
            SetMissionCount(progress);
        }
        else
        {
            SetRandomMission();
        }
        // ChangeTutorialQuest ignores calls until this is true, so it is set before the tutorial
        // assigns its quest.
        isReady = true;
        TutorialManager.instance.AssignQuest();
    }

    private void Complete()
    {
        // Shows the final count while there is still a mission; once it is cleared, this call does
        // nothing.
        UpdateMissionText();
        // Cleared before the phase change, so that a mission drawn during that call is kept and
        // can be told apart below.
        SetMission(NO_MISSION);
        _stageManager.ChangeNextPhase(StageManager.PhaseType.Prince);
        // Outside a run the mission is cleared and the phase requested, but neither prince time
        // nor the questClear event follows.
        if (_gameManager.waitStart || !_gameManager.isReady)
            return;

        // A track that could not build the prince's stretch has drawn the next mission already.
        if (curMission is null)
            _gameManager.player.StartPrinceTime();
        EventManager.TriggerEvent("questClear", 1);
    }
}
