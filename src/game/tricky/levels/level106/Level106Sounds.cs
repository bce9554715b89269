/*
 * Mixes the level's birdsong from birds, soft wind and a repeated tweet that enters at 5.6 and
 * 8.2; other sounds give null.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Voices;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level106Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T106_BirdSinging => Bed(Birds(), Tweet(2100).Repeat(4, 0.17).At(5.6, 8.2) * 0.8, Wind() * 0.25),
        _ => null,
    };
}
