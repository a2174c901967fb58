/*
 * Checks clips and the mixer by mixing into a buffer in memory and reading the numbers, with no
 * sound device. LOUD stays at full scale throughout, so a gap, a sum that is too large or a sudden
 * stop shows directly in the output.
 */
namespace Thornwhirl.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private static readonly AudioClip LOUD = new("loud", () => [.. Enumerable.Repeat(short.MaxValue, 1000)]);

    private readonly float[] _output = new float[3000];

    [Fact]
    public void ABakedClipIsItsLittleEndianSamples()
    {
        using var folder = new TempFolder();
        string file = folder.PathOf("clip" + AudioClip.EXTENSION);
        File.WriteAllBytes(file, [0x01, 0x00, 0xFF, 0x7F, 0x00, 0x80]);

        // The low byte comes first: FF 7F is 0x7FFF, or 32767, and 00 80 is 0x8000, or -32768.
        Assert.Equal([1, short.MaxValue, short.MinValue], AudioClip.Read(file).samples);
    }

    [Fact]
    public void OverlappingShotsNeverClipAndThenEnd()
    {
        var source = new SceneObject("Audio").Add<AudioSource>();
        for (int i = 0; i < 40; i++)
            source.PlayOneShot(LOUD);
        Runtime.System<Mixer>().Mix(_output);

        // Forty shots at full scale would add up to about 40, so the mixer has to hold the sum
        // down to 1 without making it quiet.
        Assert.InRange(_output.Max(), 0.9f, 1);
        Assert.Equal(0, _output[^1]);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void ALoopHasNoGapAndStopsWithoutAClick()
    {
        var source = new SceneObject("Audio").Add(
            new AudioSource
            {
                clip = LOUD,
                loop = true,
                volume = 0.5f,
            }
        );
        source.Play();
        Runtime.System<Mixer>().Mix(_output);
        Assert.All(_output, sample => Assert.Equal(0.5f, sample, 0.001f));

        source.Stop();
        Runtime.System<Mixer>().Mix(_output);
        // The first sample is still near 0.5 and the last is 0, so the sound fades out within this
        // buffer instead of dropping at once.
        Assert.Equal((0.5, 0), (Math.Round(_output[0], 1), _output[^1]));
    }
}
