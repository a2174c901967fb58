namespace Thornwhirl.Game;

/// <summary>Effects as templates hold them: hidden, and ready to be played on game time.</summary>
public static class RunEffect
{
    public static SceneObject Node(
        string name,
        bool loop = false,
        int sortingLayer = SortingLayers.Effect,
        int sortingOrder = 0
    ) =>
        Assets
            .Effect(name, sortingLayer, sortingOrder)
            .With(new AnimationController { useAutoInitialize = true, setLoop = loop })
            .Inactive();
}
