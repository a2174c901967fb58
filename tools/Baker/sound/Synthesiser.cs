/*
 * Renders each score of a file to 16-bit samples and writes them as a clip. Render arranges the
 * notes, mixes their layers into one buffer, adds reverb, removes the lowest frequencies, then
 * scales and cuts the result. The buffer is longer than the score, so reverb and filter must run
 * before the tail is folded into a loop or an effect is trimmed. Layers already played are kept
 * and shared by all scores of the file.
 */
using System.Runtime.InteropServices;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>Plays scores on the patches and masters the result.</summary>
public sealed class Synthesiser(Dictionary<string, Layer[]> patches)
{
    private const string PATCHES = "sound/_patches.json";
    private const int RATE = Mixer.SAMPLE_RATE;
    private const int TAIL = 2 * RATE;
    private const float PEAK = 0.89f;
    private const float SILENCE = 0.001f;

    /// <summary>
    /// Gain and start are left out of the key because Add applies them while mixing. The arrays are
    /// reused, so they must not be changed after they are stored.
    /// </summary>
    private readonly Dictionary<(string, int, float), float[][]> _played = [];

    /// <summary>Bakes each score of a file into the clip of its name.</summary>
    public static void Bake(string path, Sources sources, Outputs outputs)
    {
        var synthesiser = new Synthesiser(
            sources
                .JsonObject(PATCHES)
                .Properties()
                .ToDictionary(patch => patch.Name, patch => patch.Value.Select(Layer.Read).ToArray())
        );
        foreach (var entry in sources.JsonObject(path).Properties())
        {
            short[] samples = ContentFault.Guard(entry, () => synthesiser.Render(SoundJson.Read<Score>(entry.Value)));
            File.WriteAllBytes(
                outputs.Claim($"{AssetStore.BUNDLES}/sound/{entry.Name}{AudioClip.EXTENSION}"),
                MemoryMarshal.AsBytes(samples.AsSpan())
            );
        }
    }

    public short[] Render(Score score)
    {
        var (notes, seconds) = score.Arrange();
        int length = (int)(seconds * RATE);
        var mix = new float[length + TAIL];
        foreach (var note in notes)
            Add(note, mix);

        AddReverb(mix, score.reverb);
        RemoveRumble(mix);
        mix = score.loop ? FoldTail(mix, length) : mix;
        // The smaller gain wins, so the peak limit can hold a clip below its level. At level -20
        // the target is 0.1; with loudness 0.05 that asks for a gain of 2, but a peak of 0.6
        // allows only 0.89 / 0.6, about 1.48. A loop is measured as a whole, an effect by its
        // loudest tenth of a second.
        float gain = MathF.Min(
            MathF.Pow(10, score.level / 20) / Loudness(mix, score.loop ? mix.Length : RATE / 10),
            PEAK / mix.Max(MathF.Abs)
        );
        // When no sample is above SILENCE the index is -1, and the clip comes out empty.
        int end = score.loop ? length : Array.FindLastIndex(mix, sample => MathF.Abs(sample * gain) > SILENCE) + 1;
        return [.. mix.Take(end).Select(sample => (short)(sample * gain * short.MaxValue))];
    }

    private void Add(Note note, float[] mix)
    {
        var key = (note.patch, note.pitch, note.length);
        if (!_played.TryGetValue(key, out var layers))
        {
            var patch =
                patches.GetValueOrDefault(note.patch)
                ?? throw new FormatException($"there is no patch \"{note.patch}\"");
            _played[key] = layers = [.. patch.Select(layer => layer.Play(note.pitch, note.length))];
        }

        int first = (int)(note.start * RATE);
        foreach (float[] layer in layers)
            for (int i = 0; i < layer.Length && first + i < mix.Length; i++)
                mix[first + i] += layer[i] * note.gain;
    }

    // Damped echoes of unrelated lengths, then all-pass stages to thicken them: a small wooden hall.
    private static void AddReverb(float[] mix, float amount)
    {
        var wet = new float[mix.Length];
        foreach (int delay in (int[])[1187, 1327, 1481, 1619, 1777, 1931])
        {
            var line = new float[delay];
            float damped = 0;
            for (int i = 0; i < mix.Length; i++)
            {
                // The slot is read before it is overwritten, so it holds what was stored a full
                // delay earlier. The feedback factor below 1 makes the echoes die away.
                damped = float.Lerp(damped, line[i % delay], 0.6f);
                line[i % delay] = mix[i] + damped * 0.76f;
                wet[i] += damped;
            }
        }
        foreach (int delay in (int[])[223, 557])
        {
            var line = new float[delay];
            for (int i = 0; i < wet.Length; i++)
            {
                // A lone 1 entering an empty line comes out as -0.5 at once and as 0.75 one delay
                // later.
                float fed = wet[i] + line[i % delay] / 2;
                (wet[i], line[i % delay]) = (line[i % delay] - fed / 2, fed);
            }
        }
        for (int i = 0; i < mix.Length; i++)
            mix[i] += wet[i] * amount / 2;
    }

    private static void RemoveRumble(float[] mix)
    {
        var filter = new Filter(FilterKind.High, 0.7f).Tune(30);
        for (int i = 0; i < mix.Length; i++)
            mix[i] = filter.Pass(mix[i]);
    }

    // What rings on after a loop's end sounds under its beginning, so that the seam cannot be heard.
    private static float[] FoldTail(float[] mix, int length)
    {
        // The remainder lets a tail longer than the loop wrap repeatedly: a loop of half a second
        // takes its two-second tail in four passes.
        for (int i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        return mix[..length];
    }

    /// <summary>
    /// This is the highest root mean square of the chunks. A short last chunk is still divided by
    /// the full window, as if silence filled it up.
    /// </summary>
    private static float Loudness(float[] mix, int window) =>
        mix.Chunk(window).Max(chunk => MathF.Sqrt((float)chunk.Sum(sample => (double)sample * sample) / window));
}
