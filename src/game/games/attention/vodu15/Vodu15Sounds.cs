/*
 * Turns each of this game's sounds into a synthesised recipe and answers null for any other sound.
 * The two levitating sounds are the same hover at different pitches, 175 and 220.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;

namespace Zubi.MiniGames.Vodu15;

internal sealed class Vodu15Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.Vodu15UfoCapturingObject => Beam(0.6, (300, 1100)) + Pop(600).After(0.5) * 0.7,
        Sound.Vodu15ObjectsAppearing => Pop(480).Echo(0.06),
        Sound.Vodu15SpaceEmptiness => Space("F3+C4+A4 D3+A3+F4 Bb2+F3+D4 C3+G3+E4", "C6 A5 F5 G5"),
        Sound.Vodu15LevitatingUfo1 => Hover(175),
        Sound.Vodu15LevitatingUfo2 => Hover(220),
        _ => null,
    };
}
