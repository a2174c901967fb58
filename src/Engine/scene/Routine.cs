/*
 * Runs an iterator in stretches, from one wait to the next, with a stack holding the iterators
 * that are nested in it. The scheduler calls Advance at the start and Resume on later passes, and
 * both lead to RunToNextWait. Ending, failing and stopping all go through Stop, which also makes
 * the owner forget the routine.
 */
using System.Collections;

namespace Thornwhirl.Engine;

/// <summary>
/// A running timed routine. Its steps may yield null (until the next frame), a <see cref="Wait"/> (another routine is
/// one), or further steps, which run in place.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Component _owner;
    private readonly Stack<IEnumerator> _calls = new(1);
    private Wait? _wait;
    private int _lastFrame;
    private bool _isStopped;

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _calls.Push(steps);
    }

    /// <summary>Whether the routine has ended, failed or been stopped.</summary>
    public override bool isDone => _isStopped;

    public void Stop()
    {
        _isStopped = true;
        _owner.Forget(this);
    }

    internal void Resume(bool isEndOfFrame)
    {
        // A routine that last ran in frame 10 is not due in that frame's ordinary pass, only from
        // frame 11.
        bool isDue = _wait == END_OF_FRAME ? isEndOfFrame : !isEndOfFrame && _lastFrame != Time.frameCount;
        if (isDue)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            // Resume has already matched END_OF_FRAME to its pass, so isDone is not asked here.
            if (!_isStopped && (_wait is null || _wait == END_OF_FRAME || _wait.isDone))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // A failed routine counts as done, so another routine waiting for it goes on.
            Stop();
            Log.Exception(exception, _owner.sceneObject.path);
        }
    }

    private void RunToNextWait()
    {
        _wait = null;
        _lastFrame = Time.frameCount;
        while (!_isStopped && _calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer iterator continues at once, without losing a frame.
                _calls.Pop();
                continue;
            }

            switch (steps.Current)
            {
                case null:
                    return;
                case IEnumerator nested:
                    _calls.Push(nested);
                    break;
                case Wait { isDone: true }:
                    break;
                case Wait wait:
                    _wait = wait;
                    return;
                case var other:
                    throw new InvalidOperationException($"A routine cannot wait for a {other.GetType().Name}");
            }
        }
        Stop();
    }
}
