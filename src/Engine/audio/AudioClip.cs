namespace Thornwhirl.Engine;

/// <summary>Mono sound at <see cref="Mixer.SAMPLE_RATE"/>. Its samples are loaded when they are first mixed.</summary>
public sealed class AudioClip(string name, Func<short[]> load) : Asset(name)
{
    private readonly Lazy<short[]> _samples = new(load);

    public short[] samples => _samples.Value;
}
