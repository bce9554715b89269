/*
 * Composes the common cues from Foley noises and short tunes, adding layers with a factor for each
 * one's share and delaying some with After. SoundLibrary asks this set which sounds it knows and
 * builds those ahead of time on a worker, so a sound added here is prepared too.
 */
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.Core;

/// <summary>The interface, the clocks and the verdicts, heard all over the game.</summary>
internal sealed class SharedSounds : ISoundSet
{
    /// <summary>
    /// A negative gap overlaps two parts: in Combine the first pop lasts 0.11 seconds, the second
    /// starts at 0.07, and the chime enters at 0.14 while that one still sounds. Null passes the
    /// sound on to other sets.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.click => Knock(760) + Pop(620) * 0.4,
        Sound.GrabSfx => Pop(380),
        Sound.DropSfx => Sine(0.13, (620, 240)).Decay(),
        Sound.Combine => Pop(300).Then(Pop(450), gap: -0.04) + Chime("G5 D6").After(0.14),
        Sound.Correct => Chime("E5 G5 C6", 0.06),
        Sound.False => Nope(),
        Sound.SuccessSfx => Tune(Marimba, 0.09, "C5 E5 G5 C6 . G5 E5+G5+C6 - -").Even() + Sparkle(0.7).After(0.5) * 0.4,
        Sound.WrongSfx => Tune(Brass, 0.15, "Eb4 D4 Db4 - -").LowPass(1500),
        Sound.LevelUpSound => Tune(Chip, 0.07, "G4 C5 E5 G5 C6 -").Even() * 0.7 + Chime("E5+G5+C6+E6").After(0.35),
        Sound.Applause => Scatter(2.8, 260, x => Noise(0.05, (int)(x * 99)).BandPass(900 + x * 1700, 2).Decay(0.001)).Fade(0.2, 1.6),
        Sound.RocketFlySfx => Rocket(1.2) + Sine(1.2, (700, 1900)).Swell().Even() * 0.3,
        Sound.RocketExplodeSfx => Boom() + Sparkle(0.9).After(0.15) * 0.4,
        Sound.StarsFallingSfx => Chime("E7 D7 C7 A6 G6 E6 D6 C6").Softer(3),
        Sound.TickClockSound => Tick(1300) + Knock(650) * 0.6,
        Sound.Warning10Seconds => Tune(Marimba, 0.13, "A5 E5 A5 E5"),
        Sound.FinishGameTick => Chime("G5+C6 . C5+G5+C6 - -", 0.11),
        _ => null,
    };
}
