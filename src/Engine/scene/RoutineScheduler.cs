namespace Thornwhirl.Engine;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _running = [];

    public void Start(Routine routine)
    {
        routine.Advance();
        if (!routine.isDone)
            _running.Add(routine);
    }

    public void Resume(bool isEndOfFrame)
    {
        _running.RemoveAll(static routine => routine.isDone);
        int count = _running.Count;
        for (int i = 0; i < count; i++)
            _running[i].Resume(isEndOfFrame);
    }
}
