/*
 * Builds the sounds of level 79: the splash, the sharks' attack, and an ambience bed of wind,
 * bubbles and three faint gull-like calls. Any other sound gets null.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Voices;
using static Zubi.Engine.Synth;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level079Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T79_BoyJumpsWater => Splash(),
        Sound.T79_Ambiance =>
            Bed(Wind(600).Tremolo(1 / 6.0, 0.7), Bubbles(BedSeconds, 30) * 0.15, Meow(0.3, (1100, 1400, 900)).At(4, 4.4, 9) * 0.3),
        Sound.T79_SharkAttaks =>
            Ah(0.35, Hz(90, 130, 70).Wobble(30, 0.15)) + (Crunch(900) + Thud()).After(0.3) + Splash().After(0.35) * 0.7,
        _ => null,
    };
}
