/*
 * Gives a synthesised recipe for each of this game's sounds, through a single switch. A sound that
 * the switch does not list yields null, which means that this set has no recipe for it.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.NumberHunter;

internal sealed class NumberHunterSounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.NumberHunt_SpaceEmptinnes => Space("G3+Bb3+D4 Eb3+Bb3+G4 Bb2+F3+D4 F3+A3+C4", "D6 G5 F5 C6"),
        Sound.NumberHunt_Correct => Pop(500) * 0.6 + Chime("Bb5 F6", 0.06),
        Sound.NumberHunt_False => Nope(),
        Sound.NumberHunt_BorderCollision => Sine(0.18, Hz(190, 330).Wobble(22, 0.1)).Decay().Softer(5),
        _ => null,
    };
}
