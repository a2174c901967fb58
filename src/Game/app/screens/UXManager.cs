namespace Thornwhirl.Game;

/// <summary>The screen manager, with its parts for the application, the screen stack and the scene.</summary>
public partial class UXManager : Engine.Component
{
    public readonly SortingLayer sortingLayer = new();
    public readonly SortingOrder sortingOrder = new();

    public App app { get; private set; } = null!;
    public Canvas canvas { get; private set; } = null!;
    public Material material { get; private set; } = null!;
    public Scene scene { get; private set; } = null!;

    protected override void OnCreate()
    {
        app = AddPart<App>();
        canvas = AddPart<Canvas>();
        material = AddPart<Material>();
        scene = AddPart<Scene>();
    }

    private T AddPart<T>()
        where T : Component, new() =>
        new SceneObject(typeof(T).Name) { parent = sceneObject }.Add(new T { _ux = this });

    public class SortingLayer
    {
        public readonly int UI = SortingLayers.UI;
    }

    public class SortingOrder
    {
        /// <summary>The step between stacked screens, and so the room for the renderers inside one.</summary>
        public readonly int incremental = 1000;
    }

    public abstract class Component : Engine.Component
    {
        protected internal UXManager _ux = null!;
    }

    public class Material : Component
    {
        /// <summary>How a skeleton is painted in the UI: untinted, blended with premultiplied alpha like all else.</summary>
        public Brush GetForSkeletonUI() => new(Color.WHITE);
    }
}
