/*
 * Builds the grill game's sounds by combining generated noises and notes, and answers null for a
 * sound it has no recipe for.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;

namespace Zubi.MiniGames.McZubi;

internal sealed class McZubiSounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.Flip_Loop => Sizzle(7).LoopSmoothly(6).Softer(5),
        Sound.Flip_BurntOut => Whoosh(0.6, (1500, 250)) + Sizzle(0.7).Decay(0.02) + Thud(140) * 0.6,
        Sound.Flip_Forceps => Clang(1250, 0.1).At(0, 0.08),
        Sound.Flip_NewMeat => Thud(240) * 0.7 + Sizzle(0.7).Decay(0.02),
        Sound.Flip_SpaceEmptiness => Space("G3+B3+D4 C3+G3+E4 E3+B3+G4 D3+A3+F#4", "D6 E5 B5 A5"),
        _ => null,
    };
}
