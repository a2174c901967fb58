namespace Thornwhirl.Game;

public class BackgroundElementModel : ModelBase
{
    public string spriteName = "";

    /// <summary>The layer's speed as a share of the ground's.</summary>
    public float perspective;
    public int orderInLayer;
    public float offsetX;
    public float offsetY;
    public float height;
    public float scaleX;
    public float scaleY;

    /// <summary>A <see cref="DrawMode"/>.</summary>
    public int drawMode;

    /// <summary>Layers of one group, numbered from 1, come round together when the last of them has left.</summary>
    public int groupIndex;
    public bool isLastOfGroup;
}
