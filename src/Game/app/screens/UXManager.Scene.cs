using System.Collections;

namespace Thornwhirl.Game;

public partial class UXManager
{
    /// <summary>Replaces the scene behind the black-out, and fades in the first one.</summary>
    public class Scene : Component
    {
        private const float FIRST_FADE = 0.3f;
        private static readonly TimeSpan _patienceWithScreens = TimeSpan.FromSeconds(1);

        private SceneScript? _currentScript;
        private bool _isReplacementAskedFor;
        private Routine? _transition;

        /// <summary>From when the screen stack is cleared until the new scene is ready.</summary>
        public bool isReplacing { get; private set; }

        /// <summary>Whether the scene is still the one that the launch began with.</summary>
        public bool isFirst { get; private set; } = true;

        public SceneScript? currentScript
        {
            get => _currentScript.IsAlive() ? _currentScript : null;
            internal set => _currentScript = value;
        }

        public Camera? currentUICamera =>
            currentScript?.uiCamera is { isDestroyed: false } camera ? camera : Scenes.Find<Camera>();

        /// <summary>The scene of a script type: its name or, for one called Scene, its namespace within the game's.</summary>
        public string GetName(Type type) =>
            type.Name == nameof(Scene) ? type.Namespace![(typeof(UXManager).Namespace!.Length + 1)..] : type.Name;

        /// <summary>Loads a scene. Ignored while an earlier replacement has yet to deliver its own.</summary>
        /// <param name="fadeDuration">Of each of the two fades; negative for none.</param>
        public void Replace<T>(float fadeDuration = 0.5f, Action<float>? progressCallback = null)
            where T : SceneScript
        {
            if (_isReplacementAskedFor)
                return;
            _isReplacementAskedFor = true;
            StartRoutine(_replace(GetName(typeof(T)), fadeDuration, progressCallback));
        }

        protected override void OnStart()
        {
            BlackOut.instance.SetAlpha(1);
            _transition = StartRoutine(RevealFirstScene());
        }

        private static bool IsReady(SceneScript script) => !script.waitForSceneReady || script.isSceneReady;

        // The screens that a launch opens at once come up unseen, so that what the moon gives way to is what stays.
        private IEnumerator RevealFirstScene()
        {
            yield return Wait.Until(() => currentScript is { } script && IsReady(script) && !_ux.canvas.isBusy);
            yield return BlackOut.instance.FadeOutAsync(FIRST_FADE);
        }

        private IEnumerator _replace(string sceneName, float fadeDuration, Action<float>? progressCallback)
        {
            var startedAt = Manager.time.now;
            yield return Wait.While(() => _ux.canvas.isBusy && Manager.time.now - startedAt < _patienceWithScreens);

            isReplacing = true;
            _ux.canvas.Clear();
            StopRoutine(_transition);
            if (fadeDuration >= 0)
                yield return BlackOut.instance.FadeInAsync(fadeDuration);

            yield return Load(sceneName, progressCallback);
            if (
                Scenes.roots.Select(root => root.Get<SceneScript>()).FirstOrDefault(found => found != null) is
                { } script
            )
            {
                BlackOut.instance.SetAlpha(1);
                yield return Wait.Until(() => IsReady(script));
            }

            isReplacing = _isReplacementAskedFor = false;
            if (fadeDuration >= 0)
                _transition = StartRoutine(BlackOut.instance.FadeOutAsync(fadeDuration));
            else
                BlackOut.instance.SetAlpha(0);
        }

        private IEnumerator Load(string sceneName, Action<float>? progressCallback)
        {
            var load = Scenes.LoadAsync(sceneName);
            load.allowActivation = false;
            while (load.progress < SceneLoad.READY)
            {
                progressCallback?.Invoke(load.progress);
                yield return null;
            }

            // Templates may hold texts, and the language changes with the scene.
            Assets.ForgetTemplates();
            load.allowActivation = true;
            while (!load.isDone)
            {
                progressCallback?.Invoke(load.progress);
                yield return null;
            }

            isFirst = false;
            progressCallback?.Invoke(1);
            yield return null;
        }
    }
}
