/*
 * Voices the dial's two outcomes, a cheer running into a laugh and a wavering "oh" with breath;
 * other sounds get null.
 */
using Zubi.Core;
using static Zubi.Core.Voices;
using static Zubi.Engine.Synth;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level114Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T114_HappyVoice => Yay(0.65, (380, 580, 500)).Then(Laugh(480, 3), gap: 0.05),
        Sound.T114_SadVoice => Oh(0.9, Hz(400, 420, 280).Wobble(6, 0.025)).Then(Breath(0.13, 2000).At(0.1, 0.3) * 0.4),
        _ => null,
    };
}
