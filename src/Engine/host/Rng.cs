namespace Thornwhirl.Engine;

/// <summary>The door to the launch's seeded random source.</summary>
public static class Rng
{
    /// <summary>A uniform draw from [0, 1].</summary>
    public static float value => (float)Runtime.current.random.NextDouble();

    /// <summary>A uniform draw from [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * value;

    /// <summary>A uniform draw from [min, max); min when the range is empty, and (max, min] when it is reversed.</summary>
    public static int Range(int min, int max) =>
        min <= max ? Runtime.current.random.Next(min, max) : Runtime.current.random.Next(max, min) + 1;

    /// <summary>A new identifier. Hosts that must not repeat one give a fresh seed at every launch.</summary>
    public static Guid NewGuid()
    {
        // The clock widens the seed's 32 bits, so that two installations do not meet by chance.
        Span<byte> bytes = stackalloc byte[24];
        Runtime.current.random.NextBytes(bytes);
        BitConverter.TryWriteBytes(bytes[16..], Clock.utcNow.Ticks);
        return new Guid(System.Security.Cryptography.SHA256.HashData(bytes).AsSpan(0, 16));
    }
}
