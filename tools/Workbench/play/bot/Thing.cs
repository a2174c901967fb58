namespace Thornwhirl.Workbench;

/// <summary>Something on the way. Its x is measured from the princess, and its speeds are per frame.</summary>
/// <param name="approach">How far it comes toward her each frame.</param>
/// <param name="worth">What touching it is worth; see <see cref="Aim"/>.</param>
public readonly record struct Thing(Thing.Kind kind, Rect bounds, float approach, float worth)
{
    public enum Kind
    {
        Prize,
        Enemy,
        Phoenix,
    }

    /// <summary>A phoenix adds this to its approach from the frame <see cref="wakes"/> on.</summary>
    public float dash { get; init; }
    public float wakes { get; init; }

    /// <summary>An enemy in the air comes down again, on <see cref="floor"/>.</summary>
    public float rise { get; init; }
    public float gravity { get; init; }
    public float floor { get; init; } = bounds.yMin;

    public Rect After(int frames) =>
        bounds with
        {
            x = bounds.x - approach * frames - dash * MathF.Max(0, frames - wakes),
            y = MathF.Max(floor, bounds.y + (rise + gravity * frames / 2) * frames),
        };
}
