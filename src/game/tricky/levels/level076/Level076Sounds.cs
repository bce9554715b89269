/*
 * Builds the sounds of level 76 from synthesised parts: the looping cry, the dog's meal, the
 * rustling tree and the laughing child. Any other sound gets null.
 */
using Zubi.Core;
using static Zubi.Core.Foley;
using static Zubi.Core.Voices;
using static Zubi.Engine.Synth;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level076Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T76_Loop => (Cry(0.9, 440) + Cry(0.6, 470).After(1.15) + Cry(0.25, 420).At(2, 2.35)).LoopEvery(3.2).Softer(6),
        Sound.T76_Dog => Bark(330).At(0, 0.28) + Crunch().Repeat(3, 0.22).After(0.65) * 0.7,
        Sound.T76_Tree => Rustle(0.9, 2600) + Creak(0.5, (45, 70)) * 0.3,
        Sound.T76_Child => Laugh(460, 4),
        _ => null,
    };

    /// <summary>
    /// The pitch rises, then falls below its start: 440 gives 440, 506 and 352.
    /// </summary>
    private static Recipe Cry(double seconds, double hz) => Wah(seconds, Hz(hz, hz * 1.15, hz * 0.8).Wobble(7, 0.03));
}
