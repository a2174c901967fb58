namespace Thornwhirl.Game;

public partial class UXManager
{
    public partial class Canvas
    {
        /// <summary>How long the stack stays quiet before the screens made meanwhile are collected.</summary>
        private const int QUIET_FRAMES_BEFORE_COLLECTING = 10;

        private bool _hasYoungScreens;
        private int _quietFrames;

        /// <summary>
        /// A screen made from its template leaves its whole tree young, and the collection that moves a megabyte of it
        /// into the older generations takes milliseconds: left to the run's first frame, as the lobby's screens were,
        /// it was the longest frame of the start. Once no screen has opened or closed for a few frames, the young
        /// generations are collected while nothing waits on it, each time for no more than what was made since.
        /// </summary>
        private void CollectYoungScreens()
        {
            _quietFrames = isBusy ? 0 : Math.Min(_quietFrames + 1, QUIET_FRAMES_BEFORE_COLLECTING);
            if (!_hasYoungScreens || _quietFrames < QUIET_FRAMES_BEFORE_COLLECTING)
                return;

            _hasYoungScreens = false;
            GC.Collect(1);
        }
    }
}
