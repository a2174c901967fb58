/*
 * Keeps a list of callbacks with the second at which each is next due, and runs them from one
 * coroutine. Register adds an entry, due at once, and starts Tick if it is not running. Tick calls
 * RunDue, waits and repeats until the list is empty, then ends; the next Register starts it anew.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>Runs callbacks of scene objects at whole-second intervals.</summary>
public class ScheduleManager : Component
{
    /// <summary>
    /// Shorter than a second, so that a slightly late tick does not skip one. Two ticks may round
    /// to the same second; nextDoAt keeps a callback from running twice in it.
    /// </summary>
    private const float TICK_SECONDS = 0.9f;

    private readonly List<ScheduleInfo> _scheduleInfoList = [];
    private bool _ticking;

    private static long currentSecond => (long)Math.Round(Time.time);

    public void Register(SceneObject go, Action schedule, int interval, bool segmented = false)
    {
        // The same callback on the same object is kept once, and the first interval stands.
        if (_scheduleInfoList.Exists(info => info.sceneObject == go && info.schedule == schedule))
            return;

        _scheduleInfoList.Add(new ScheduleInfo(go, schedule, currentSecond, interval));
        if (!_ticking)
            StartRoutine(Tick());
    }

    public void UnregisterSchedule(Action schedule) => _scheduleInfoList.RemoveAll(info => info.schedule == schedule);

    public void UnregisterSchedule(SceneObject go) => _scheduleInfoList.RemoveAll(info => info.sceneObject == go);

    public void UnregisterAllSchedule() => _scheduleInfoList.Clear();

    private IEnumerator Tick()
    {
        while (_scheduleInfoList.Count > 0)
        {
            // Set before the callbacks run, so that a Register from inside one does not start a
            // second routine.
            _ticking = true;
            try
            {
                RunDue(currentSecond);
            }
            catch (Exception exception)
            {
                // An exception ends this round. The callbacks not yet reached keep their due time
                // and run on the next tick, while the one that threw waits for its interval.
                Log.Exception(exception, nameof(ScheduleManager));
            }
            if (_scheduleInfoList.Count > 0)
                yield return Wait.Seconds(TICK_SECONDS);
        }
        _ticking = false;
    }

    private void RunDue(long second)
    {
        // Newest first, over a copy: a callback may register and unregister.
        foreach (var info in Enumerable.Reverse(_scheduleInfoList).ToArray())
        {
            if (!info.sceneObject.IsAlive())
                _scheduleInfoList.Remove(info);
            else if (info.sceneObject.activeSelf && second >= info.nextDoAt && _scheduleInfoList.Contains(info))
            {
                // Counted from the actual run, so missed turns are not made up: with interval 5, a
                // run at second 17 leads to 22. An inactive object's callback stays due and runs
                // once the object is active again.
                info.nextDoAt = second + info.interval;
                info.schedule();
            }
        }
    }

    public class ScheduleInfo(SceneObject sceneObject, Action schedule, long beginAt, int interval)
    {
        public readonly SceneObject sceneObject = sceneObject;
        public readonly Action schedule = schedule;
        public readonly long beginAt = beginAt;
        public readonly int interval = interval;
        public long nextDoAt = beginAt;
    }
}
