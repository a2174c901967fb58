using System.Runtime.InteropServices;

namespace Thornwhirl.Engine;

/// <summary>Mono sound at <see cref="Mixer.SAMPLE_RATE"/>. Its samples are loaded when they are first mixed.</summary>
public sealed class AudioClip(string name, Func<short[]> load) : Asset(name)
{
    /// <summary>A baked clip is its bare 16-bit samples.</summary>
    public const string EXTENSION = ".pcm";

    private readonly Lazy<short[]> _samples = new(load);

    public short[] samples => _samples.Value;

    internal static AudioClip Read(string file) => new(Path.GetFileNameWithoutExtension(file), () => ReadSamples(file));

    // Straight into the samples: a music's bytes read first and copied would lie about until a full collection.
    private static short[] ReadSamples(string file)
    {
        using var stream = File.OpenRead(file);
        var samples = new short[stream.Length / sizeof(short)];
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
