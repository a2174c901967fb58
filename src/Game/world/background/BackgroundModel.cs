namespace Thornwhirl.Game;

/// <summary>The layers of a region's landscape.</summary>
public class BackgroundModel : ModelBase
{
    public float middeTilePerspective;
    public BackgroundElementModel[]? resources;
}
