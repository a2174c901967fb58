using Newtonsoft.Json.Linq;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>One oscillator of a patch with its filter and envelope. The members are those of the source.</summary>
public sealed record Layer
{
    public Wave wave { get; init; }
    public float gain { get; init; } = 1;

    /// <summary>The layer's frequency over the note's.</summary>
    public float ratio { get; init; } = 1;

    /// <summary>The strengths of a sine's harmonics.</summary>
    public float[] partials { get; init; } = [1];

    /// <summary>The modulator's ratio, its depth, and the seconds in which the depth dies away.</summary>
    public float[]? fm { get; init; }

    /// <summary>Cycles a second, and semitones.</summary>
    public float[]? vibrato { get; init; }

    /// <summary>Keys of semitones over the note.</summary>
    public string bend { get; init; } = "0";

    public FilterKind filter { get; init; }

    /// <summary>Keys of the filter's frequency over the note.</summary>
    public string cutoff { get; init; } = "1000";
    public float q { get; init; } = 0.7f;

    public float attack { get; init; } = 0.003f;
    public float decay { get; init; } = 0.2f;
    public float sustain { get; init; }
    public float release { get; init; } = 0.05f;

    public static Layer Read(JToken source) =>
        ContentFault.Guard(
            source,
            () =>
            {
                var layer = SoundJson.Read<Layer>(source);
                _ = (Curve.Parse(layer.bend, isCycle: false), Curve.Parse(layer.cutoff, isCycle: false));
                return layer is { fm: null or [_, _, _], vibrato: null or [_, _] }
                    ? layer
                    : throw new FormatException("fm takes three numbers and vibrato two");
            }
        );

    /// <summary>The sound of one note, its release included.</summary>
    public float[] Play(float pitch, float seconds)
    {
        const int CONTROL_PERIOD = 16;
        const float VIBRATO_ONSET = 0.2f;

        var samples = new float[(int)((seconds + release) * Mixer.SAMPLE_RATE)];
        var (bends, cutoffs) = (Curve.Parse(bend, isCycle: false), Curve.Parse(cutoff, isCycle: false));
        var oscillator = new Oscillator(this, Frequency(pitch));
        var sieve = new Filter(filter, q);
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Mixer.SAMPLE_RATE;
            if (i % CONTROL_PERIOD == 0)
            {
                float wobble = vibrato is [var rate, var depth] ? MathF.Sin(MathF.Tau * rate * time) * depth : 0;
                oscillator.frequency = Frequency(
                    pitch + bends.Sample(time / seconds).X + wobble * MathF.Min(1, time / VIBRATO_ONSET)
                );
                sieve.Tune(cutoffs.Sample(time / seconds).X);
            }
            samples[i] = sieve.Pass(oscillator.Next(time)) * Envelope(time, seconds) * gain;
        }
        return samples;
    }

    private float Frequency(float pitch) => 440 * MathF.Pow(2, (pitch - Pitches.A4) / 12) * ratio;

    private float Envelope(float time, float held)
    {
        float level = time < attack ? time / attack : sustain + (1 - sustain) * MathF.Exp((attack - time) / decay);
        float fade = 1 - Maths.Clamp01((time - held) / release);
        return level * fade * fade;
    }
}
