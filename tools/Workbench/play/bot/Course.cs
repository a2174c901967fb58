namespace Thornwhirl.Workbench;

/// <summary>The way ahead as someone believes it to be. Its x is measured from the princess, its speeds are per frame.</summary>
public sealed class Course
{
    public List<Rect> tiles { get; } = [];
    public List<Thing> things { get; } = [];

    public float scroll { get; set; }
    public float gravity { get; set; }

    /// <summary>What lies beyond this is a guess.</summary>
    public float reach { get; set; } = float.MaxValue;

    /// <summary>Her body, with her feet at the origin.</summary>
    public Rect body { get; set; }
    public float jumpHeight { get; set; }
    public float doubleJumpHeight { get; set; }

    /// <summary>Takes over the princess's size and her jumps.</summary>
    public void Fit(PlayerController her)
    {
        var bounds = her.characterCollider.bounds;
        body = new Rect(bounds.min - her.position, bounds.size);
        jumpHeight = her.jumpPower - body.y;
        doubleJumpHeight = her.doubleJumpPower - body.y;
    }

    /// <summary>The height of the ground at a distance; not a number over a gap.</summary>
    public float GroundAt(float x)
    {
        foreach (var tile in tiles)
            if (x >= tile.xMin && x <= tile.xMax)
                return tile.yMax;
        return float.NaN;
    }
}
