/*
 * Builds noises by adding tones and filtered noise, shaping them over time and levelling the
 * result with Even. Factors inside a levelled sum set only the balance between its layers; a
 * factor applied to the finished noise sets its loudness in the caller's mix. Times are in seconds
 * and pitches in hertz, and a tuple of pitches is a glide through them. The grainy noises use
 * Scatter, whose x varies the pitch of each grain and sometimes its strength.
 */
using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.Core;

/// <summary>Everyday noises to build sounds from. All are equally loud, so a plain factor sets a layer's share.</summary>
public static class Foley
{
    /// <summary>
    /// Ratios to the base pitch. They are not whole multiples, which is what makes the sound
    /// metallic instead of a clear note.
    /// </summary>
    private static readonly double[] MetalOvertones = [1, 1.51, 2.32, 3.17, 4.6];

    public static Recipe Pop(double hz = 400) => Sine(0.11, (hz, hz * 2.6)).Decay().Even();

    public static Recipe Tick(double hz = 1800) => (Sine(0.05, hz).Decay(0.001) + Noise(0.015).BandPass(hz * 1.5).Decay(0.001)).Even();

    /// <summary>
    /// At 320 Hz the body sinks to 272, with an overtone at 768 and a very short burst of noise
    /// around 1280 for the impact.
    /// </summary>
    public static Recipe Knock(double hz = 320) =>
        (Sine(0.13, (hz, hz * 0.85)).Decay(0.001) + Sine(0.06, hz * 2.4).Decay(0.001) * 0.5 + Noise(0.02).BandPass(hz * 4).Decay()).Even();

    public static Recipe Thud(double hz = 170) => (Triangle(0.24, (hz, hz * 0.45)).Decay() + Noise(0.1).LowPass(600).Decay()).Even();

    /// <summary>Struck metal, whose overtones are out of tune with one another.</summary>
    public static Recipe Clang(double hz = 420, double seconds = 0.6) =>
        Layer(MetalOvertones.Select(ratio => Sine(seconds / Math.Sqrt(ratio), hz * ratio).Decay() * (1 / ratio))).Even();

    public static Recipe Clink(double hz = 2100) => (Sine(0.28, hz).Decay(0.001) + Sine(0.12, hz * 2.7).Decay(0.001) * 0.3).Even();

    /// <summary>
    /// Two clicks 0.06 seconds apart, the second lower: at 900 a tick at 1440 Hz, then a knock at
    /// 450. The sum is not levelled again, so its loudness follows from the parts.
    /// </summary>
    public static Recipe Latch(double hz = 900) => Tick(hz * 1.6) * 0.6 + Knock(hz / 2).After(0.06);

    public static Recipe Whoosh(double seconds, Glide hz) => Noise(seconds).BandPass(hz, 2).LowPass(4000).Swell(0.4).Even();

    /// <summary>
    /// About 60 grains a second, rounded down, so 0.5 seconds gives 30. At 3000 Hz an x of 0 is
    /// centred on 1800 and silent, while higher grains are louder.
    /// </summary>
    public static Recipe Rustle(double seconds, double hz = 3000) =>
        Scatter(seconds, (int)(seconds * 60), x => Noise(0.05, (int)(x * 99)).BandPass(hz * (0.6 + x)).Decay(0.01) * x).Swell(0.3).Even();

    public static Recipe Crunch(double hz = 1400) =>
        Scatter(0.12, 9, x => Noise(0.04, (int)(x * 99)).BandPass(hz * (0.5 + x)).Decay(0.001)).Fade(0.002, 0.1).Even();

    public static Recipe Footstep(double hz) => Thud(hz) * 0.8 + Crunch(hz * 6) * 0.4;

    /// <summary>
    /// Higher bubbles are quieter: x = 0 rises from 260 to 520 Hz at full strength, and x near 1
    /// from about 760 to 1620 at 0.4.
    /// </summary>
    public static Recipe Bubbles(double seconds, int count) =>
        Scatter(seconds, count, x => Sine(0.07, (260 + x * 500, 520 + x * 1100)).Decay(0.008) * (1 - x * 0.6)).Even();

