/*
 * Names the oscillator shapes; Sine comes first, so a tone that gives no wave gets it.
 */
namespace Skycoil.Baker.Sound.Recipes;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
