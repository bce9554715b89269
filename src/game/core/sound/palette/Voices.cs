/*
 * Makes voices by passing a saw wave through two band filters, whose centres decide the vowel and,
 * when they glide, the movement of the mouth. The named sounds mainly choose pitches and centres
 * and leave the rest to Mouth; breaths, purrs and bird calls are built directly from noise or
 * plain tones.
 */
using static Zubi.Engine.Synth;

namespace Zubi.Core;

/// <summary>Cartoon people and animals: a buzz shaped by two resonances, as a mouth does it. All are equally loud.</summary>
public static class Voices
{
    public static Recipe Ah(double seconds, Glide pitch) => Mouth(seconds, pitch, 800, 1250);

    public static Recipe Eh(double seconds, Glide pitch) => Mouth(seconds, pitch, 550, 1900);

    public static Recipe Oh(double seconds, Glide pitch) => Mouth(seconds, pitch, (520, 380), (950, 750));

    public static Recipe Yay(double seconds, Glide pitch) => Mouth(seconds, pitch, (320, 800, 420), (2300, 1600, 2400));

    public static Recipe Wah(double seconds, Glide pitch) => Mouth(seconds, pitch, (400, 1000, 850), (800, 1600, 1400));

    /// <summary>
    /// Each "ha" starts 0.18 seconds after the last and 5% of hz lower: at 300 the first falls from
    /// 345 to 300, the fifth from 285 to 240. A count above 20 would bring the pitch down to zero.
    /// </summary>
    public static Recipe Laugh(double hz, int count) => Layer(Enumerable.Range(0, count).Select(i =>
        (Breath(0.06, 1400) * 0.3).Then(Ah(0.11, (hz * (1.15 - i * 0.05), hz * (1 - i * 0.05))), gap: -0.02).After(i * 0.18)));

    /// <summary>Speech without words.</summary>
    public static Recipe Babble(double seconds, double hz, int seed = 0) => Scatter(seconds, (int)(seconds * 5), x =>
        Mouth(0.1 + x * 0.1, (hz * (0.85 + x * 0.5), hz), (350, 450 + x * 7 % 1 * 400), (2000 - x * 13 % 1 * 1100, 1300)), seed).Even();

    public static Recipe Breath(double seconds, Glide hz) => Noise(seconds).BandPass(hz, 2).LowPass(2600).Swell(0.35).Even();

    public static Recipe Meow(double seconds, Glide pitch) => Mouth(seconds, pitch, (500, 1150, 550), (2700, 1800, 1000));

    public static Recipe Purr(double seconds) =>
        (Saw(seconds, (27, 24)).BandPass(240) + Noise(seconds).LowPass(400).Tremolo(26, 1) * 0.5).Swell().Even();

    public static Recipe Bark(double hz) =>
        Mouth(0.16, (hz * 0.8, hz * 1.2, hz * 0.6), (450, 900, 400), (1000, 1600, 900)) + Breath(0.13, (1200, 700)) * 0.5;

    public static Recipe Moo() => Mouth(1.1, (115, 150, 108), (250, 480, 330), (600, 900, 700));

    /// <summary>
    /// Three short clucks end at 0.37 seconds; the long rising one follows after a gap, at 0.45.
    /// </summary>
    public static Recipe Cluck() => Eh(0.07, (480, 380)).At(0, 0.16, 0.3).Then(Ah(0.22, (480, 720, 560)), gap: 0.08);

    public static Recipe Squeak(double hz) => Triangle(0.1, (hz, hz * 1.4, hz * 1.1)).Swell(0.3).Even();

    public static Recipe Tweet(double hz) => Sine(0.09, (hz * 0.8, hz * 1.3, hz)).Swell(0.3).Even();

    public static Recipe Trill(double seconds, Glide hz) => Sine(seconds, hz.Wobble(19, 0.1)).Tremolo(19, 0.9).Swell(0.3).Even();

    /// <summary>
    /// The fades are shares of the length, 15% in and 40% out, so that a cluck of 0.07 seconds and
    /// a long moo both keep a rounded shape.
    /// </summary>
    private static Recipe Mouth(double seconds, Glide pitch, Glide lower, Glide upper)
    {
        var buzz = Saw(seconds, pitch);
        return (buzz.BandPass(lower, 4) + buzz.BandPass(upper, 6) * 0.6).LowPass(3500).Fade(seconds * 0.15, seconds * 0.4).Even();
    }
}
