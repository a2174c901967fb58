/*
 * Swaps one stacked screen for another in a single queued operation. Replace finds the target and
 * queues ReplaceFrames, which Serve advances frame by frame: it blocks input to the old screen,
 * activates the target unseen at the same sorting order, waits in Prepare, cross-fades, and only
 * then deactivates the old one. The target takes no input until HandOver at the end.
 */
using System.Collections;

namespace Thornwhirl.Game;

public partial class UXManager
{
    public partial class Canvas
    {
        /// <summary>Cross-fades a screen into the place of another, whose hide callback is not called.</summary>
        public void Replace<T>(
            CanvasScript baseCanvasScript,
            float fadeDuration = CanvasScript.FADE,
            CanvasScript.EventParam? eventParam = null,
            bool ignoreHalt = false
        )
            where T : CanvasScript
        {
            if (Get<T>() is { } target && (!isHalted || ignoreHalt))
                Enqueue(target, ReplaceFrames(baseCanvasScript, target, fadeDuration, eventParam));
        }

        /// <summary>
        /// A duration of 0 skips the loop, so the last assignment alone makes the swap. With a
        /// duration of 0.5, 0.2 seconds elapsed gives alphas of 0.4 and 0.6; the loop ends without
        /// setting 1, so a normal fade needs that assignment too.
        /// </summary>
        private static IEnumerable CrossFade(CanvasGroup from, CanvasGroup to, float duration)
        {
            for (var elapsed = 0f; elapsed < duration; elapsed += Time.deltaTime)
            {
                to.alpha = elapsed / duration;
                from.alpha = 1 - to.alpha;
                yield return null;
            }
            (from.alpha, to.alpha) = (0, 1);
        }

        private IEnumerable ReplaceFrames(
            CanvasScript old,
            CanvasScript target,
            float fadeDuration,
            CanvasScript.EventParam? eventParam
        )
        {
            // Checked when the turn comes, since a request served earlier may have taken the old
            // screen off the stack.
            if (!_stack.Contains(old))
                yield break;

            GroupOf(old).interactable = false;
            _hideChildren(old);
            yield return null;

            GroupOf(target).interactable = false;
            GroupOf(target).alpha = 0;
            target.isModaless = false;
            Activate(target, OrderOf(old), eventParam, hideCallback: null);
            _stack.Remove(old);
            _stack.AddLast(target);
            Call(old, old.OnCanvasStackChanged);
            yield return null;

            foreach (var frame in Prepare(target))
                yield return frame;
            foreach (var frame in CrossFade(GroupOf(old), GroupOf(target), fadeDuration))
                yield return frame;
            Call(old, old.OnCanvasHide);
            yield return null;

            old.sceneObject.SetActive(false);
            ReleaseParent(old);
            HandOver(target);
            yield return null;
        }
    }
}
