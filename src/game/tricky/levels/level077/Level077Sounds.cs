/*
 * Builds the two sounds of level 77, the babbling quarrel and the snap of the bar, and returns
 * null for any other sound.
 */
using Zubi.Core;
using static Zubi.Core.Foley;
using static Zubi.Core.Voices;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level077Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T77_Loop =>
            Babble(1.4, 300, seed: 2).Then(Babble(1.4, 420, seed: 5), gap: 0.2).Then(Eh(0.6, (330, 430, 300)) + Eh(0.6, (440, 540))),
        Sound.T77_Break => Tick(1500) + Crunch(1900) + Knock(420) * 0.7,
        _ => null,
    };
}
