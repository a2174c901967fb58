using System.Collections;

namespace Thornwhirl.Game;

public partial class UXManager
{
    public partial class Canvas
    {
        /// <summary>The name of the scene's root object under which screens are placed.</summary>
        public const string ROOT_NAME = "UI";

        private static readonly string[] _largeScreens =
        [
            "CharacterNew",
            "Shop2",
            "Stage2",
            "Training",
            "Achievement",
            "WitchHouse2",
        ];

        private readonly Dictionary<Type, CanvasScript> _canvasScriptCacheDic = [];
        private SceneObject? _tUI;

        private SceneObject? uiRoot =>
            _tUI.IsAlive()
                ? _tUI
                : _tUI = Scenes.roots.FirstOrDefault(root => root.IsAlive() && root.name == ROOT_NAME);

        /// <summary>The scene's one screen of a type, made on first use; null when it has no template.</summary>
        public new T? Get<T>()
            where T : CanvasScript
        {
            if (Cached(typeof(T)) is null && LoadTemplate(typeof(T)) is { } template)
                Keep(template.Copy(uiRoot));
            return Cached(typeof(T)) as T;
        }

        public void AddToCache(CanvasScript canvasScript)
        {
            _canvasScriptCacheDic[canvasScript.GetType()] = canvasScript;
            _hasYoungScreens = true;
        }

        /// <summary>
        /// Makes the large screens ahead of use, so that they open without a hitch: one a frame, for making all at once
        /// would be a hitch of its own.
        /// </summary>
        public void Preload()
        {
            var loaded = _canvasScriptCacheDic.Keys.Select(ScreenTemplateAttribute.NameOf);
            StartRoutine(PreloadEach(_largeScreens.Except(loaded).ToList()));
        }

        internal void Preload(string name) => StartRoutine(LoadAhead(name));

        private IEnumerator PreloadEach(List<string> names)
        {
            foreach (var name in names)
                yield return LoadAhead(name);
        }

        private IEnumerator LoadAhead(string name) =>
            Manager.asset.LoadResourceTemplateAsync(ScreenTemplateAttribute.FOLDER + name, OnPreloaded);

        private static SceneObject? LoadTemplate(Type type) =>
            Manager.asset.LoadResourceTemplate(ScreenTemplateAttribute.PathOf(type));

        private CanvasScript? Cached(Type type) =>
            _canvasScriptCacheDic.TryGetValue(type, out var screen) && screen.IsAlive() ? screen : null;

        private void Keep(SceneObject screen)
        {
            screen.SetActive(false);
            AddToCache(screen.Require<CanvasScript>());
        }

        private void OnPreloaded(SceneObject? screen)
        {
            if (screen is null)
                return;

            var type = screen.Require<CanvasScript>().GetType();
            // The player was quicker, and that first instance may be open by now.
            if (Cached(type) != null)
            {
                screen.Destroy();
                return;
            }
            screen.SetParent(uiRoot, keepWorldPlacement: false);
            Keep(screen);
            Debug.Log("Preloaded: " + type.FullName);
        }
    }
}
