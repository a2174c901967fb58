namespace Thornwhirl.Game;

/// <summary>The layers of a region's landscape.</summary>
public class BackgroundModel : ModelBase
{
    public float middeTilePerspective;
    public BackgroundElementModel[]? resources;

    /// <summary>Why no landscape can be built from the model, or null when one can.</summary>
    public string? FindFault() =>
        resources is null ? "it lacks its list of layers."
        : resources.Any(layer => layer is not { scaleX: > 0 }) ? "a layer lacks its scale."
        : null;
}
