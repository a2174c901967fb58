namespace Thornwhirl.Game;

/// <summary>A window on a region's landscape, in which one of a stage's inhabitants may stand.</summary>
public sealed class StagePicture : UIComponent
{
    private static readonly Color SILHOUETTE = Color.Parse("#241A38");
    private static readonly Color DUSK = Color.Parse("#8A86A8");

    public Image landscape = null!;
    public Image emblem = null!;

    public static SceneObject Layout(string name, float width, float height)
    {
        var picture = new StagePicture();
        return Node(name)
            .Size(width, height)
            .With(picture)
            .Children(
                Area("Window")
                    .Stretch(6)
                    .Masked()
                    .Children(
                        Picture("Landscape").As(out picture.landscape),
                        Picture("Emblem").Size(height * 0.86f).Bottom(4).As(out picture.emblem)
                    ),
                Decal("Rim", "picture_rim_thin").Stretch()
            );
    }

    /// <param name="across">Which part of the landscape is seen, from 0 at its left to 1 at its right.</param>
    public void ShowRegion(int regionId, bool isLocked, float across = 0.5f)
    {
        var sprite = Assets.Sprite($"region_card_{regionId}");
        var cover = rect.size / sprite.size;
        var size = sprite.size * MathF.Max(cover.X, cover.Y);
        landscape.sprite = sprite;
        landscape.color = isLocked ? DUSK : Color.WHITE;
        landscape.sceneObject.Size(size.X, size.Y).Anchor(across, 0);
    }

    /// <summary>The stages of a region show its landscape from left to right.</summary>
    public void ShowStage(ConfigStage stage, bool isLocked = false)
    {
        var neighbours = StageProgress.StagesOf(stage.regionId);
        ShowRegion(stage.regionId, isLocked, neighbours.IndexOf(stage) / MathF.Max(1, neighbours.Count - 1));
        emblem.sprite = Assets.Sprite($"stage_emblem_{stage.id}");
        emblem.color = isLocked ? SILHOUETTE : Color.WHITE;
    }
}
