/*
 * Gives the monkey's chatter its recipe, three Oh voices followed by three Ah, and null for other
 * sounds.
 */
using Zubi.Core;
using static Zubi.Core.Voices;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level101Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T101_MonkeyChatter => Oh(0.13, (330, 520)).Repeat(3, 0.19).Then(Ah(0.16, (600, 950, 700)).Repeat(3, 0.21), gap: 0.05),
        _ => null,
    };
}
