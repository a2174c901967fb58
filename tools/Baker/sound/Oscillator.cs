using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>The raw wave of one layer during one note.</summary>
public sealed class Oscillator
{
    private readonly Layer _layer;
    private readonly Random _noise = new(1);
    private readonly float[] _string = [];
    private double _phase;
    private double _stringPosition;
    private int _stringRenewed;

    public Oscillator(Layer layer, float frequency)
    {
        (_layer, this.frequency) = (layer, frequency);
        if (layer.wave != Wave.Pluck)
            return;

        _string = [.. Enumerable.Range(0, Math.Max(2, (int)(Mixer.SAMPLE_RATE / frequency))).Select(_ => Noise())];
        float offset = _string.Average();
        _string = [.. _string.Select(sample => sample - offset)];
    }

    public float frequency { get; set; }

    public float Next(float time)
    {
        float step = frequency / Mixer.SAMPLE_RATE;
        _phase += step;
        float turn = (float)(_phase % 1);
        return _layer.wave switch
        {
            Wave.Triangle => 4 * MathF.Abs(turn - 0.5f) - 1,
            Wave.Saw => Saw(turn, step),
            Wave.Square => Saw(turn, step) - Saw((turn + 0.5f) % 1, step),
            Wave.Noise => Noise(),
            Wave.Pluck => Pluck(step),
            _ => Sines(turn, step, time),
        };
    }

    // The corner is rounded over two samples, which keeps high notes from aliasing.
    private static float Saw(float turn, float step)
    {
        float near =
            turn < step ? turn / step - 1
            : turn > 1 - step ? (turn - 1) / step + 1
            : 0;
        return 2 * turn - 1 - near * MathF.Abs(near);
    }

    private float Sines(float turn, float step, float time)
    {
        float angle = MathF.Tau * turn;
        if (_layer.fm is [var ratio, var depth, var decay])
            angle += depth * MathF.Exp(-time / decay) * MathF.Sin(MathF.Tau * (float)(_phase * ratio % 1));

        float sum = 0;
        for (int i = 1; i <= _layer.partials.Length && i * step < 0.5f; i++)
            sum += _layer.partials[i - 1] * MathF.Sin(angle * i);
        return sum;
    }

    // A loop of noise that is smoothed a little on each pass dulls as a string does. Reading it at the note's own
    // rate keeps it in tune although its length is a whole number.
    private float Pluck(float step)
    {
        int length = _string.Length;
        _stringPosition += step * length;
        for (; _stringRenewed < (int)_stringPosition - 1; _stringRenewed++)
        {
            int i = _stringRenewed % length;
            _string[i] = (_string[(i + length - 1) % length] + 2 * _string[i] + _string[(i + 1) % length]) / 4;
        }
        int index = (int)_stringPosition;
        return 2 * float.Lerp(_string[index % length], _string[(index + 1) % length], (float)(_stringPosition - index));
    }

    private float Noise() => _noise.NextSingle() * 2 - 1;
}
