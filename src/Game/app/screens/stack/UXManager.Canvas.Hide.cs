/*
 * Closes screens one step at a time. Hide checks for a halt when it is called and queues
 * HideFrames, whose checks of the stack run only once its frames are drawn. A closing screen
 * fades, takes its children with it, reports to its script and its callback, and only then is
 * switched off and leaves the stack. ReleaseParent may bring its parent back on the way.
 */
using System.Collections;

namespace Thornwhirl.Game;

public partial class UXManager
{
    public partial class Canvas
    {
        public void Hide<T>(
            object? result = null,
            float fadeDuration = CanvasScript.FADE,
            bool ignoreHalt = false,
            bool ignoreHideCallback = false
        )
            where T : CanvasScript
        {
            // Get makes a screen that does not exist yet; HideFrames then ends at once, as that
            // screen is not on the stack.
            if (Get<T>() is { } screen)
                Hide(screen, result, fadeDuration, ignoreHalt, ignoreHideCallback);
        }

        /// <summary>Closes a screen, by default the top one, with its children. The stack's last is never closed.</summary>
        public void Hide(
            CanvasScript? canvasScript = null,
            object? result = null,
            float fadeDuration = CanvasScript.FADE,
            bool ignoreHalt = false,
            bool ignoreHideCallback = false
        )
        {
            if ((canvasScript ?? topCanvasScript) is { } screen && (!isHalted || ignoreHalt))
                Enqueue(screen, HideFrames(screen, result, fadeDuration, ignoreHideCallback));
        }

        private IEnumerable HideFrames(CanvasScript screen, object? result, float fadeDuration, bool ignoreHideCallback)
        {
            var isStacked = !_alwaysOnTopCanvasScripts.Contains(screen);
            if (isStacked && (_stack.Count <= 1 || !_stack.Contains(screen)))
                yield break;

            // Stops the buttons from answering during the fade.
            GroupOf(screen).interactable = false;
            foreach (var frame in Fade(GroupOf(screen), 0, fadeDuration))
                yield return frame;
            _hideChildren(screen);
            yield return null;

            Call(screen, screen.OnCanvasHide);
            yield return null;

            if (screen.hideCallback is { } callback && !ignoreHideCallback)
            {
                Call(screen, () => callback(result));
                yield return null;
            }

            screen.sceneObject.SetActive(false);
            // Must come before the screen leaves the stack and while its parent is still set, as
            // the parent is found through it.
            ReleaseParent(screen);
            _alwaysOnTopCanvasScripts.Remove(screen);
            if (_stack.Remove(screen))
            {
                Call(screen, screen.OnCanvasStackChanged);
                yield return null;
            }
        }

        private void _hideChildren(CanvasScript screen)
        {
            // Searches afresh each time, because the recursive call also removes entries.
            // Grandchildren close before their parent, and none of them fades or has its
            // hideCallback called.
            while (_stack.FirstOrDefault(other => other.parent == screen) is { } child)
            {
                _hideChildren(child);
                Call(child, child.OnCanvasHide);
                GroupOf(child).interactable = false;
                child.sceneObject.SetActive(false);
                child.parent = null;
                _stack.Remove(child);
            }
        }

        private void ReleaseParent(CanvasScript screen)
        {
            // With two modal children open over one parent, closing the first leaves the parent as
            // it is; closing the second switches it on again.
            if (screen.parent is { } parent && !_stack.Any(BlocksParent))
            {
                parent.sceneObject.SetActive(true);
                GroupOf(parent).interactable = true;
            }
            screen.parent = null;

            // The closing screen is still on the stack here, so it is left out by hand. Modeless
            // siblings do not hold the parent back.
            bool BlocksParent(CanvasScript other) =>
                other != screen && other.parent == screen.parent && !other.isModaless && IsUsable(other);
        }
    }
}
