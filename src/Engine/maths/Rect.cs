/*
 * Stores one corner and a size, and derives the other corner, the centre and all tests from them.
 * The tests expect a size that is not negative; FromCorners ensures that, and Union builds on it.
 */
namespace Thornwhirl.Engine;

/// <summary>An axis-aligned rectangle given by its lower left corner and its size.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);
    public Vector2 max => new(xMax, yMax);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width / 2, y + height / 2);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Takes any two opposite corners: (5, 1) and (2, 4) give the corner (2, 1) and the size (3,
    /// 3).
    /// </summary>
    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// All four edges belong to the rectangle, so one of zero size still contains its own corner.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= x && point.X <= xMax && point.Y >= y && point.Y <= yMax;

    /// <summary>Whether the rectangles share a point; touching edges count.</summary>
    public bool Overlaps(Rect other) => x <= other.xMax && xMax >= other.x && y <= other.yMax && yMax >= other.y;

    /// <summary>
    /// A rectangle of zero size counts as a point, and the union stretches to reach it.
    /// </summary>
    public Rect Union(Rect other) => FromCorners(Vector2.Min(min, other.min), Vector2.Max(max, other.max));

    /// <summary>
    /// A negative margin shrinks. Beyond half a side the size turns negative and Contains finds
    /// nothing: a width of 10 with a margin of -6 becomes -2.
    /// </summary>
    public Rect Inflate(float margin) => new(x - margin, y - margin, width + 2 * margin, height + 2 * margin);

    /// <summary>The smallest rectangle that holds this one after a transformation.</summary>
    public Rect Transform(in Matrix3x2 matrix) =>
        FromCenter(
            Vector2.Transform(center, matrix),
            new Vector2(
                MathF.Abs(width * matrix.M11) + MathF.Abs(height * matrix.M21),
                MathF.Abs(width * matrix.M12) + MathF.Abs(height * matrix.M22)
            )
        );

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"({x}, {y}, {width} x {height})");
}
