/*
 * Synthesises the card shuffle from 22 quick bursts of noise and a closing knock, and answers null
 * for any other sound.
 */
using Zubi.Core;
using static Zubi.Core.Foley;
using static Zubi.Engine.Synth;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level110Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T110_CardShuffleSound => Noise(0.03).BandPass(2400).Decay(0.001).Repeat(22, 0.028).Swell(0.7).Even().Then(Knock(480) * 0.6),
        _ => null,
    };
}
