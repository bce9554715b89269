/*
 * Gives synthesised recipes for the observatory's sounds and returns null for any that the switch
 * does not list. The night ambience layers wind, crickets and a flute.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.Observatory;

internal sealed class ObservatorySounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.ObservatoryStarTapping => Chime("E6 B6", 0.04),
        Sound.ObservatoryGalaxyChangeSound => Whoosh(0.8, (300, 1700, 700)) + Sparkle(0.7).After(0.2) * 0.4,
        Sound.ObservatoryStarryMountainNight => Bed(Wind(380), Crickets() * 0.2, Flute(0.25, 349).At(5, 5.5, 5.85).Even() * 0.7),
        Sound.ObservatoryBackGround => Space("F3+A3+E4 C3+G3+D4 D3+A3+F4 Bb2+F3+C4", "E6 G5 A5 C6"),
        _ => null,
    };

    /// <summary>
    /// A brief 4100 Hz tone, made to tremble and then repeated, gives the chirps.
    /// </summary>
    private static Recipe Crickets() => Sine(0.18, 4100).Tremolo(28, 1).Swell().Repeat(17, 0.75).Even();
}
