namespace Thornwhirl.Engine;

/// <summary>A constant, or a span from which each particle picks a value.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.min * factor, range.max * factor);

    public static FloatRange operator -(FloatRange range, float amount) => new(range.min - amount, range.max - amount);

    public float At(float share) => min + (max - min) * share;
}
