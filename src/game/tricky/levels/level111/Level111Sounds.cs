/*
 * Gives the two cat sounds of this level their looping recipes, and answers null for a sound it
 * has no recipe for.
 */
using Zubi.Core;
using static Zubi.Core.Voices;
using static Zubi.Engine.Synth;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level111Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T111_CatMeowEmote => (Meow(0.35, (620, 860, 780)) + Purr(1).After(0.5) * 0.6).LoopEvery(2.4),
        Sound.T111_CatMeowLong => Meow(1.2, Hz(480, 700, 620, 430).Wobble(6, 0.015)).LoopEvery(3.2),
        _ => null,
    };
}
