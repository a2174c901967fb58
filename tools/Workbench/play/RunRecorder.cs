/*
 * Gathers what happens in one run: achievement events through listeners, and phases, missions and
 * positions by looking after each frame. BotRun.Play creates it before the run starts, so that
 * early events count, calls Watch after every step and Report once at the end. Dispose must
 * follow, or the listeners stay registered with EventManager.
 */
using static Thornwhirl.Workbench.StagedRun;

namespace Thornwhirl.Workbench;

/// <summary>Watches one run for its <see cref="RunReport"/>.</summary>
internal sealed class RunRecorder : IDisposable
{
    private readonly List<string> _phases = [];
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);
    private readonly List<RunReport.Mission> _missions = [];
    /// <summary>
    /// Keeps each delegate, because StopListening needs the same one that was registered.
    /// </summary>
    private readonly List<(string key, Action<int> listener)> _listeners = [];
    private StageManager.PhaseType? _phase;
    private ConfigMission? _mission;
    private float _missionStart;

    public RunRecorder()
    {
        // Rows may share a check key; one listener per key keeps an event from being counted once
        // per row. The first row with the key decides how values combine.
        foreach (var row in Manager.config.achievement.Values.DistinctBy(row => row.checkKey))
        {
            string key = row.checkKey;
            bool addsUp = row.checkType == "add";
            // Values 2 and 3 give 5 when they add up, otherwise the higher one, 3.
            Action<int> listener = value =>
                _counts[key] = addsUp
                    ? _counts.GetValueOrDefault(key) + value
                    : Math.Max(_counts.GetValueOrDefault(key), value);
            EventManager.StartListening(key, listener);
            _listeners.Add((key, listener));
        }
    }

    public List<string> errors { get; } = [];

    /// <summary>Call it after every frame.</summary>
    public void Watch()
    {
        // The assignment inside the text also remembers the phase; _phase starts as null, so the
        // first frame records one too.
        if (_phase != StageManager.instance.curPhaseType)
            _phases.Add($"{_phase = StageManager.instance.curPhaseType}");
        if (_mission != MissionManager.instance.curMission)
        {
            // A change of mission means that the previous one was completed. It must be closed
            // before its fields are overwritten; at the first mission there is none to close.
            CloseMission(isComplete: true);
            (_mission, _missionStart) = (MissionManager.instance.curMission, director.playTime);
        }

        CheckPlace(princess);
        CheckPlace(director.prince);
        EnemyManager.instance.enemys.ForEach(CheckPlace);
        foreach (var pet in PetManager.instance.pets)
            CheckPlace(pet);
    }

    public RunReport Report(int ending)
    {
        // The open mission is added but not cleared, so a second call would list it twice.
        CloseMission(isComplete: false);
        return new RunReport(
            director.GetStageMeter(),
            (int)director.playTime,
            director.GetScoreWithBonus(),
            director.GetStageGoldWithBonus(),
            ending,
            $"{director.gameOverFlags.lastDamageType}",
            _phases,
            _counts,
            _missions,
            errors
        );
    }

    public void Dispose()
    {
        foreach (var (key, listener) in _listeners)
            EventManager.StopListening(key, listener);
    }

    private void CloseMission(bool isComplete)
    {
        if (_mission is not null)
            _missions.Add(new(_mission.id, Maths.RoundToInt(director.playTime - _missionStart), isComplete));
    }

    private void CheckPlace(UnitController unit)
    {
        if (!float.IsFinite(unit.position.X + unit.position.Y))
            errors.Add($"{unit.sceneObject.path} is at {unit.position}");
    }
}
