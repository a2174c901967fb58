using System.Collections;

namespace Thornwhirl.Game;

public partial class UXManager
{
    public partial class Canvas
    {
        private readonly Queue<int> _routineIdQueue = [];
        private readonly Dictionary<int, Routine> _idToRoutineDict = [];
        private int _nextRoutineId = 1;

        /// <summary>Whether a show, hide or replace is under way or waiting.</summary>
        public bool isBusy => _routineIdQueue.Count > 0;

        /// <summary>Runs a screen's own code, whose failure must not leave the operation half done.</summary>
        private static bool Call(CanvasScript screen, Action hook)
        {
            try
            {
                hook();
                return true;
            }
            catch (Exception fault)
            {
                Log.Exception(fault, screen.GetType().Name);
                return false;
            }
        }

        /// <param name="frames">The operation. Each of its steps takes a frame.</param>
        private void Enqueue(CanvasScript screen, IEnumerable frames)
        {
            var id = _nextRoutineId++;
            _routineIdQueue.Enqueue(id);
            _idToRoutineDict[id] = StartRoutine(Serve(id, screen, frames.GetEnumerator()));
        }

        private IEnumerator Serve(int id, CanvasScript screen, IEnumerator frames)
        {
            foreach (var frame in _waitForOtherRoutines(id))
                yield return frame;

            ForgetDestroyedScreens();
            try
            {
                while (screen.IsAlive() && frames.MoveNext())
                    yield return null;
            }
            finally
            {
                if (IsAtHead(id))
                    _routineIdQueue.Dequeue();
                _idToRoutineDict.Remove(id);
            }
        }

        private IEnumerable _waitForOtherRoutines(int id)
        {
            do yield return null;
            while (!IsAtHead(id));
        }

        private bool IsAtHead(int id) => _routineIdQueue.TryPeek(out var head) && head == id;

        // A scene that is fading away can still open screens after the stack was cleared for the next one.
        private void ForgetDestroyedScreens()
        {
            _alwaysOnTopCanvasScripts.RemoveWhere(screen => screen.isDestroyed);
            while (_stack.FirstOrDefault(screen => screen.isDestroyed) is { } destroyed)
                _stack.Remove(destroyed);
        }

        private void AbandonRequests()
        {
            foreach (var routine in _idToRoutineDict.Values)
                routine.Stop();
            _idToRoutineDict.Clear();
            _routineIdQueue.Clear();
        }
    }
}