    public static Recipe Splash(double seconds = 0.9) =>
        Noise(seconds).BandPass((2600, 700), 0.8).Decay(0.03).Even() + Thud(220) * 0.6 + Bubbles(seconds, 12).Swell(0.3).After(0.1) * 0.6;

    /// <summary>
    /// Squaring x keeps many crackles faint and lets a few stand out: 0.5 gives a factor of 0.075,
    /// and close to 1 gives nearly 0.3.
    /// </summary>
    public static Recipe Sizzle(double seconds) =>
        (Noise(seconds).BandPass(4500, 1) * 0.25
            + Scatter(seconds, (int)(seconds * 45), x => Tick(2500 + x * 3000) * (x * x * 0.3))).Even();

    /// <summary>
    /// The filter closes from 2200 to 90 Hz, so the blast dulls into a rumble, while the falling
    /// tone beneath it ends after 0.6 of the time.
    /// </summary>
    public static Recipe Boom(double seconds = 1.1) =>
        (Noise(seconds).LowPass((2200, 260, 90)).Decay() * 2 + Sine(seconds * 0.6, (120, 38)).Decay()).Even();

    public static Recipe Rocket(double seconds) =>
        (Noise(seconds).LowPass((300, 1500), 1.6) * 2 + Triangle(seconds, (90, 520)) * 0.16).Tremolo(27, 0.25).Swell(0.3).Even();

    public static Recipe Motor(double seconds, Glide hz) =>
        (Saw(seconds, hz).LowPass(650, 1.5) + Noise(seconds).BandPass(900) * 0.4).Tremolo(18, 0.35).Fade(0.08, 0.15).Even();

    public static Recipe Chain(double seconds) =>
        Scatter(seconds, (int)(seconds * 14), x => Clang(1100 + x * 900, 0.12) * (0.3 + x * 0.7)).Even();

    public static Recipe Creak(double seconds, Glide hz) => Saw(seconds, hz).BandPass((700, 1100), 5).Swell().Even();

    /// <summary>A flying saucer's warble.</summary>
    public static Recipe Saucer(double seconds, Glide hz) => Triangle(seconds, hz.Wobble(11, 0.07)).LowPass(2000).Swell(0.35).Even();

    /// <summary>
    /// One glide steers both the tone and the noise band, so they move together; only the tone
    /// wobbles.
    /// </summary>
    public static Recipe Beam(double seconds, Glide hz) =>
        (Sine(seconds, hz.Wobble(24, 0.12)) + Noise(seconds).BandPass(hz, 6)).Swell(0.4).Echo(0.07).Even();

    /// <summary>
    /// The cast leaves three pitches, each a fifth above the last: 1568, 2352 and 3528 Hz. The
    /// grains therefore sound in tune however they fall.
    /// </summary>
    public static Recipe Sparkle(double seconds) =>
        Scatter(seconds, (int)(seconds * 16), x => Sine(0.25, 1568 * Math.Pow(1.5, (int)(x * 3))).Decay()).Swell(0.2).Even();

    /// <summary>A computer thinking aloud.</summary>
    public static Recipe Bleeps(double seconds, int count) => Scatter(seconds, count, x => Chip(0.06, 600 + x * 1100), seed: 3).Even();

    /// <summary>
    /// Bell notes ring at least 0.6 seconds past their step, so at 0.08 a run of notes blends into
    /// a chord.
    /// </summary>
    public static Recipe Chime(string notes, double step = 0.08) => Tune(Bell, step, notes).Even();

    /// <summary>A kindly "no": two falling notes.</summary>
    public static Recipe Nope(double hz = 233) => Chip(0.13, hz).Then(Chip(0.3, hz * 0.75), gap: 0.02).LowPass(1400).Even();
}
