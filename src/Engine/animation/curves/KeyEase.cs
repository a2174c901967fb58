namespace Thornwhirl.Engine;

/// <summary>How a <see cref="CurveKey"/> is reached from the one before.</summary>
public enum KeyEase : byte
{
    Smooth,
    Linear,
    In,
    Out,
    InOut,
    Back,
    Elastic,
    Bounce,
    Step,
}
