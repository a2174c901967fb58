namespace Thornwhirl.Engine;

/// <summary>How the particles of a system are born, move and look. Angles are degrees, anticlockwise from the right.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle is one of these.</summary>
    public IReadOnlyList<Sprite> sprites { get; init; } = [];

    /// <summary>How many are born at the start of each cycle.</summary>
    public int burst { get; init; }

    /// <summary>Seconds before the first cycle.</summary>
    public float delay { get; init; }

    /// <summary>How far from the emitter, in its own direction, a particle starts.</summary>
    public FloatRange radius { get; init; }

    public FloatRange direction { get; init; } = new(0, 360);
    public FloatRange speed { get; init; }
    public FloatRange width { get; init; } = 32;
    public FloatRange rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange spin { get; init; }

    /// <summary>Whether a particle points where it flies.</summary>
    public bool facesMotion { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float gravity { get; init; }

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float drag { get; init; }

    /// <summary>How far a particle wanders to and fro, like a falling leaf.</summary>
    public float sway { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> colors { get; init; } = [Color.WHITE];

    /// <summary>Factors on the width, spread evenly over the life.</summary>
    public float[] growth { get; init; } = [1];

    /// <summary>Opacities, spread evenly over the life.</summary>
    public float[] fade { get; init; } = [1, 1, 0];

    public bool isAdditive { get; init; }
}
