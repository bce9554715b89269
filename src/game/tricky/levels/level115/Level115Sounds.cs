/*
 * Makes the grunt from an "ah" overlapped by a rough, falling "oh"; other sounds get null.
 */
using Zubi.Core;
using static Zubi.Core.Voices;
using static Zubi.Engine.Synth;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level115Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T115_GruntPain => Ah(0.14, (170, 240)).Then(Oh(0.3, Hz(230, 120).Wobble(30, 0.05)), gap: -0.05),
        _ => null,
    };
}
