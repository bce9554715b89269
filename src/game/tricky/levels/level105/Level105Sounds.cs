/*
 * Turns the level's breath, wheeze, laugh and choking sounds into synthesised recipes, and answers
 * null for any other sound.
 */
using Zubi.Core;
using static Zubi.Core.Voices;
using static Zubi.Engine.Synth;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level105Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T105_GuyBreathe1 => Breathe(0.6, 900),
        Sound.T105_GuyBreathe2 => Breathe(0.5, 1100),
        Sound.T105_GuyBreathe3 => Breathe(0.4, 1300),
        Sound.T105_GuyWheeze => Breath(0.9, (1100, 1900)) + Sine(0.9, Hz(900, 1350).Wobble(9, 0.03)).Swell().Even() * 0.35,
        Sound.T105_Laugh => Laugh(190, 6),
        Sound.T105_Choking => (Eh(0.14, Hz(170, 110).Wobble(35, 0.2)) + Breath(0.2, (1300, 600))).At(0, 0.3, 0.52),
        _ => null,
    };

    /// <summary>
    /// Two breaths in a row, the first rising and a little quieter, the second falling.
    /// Breathe(0.6, 900) goes from 900 up to 1260, then from 900 down to 540.
    /// </summary>
    private static Recipe Breathe(double seconds, double hz) =>
        (Breath(seconds, (hz, hz * 1.4)) * 0.7).Then(Breath(seconds, (hz, hz * 0.6))).Softer(3);
}
