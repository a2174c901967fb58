/*
 * Selects the formula in Oscillator.Next; Sine is a layer's default.
 */
namespace Thornwhirl.Baker;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Pluck,
}
