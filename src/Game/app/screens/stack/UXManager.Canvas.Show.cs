/*
 * Opens screens, and holds the steps that showing shares with replacing. Show only checks and
 * queues; its local iterator Frames does the work once Serve reaches it, going through TryAdopt,
 * Activate, Prepare, Fade and HandOver in that order. Ordinary screens join the stack and take the
 * next sorting order, while always-on-top ones go into their own set at a fixed order. The
 * screen's own hooks run through Call, so an exception in one is logged and the sequence goes on.
 */
using System.Collections;

namespace Thornwhirl.Game;

public partial class UXManager
{
    public partial class Canvas
    {
        /// <summary>Opens a screen. An always-on-top one that is open already is first removed, unanswered.</summary>
        /// <param name="isModaless">Whether the parent can still be used meanwhile.</param>
        public void Show<T>(
            CanvasScript? parentCanvasScript = null,
            float fadeDuration = CanvasScript.FADE,
            CanvasScript.EventParam? eventParam = null,
            Action<object?>? hideCallback = null,
            bool isModaless = false,
            bool alwaysOnTop = false,
            bool ignoreHalt = false
        )
            where T : CanvasScript
        {
            if (Get<T>() is not { } screen || isHalted && !ignoreHalt)
                return;

            // A screen type is looked up as one instance, so an open message box must go before it
            // can show again. Otherwise Frames would find it active and drop the request.
            if (alwaysOnTop && _alwaysOnTopCanvasScripts.Contains(screen))
                Hide(screen, null, 0, ignoreHalt, ignoreHideCallback: true);
            Enqueue(screen, Frames());

            IEnumerable Frames()
            {
                // Tested when the turn comes, not when Show is called. The active test goes first
                // because TryAdopt writes to the screen, and one that is already open must keep
                // its parent and mode.
                if (screen.sceneObject.activeInScene || !TryAdopt(screen, parentCanvasScript, isModaless))
                    yield break;

                var group = GroupOf(screen);
                group.interactable = false;
                if (fadeDuration > 0)
                    group.alpha = 0;
                // Runs before the screen joins the stack, so nextOrder is counted from the screen
                // beneath and not from this one.
                Activate(screen, alwaysOnTop ? ALWAYS_ON_TOP_SORTING_ORDER : nextOrder, eventParam, hideCallback);

                if (alwaysOnTop)
                {
                    _alwaysOnTopCanvasScripts.Add(screen);
                }
                else
                {
                    _stack.AddLast(screen);
                    Call(screen, screen.OnCanvasStackChanged);
                    yield return null;
                }

                foreach (var frame in Prepare(screen))
                    yield return frame;
                foreach (var frame in Fade(group, 1, fadeDuration))
                    yield return frame;
                if (fadeDuration > 0)
                    yield return null;
                HandOver(screen);
                yield return null;
            }
        }

        private const int MOST_FRAMES_AWAITING_PAGES = 30;

        /// <summary>
        /// On an empty stack this is the increment itself. With an increment of 10 and a top screen
        /// at 20, the next gets 30. Always-on-top screens are not in the stack, so their 30000
        /// never enters the sum.
        /// </summary>
        private int nextOrder => (topCanvasScript is { } top ? OrderOf(top) : 0) + _ux.sortingOrder.incremental;

        private static bool TryAdopt(CanvasScript screen, CanvasScript? parent, bool isModaless)
        {
            screen.isModaless = isModaless;
            screen.parent = parent;
            if (parent is null)
                return true;
            // A parent that is inactive, or already blocked by a modal child, cannot take another
            // child, so the request is dropped.
            if (!IsUsable(parent))
                return false;
            if (!isModaless)
                GroupOf(parent).interactable = false;
            return true;
        }

        private static bool IsUsable(CanvasScript screen) =>
            screen.sceneObject.activeInScene && GroupOf(screen).interactable;

        private static IEnumerable Prepare(CanvasScript screen)
        {
            // A screen whose preparation failed will never say that it is ready.
            var isPreparing = Call(screen, screen.OnCanvasEnabled);
            do yield return null;
            while (isPreparing && screen.waitForCanvasReady && !screen.isCanvasReady);

            // Unseen, a screen opened for the first time waits a little for its pictures rather than stall a frame on them.
            var canvas = screen.Require<Engine.Canvas>();
            for (int frame = 0; frame < MOST_FRAMES_AWAITING_PAGES && GroupOf(screen).alpha == 0; frame++)
                if (canvas.ReadyPages())
                    break;
                else
                    yield return null;
        }

        /// <summary>
        /// Duration is the time for the full range from 0 to 1: at 0.5, a frame of 0.02 seconds
        /// moves alpha by 0.04. The exact comparison relies on MoveTowards stopping at the target.
        /// A duration of 0 sets the alpha at once.
        /// </summary>
        private static IEnumerable Fade(CanvasGroup group, float alpha, float duration)
        {
            while (duration > 0 && group.alpha != alpha)
            {
                group.alpha = Maths.MoveTowards(group.alpha, alpha, Time.deltaTime / duration);
                yield return null;
            }
            group.alpha = alpha;
        }

        private static void HandOver(CanvasScript screen)
        {
            // Input is enabled before the hook, so a hook that throws still leaves a usable
            // screen.
            GroupOf(screen).interactable = true;
            Call(screen, screen.OnCanvasReady);
        }

        private void Activate(
            CanvasScript screen,
            int order,
            CanvasScript.EventParam? eventParam,
            Action<object?>? hideCallback
        )
        {
            screen.sceneObject.siblingIndex = int.MaxValue;
            // The bare name Canvas would mean the enclosing class here, hence the qualified one.
            var canvas = screen.Require<Engine.Canvas>();
            canvas.worldCamera = _ux.scene.currentUICamera;
            canvas.sortingLayer = _ux.sortingLayer.UI;
            canvas.sortingOrder = order;
            screen.hideCallback = hideCallback;
            screen.eventParam = eventParam;
            // Activation comes last, so code that it sets off finds the order, callback and
            // parameter already in place.
            screen.sceneObject.SetActive(true);
        }
    }
}
