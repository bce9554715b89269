/*
 * Turns a note's length and pitch into a recipe, in the shape that Tune and Band accept as an
 * instrument. The drums at the end take no arguments, because Band places them by a rhythm
 * pattern. Overtones are given as multiples of the pitch, so the timbre follows the note.
 */
using static Zubi.Engine.Synth;

namespace Zubi.Core;

/// <summary>Instruments for <see cref="Synth.Tune"/>. The struck ones ring on past the length of their note.</summary>
public static class Instruments
{
    public static Recipe Marimba(double seconds, double hz) =>
        Sine(seconds + 0.3, hz).Decay() + Sine(0.1, hz * 4).Decay() * 0.3 + Sine(0.2, hz * 2).Decay() * 0.12;

    public static Recipe Bell(double seconds, double hz) =>
        Sine(seconds + 0.6, hz).Decay() + Sine(0.45, hz * 2).Decay() * 0.3 + Sine(0.2, hz * 3.01).Decay() * 0.15;

    public static Recipe Pluck(double seconds, double hz) => Saw(seconds + 0.18, hz).LowPass((hz * 6, hz)).Decay();

    public static Recipe Chip(double seconds, double hz) => Square(seconds, hz).LowPass(2400).Fade(0.004, seconds * 0.6) * 0.5;

    public static Recipe Flute(double seconds, double hz) =>
        Triangle(seconds + 0.04, Hz(hz).Wobble(5, 0.004)).LowPass(hz * 4).Fade(0.03, 0.12) * 0.6;

    /// <summary>
    /// The second saw is 0.4% sharp, which thickens the tone with a slow beat: at 392 Hz, about 1.6
    /// times a second.
    /// </summary>
    public static Recipe Brass(double seconds, double hz) =>
        (Saw(seconds + 0.04, hz) + Saw(seconds + 0.04, hz * 1.004)).LowPass((hz * 2, hz * 4, hz * 2)).Fade(0.02, 0.08) * 0.4;

    /// <summary>
    /// Lasts half as long again as its note, so a 4-second chord is still fading at 6 seconds,
    /// under the next one.
    /// </summary>
    public static Recipe Pad(double seconds, double hz) =>
        (Triangle(seconds * 1.5, hz) + Sine(seconds * 1.5, hz * 1.004) * 0.5).LowPass(hz * 3).Swell(0.35) * 0.6;

    public static Recipe Bass(double seconds, double hz) =>
        (Sine(seconds, hz) + Saw(seconds, hz).LowPass((hz * 6, hz * 2)) * 0.4).Fade(0.008, seconds * 0.7);

    public static Recipe Kick() => Sine(0.18, (130, 45)).Decay();

    public static Recipe Brush() => Noise(0.14).BandPass(2200, 0.9).Decay() + Sine(0.06, (230, 170)).Decay() * 0.3;

    public static Recipe Shaker() => Noise(0.06).BandPass(7000).Decay(0.012);
}
