/*
 * Makes long background layers and joins them into quiet loops. Space and Hover return finished
 * loops, while the other sounds are plain layers that still have to go through Bed.
 */
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.Core;

/// <summary>Soft backgrounds that loop without a seam.</summary>
public static class Ambience
{
    /// <summary>How long the layers given to <see cref="Bed"/> should last.</summary>
    public const double BedSeconds = 13;

    private const double Softness = 12;

    /// <summary>
    /// The layers run for 13 seconds but the loop for 12, which leaves one second over for a smooth
    /// join.
    /// </summary>
    public static Recipe Bed(params IEnumerable<Recipe> layers) => Layer(layers).LoopSmoothly(BedSeconds - 1).Softer(Softness);

    /// <summary>Open space: four slow chords, and four far-off notes between them.</summary>
    public static Recipe Space(string chords, string stars) =>
        (Tune(Pad, 4, chords).Even() + Tune((_, hz) => Bell(1, hz), 4, stars).Echo(0.45, 0.4).Even().After(1.5) * 0.4)
        .LoopEvery(16).Softer(Softness - 2);

    public static Recipe Hover(double hz) =>
        Bed(Triangle(BedSeconds, Hz(hz).Wobble(6, 0.035)).LowPass(900), Sine(BedSeconds, hz * 1.5).Tremolo(2) * 0.3);

    /// <summary>
    /// The 6.0 keeps the division from being a whole-number one, which would give a rate of 0. At
    /// 1/6 and 1/4 the two movements complete 2 and 3 cycles in a 12-second loop.
    /// </summary>
    public static Recipe Wind(double hz = 450) =>
        Noise(BedSeconds).BandPass(Hz(hz).Wobble(1 / 6.0, 0.3)).LowPass(hz * 3).Tremolo(0.25, 0.4).Even();

    public static Recipe Hum(double hz) =>
        (Triangle(BedSeconds, hz) + Sine(BedSeconds, hz * 2).Tremolo(0.5, 0.7) * 0.5).LowPass(700).Even();

    public static Recipe Fan(double hz) => Noise(BedSeconds).BandPass(hz).LowPass(hz * 3).Tremolo(12, 0.5).Even();

    /// <summary>
    /// Four voices from 120 to 246 Hz, each with its own seed, so they do not babble in step.
    /// </summary>
    public static Recipe Crowd(int seed) =>
        Layer(Enumerable.Range(0, 4).Select(i => Voices.Babble(BedSeconds, 120 + i * 42, seed + i))).LowPass(1100).Even();

    public static Recipe Traffic() => Wind(220) + Motor(3, (75, 95, 62)).Swell().At(1, 7.5) + Brass(0.13, 392).At(5, 5.22) * 0.08;

    /// <summary>
    /// The last trill ends at 11 seconds, inside the 12-second loop.
    /// </summary>
    public static Recipe Birds() =>
        Voices.Tweet(2700).At(0.6, 0.76, 4.2, 4.34, 4.48, 9.3) + Voices.Trill(0.6, (3200, 2500)).At(2.3, 7.1, 10.4) * 0.7;
}
