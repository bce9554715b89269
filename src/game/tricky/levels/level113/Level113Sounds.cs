/*
 * Builds the alarm's ring from two close clangs, repeated; other sounds get null.
 */
using Zubi.Core;
using static Zubi.Core.Foley;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level113Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T113_AlarmClockSound => (Clang(1320, 0.2) + Clang(1480, 0.2).After(0.035)).Repeat(22, 0.07),
        _ => null,
    };
}
