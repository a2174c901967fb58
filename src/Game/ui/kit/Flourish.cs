namespace Thornwhirl.Game;

/// <summary>Keeps a decoration turning or throbbing about its pivot.</summary>
public sealed class Flourish : Component
{
    private const float THROBS_PER_SECOND = 1.1f;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float spin;

    /// <summary>By what share of its size it grows and shrinks.</summary>
    public float throb;

    protected override void OnFrame()
    {
        if (spin != 0)
            sceneObject.localRotation = (sceneObject.localRotation + spin * Time.deltaTime) % 360;
        if (throb != 0)
            sceneObject.localScale = new Vector2(1 + throb * MathF.Sin(Time.time * THROBS_PER_SECOND * MathF.Tau));
    }
}
