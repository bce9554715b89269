/*
 * Synthesises the dog's panting, a looped walk and three single footsteps, and answers null for
 * any other sound.
 */
using Zubi.Core;
using static Zubi.Core.Foley;
using static Zubi.Core.Voices;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level108Sounds : ISoundSet
{
    /// <summary>
    /// Steps at 0 and 0.42 in a loop of 0.84 fall evenly, also across the join.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T108_DogBreathing => (Breath(0.16, 1500) * 0.7 + Breath(0.2, 950).After(0.17)).LoopEvery(0.4),
        Sound.T108_Footstep1 => (Footstep(170) + Footstep(150).After(0.42)).LoopEvery(0.84).Softer(4),
        Sound.T108_Footstep2 => Footstep(150),
        Sound.T108_Footstep3 => Footstep(185),
        Sound.T108_Footstep4 => Footstep(205),
        _ => null,
    };
}
