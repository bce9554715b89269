/*
 * Builds this game's sounds from Foley and Ambience parts, layered with + and weakened with a
 * factor below 1. Sounds that belong elsewhere get null, so a new sound stays without a recipe
 * here until it has its own case.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;

namespace Zubi.MiniGames.PlanetSort;

internal sealed class PlanetSortSounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.ColorMazeBallIsGoingOutOfFlask => Pop(340),
        Sound.ColorMazeBallIsGoingToAnotherFlask => Whoosh(0.22, (700, 1700)) * 0.6 + Clink(1300).After(0.17),
        Sound.ColorMazeBallIsFallingIntoFlask => Clink(1400) + Clink(1400).At(0.13, 0.21) * 0.35,
        Sound.ColorMazeLidIsClosing => Latch(800) + Whoosh(0.25, (3000, 1800)).After(0.08) * 0.3,
        Sound.ColorMazeRocketFly => Rocket(1.6),
        Sound.ColorMazeSpaceEmptinnes => Space("Eb3+Bb3+G4 C3+G3+Eb4 Ab2+Eb3+C4 Bb2+F3+D4", "Bb5 G5 Eb6 F5"),
        _ => null,
    };
}
