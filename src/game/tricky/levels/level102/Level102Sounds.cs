/*
 * Gives the dog's small bark its recipe, and null for other sounds.
 */
using Zubi.Core;
using static Zubi.Core.Voices;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level102Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T102_DogSmallBark => Bark(560).At(0, 0.24),
        _ => null,
    };
}
