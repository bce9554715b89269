/*
 * Gives the rabbit's squeak its recipe, and null for other sounds.
 */
using Zubi.Core;
using static Zubi.Core.Voices;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level103Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T103_RabbitSqueak => Squeak(1500).At(0, 0.14, 0.36),
        _ => null,
    };
}
