/*
 * Describes the sounds of the game as recipes, and gives null for a sound it does not hold.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;

namespace Zubi.MiniGames.SolarPlan;

internal sealed class SolarPlanSounds : ISoundSet
{
    /// <summary>
    /// The check ticks at 0, 0.06, 0.12 and 0.18, and the latch falls on the next beat, 0.24. In
    /// the ambience the two knocks alternate every second, like a clock.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.MastermindBookPuttedOnShelfOrMoved => Rustle(0.12, 1500) * 0.4 + Knock(240).After(0.06),
        Sound.MastermindLibrarySilenceAmbiance =>
            Bed(Wind(240) * 0.5, (Knock(900) + Knock(700).After(1)).Repeat(6, 2) * 0.4, Rustle(0.5).After(6.3) * 0.4),
        Sound.MastermindCheck => Tick(1500).Repeat(4, 0.06) * 0.7 + Latch().After(0.24),
        Sound.MastermindLockOpened => Latch(1000) + Chime("G5 B5 D6 G6").After(0.15),
        Sound.MastermindFail => Clang(260, 0.15).At(0, 0.11) * 0.7 + Nope().After(0.2),
        _ => null,
    };
}
