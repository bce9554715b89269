/*
 * Supplies the sound that Level1_4Script plays and null for any other; the 0.5 scales only the
 * chime.
 */
using Zubi.Core;
using static Zubi.Core.Foley;
using static Zubi.Core.Voices;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level004Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T4_GirlAndBoy => Pop(700) + Oh(0.6, (340, 460, 320)).After(0.15) + Chime("E5 G5 C6").After(0.2) * 0.5,
        _ => null,
    };
}
