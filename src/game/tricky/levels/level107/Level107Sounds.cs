/*
 * Synthesises the voices and noises of the animals and things in level 107, and answers null for
 * any other sound.
 */
using Zubi.Core;
using static Zubi.Core.Foley;
using static Zubi.Core.Voices;
using static Zubi.Engine.Synth;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level107Sounds : ISoundSet
{
    /// <summary>
    /// At lists start times, so the sparrow tweets in two pairs: at 0 and 0.13, then at 0.4 and
    /// 0.53. Then puts a part after the one before it, and + sounds both together.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T107_BirdSmallSongCall => Tweet(2200).At(0, 0.16).Then(Trill(0.5, (2900, 2200)), gap: 0.06).Softer(3),
        Sound.T107_BirdSparrowTweet => Tweet(3000).At(0, 0.13, 0.4, 0.53).Softer(3),
        Sound.T107_CatPurr => Purr(0.9).Then(Purr(0.7) * 0.7),
        Sound.T107_CatScream => Meow(0.8, Hz(600, 1050, 900, 520).Wobble(28, 0.04)) + Breath(0.8, 2800) * 0.3,
        Sound.T107_FlyBuzz => Saw(1.3, Hz(190, 240, 180, 230).Wobble(8, 0.04)).BandPass(1100).Tremolo(3, 0.4).Swell().Softer(3),
        Sound.T107_MouseEating => Crunch(2800).Repeat(5, 0.14).Then(Squeak(2200)),
        Sound.T107_DevilCartoon => Wah(0.3, (100, 150)).Then(Laugh(125, 5)).Echo(0.13),
        Sound.T107_MetalLidMovement => Clang(620, 0.2).At(0, 0.16, 0.28, 0.37, 0.43) * 0.7 + Clang(590).After(0.48),
        Sound.T107_MaleVoice => Eh(0.16, (135, 150)).Then(Oh(0.4, (165, 185, 120)), gap: 0.03),
        _ => null,
    };
}
