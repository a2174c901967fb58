/*
 * Walks 72 headings, 5 degrees apart, around the collider's offset and paints a small square
 * centred on the rim at each; without a collider nothing is drawn.
 */
namespace Thornwhirl.Workbench;

/// <summary>Draws a dotted line where a box or circle collider would be on this object.</summary>
internal sealed class HitBoxOutline : Renderer
{
    private const int DOTS = 72;
    private const float DOT_SIZE = 6;

    public Collider? hitBox;

    public override void Draw(Painter painter)
    {
        painter.SetTransform(sceneObject.worldMatrix);
        for (int i = 0; hitBox is not null && i < DOTS; i++)
        {
            var dot = hitBox.offset + Rim(Maths.Rotate(Vector2.UnitX, 360f * i / DOTS)) - new Vector2(DOT_SIZE / 2);
            painter.FillRect(new Rect(dot.X, dot.Y, DOT_SIZE, DOT_SIZE), Color.BLACK);
        }
    }

    /// <summary>
    /// Dividing by the larger component stretches a heading to the edge of a square: 45 degrees
    /// gives (1, 1), and so the box's corner at half its size.
    /// </summary>
    private Vector2 Rim(Vector2 heading) =>
        hitBox switch
        {
            CircleCollider circle => heading * circle.radius,
            BoxCollider box => heading / MathF.Max(MathF.Abs(heading.X), MathF.Abs(heading.Y)) * box.size / 2,
            _ => Vector2.Zero,
        };
}
