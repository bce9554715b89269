/*
 * Maps the workshop's sounds to recipes put together from synthesised noises, where plus layers
 * parts and a factor sets their strength.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;

namespace Zubi.MiniGames.FactorySort;

internal sealed class FactorySortSounds : ISoundSet
{
    /// <summary>
    /// Null means that this set has no recipe for the sound, so a new Factory Sort sound needs its
    /// own arm here.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.FactorySortGateClose => Clang(230, 0.35) * 0.7 + Thud(),
        Sound.FactorySortConveyorMove => (Motor(0.7, (70, 95, 70)) + Tick(800).Repeat(6, 0.1) * 0.3).Softer(3),
        Sound.FactorySortObjectIsFallingInTheBox => Thud(210) + Knock(280).After(0.12) * 0.5,
        Sound.FactorySortAmbiendSound =>
            Bed(Hum(82), Fan(350) * 0.5, Clang(310).At(2, 6, 10) * 0.4, Whoosh(1, (3000, 2000)).At(4, 8.5) * 0.3),
        Sound.FactorySortChainWaving => Chain(0.7).Swell(0.3),
        Sound.FactorySortChainWaving2 => Chain(1.1).Tremolo(2, 0.8).Swell(0.4),
        Sound.FactoryChainLoop => Bed(Hum(82), Chain(BedSeconds).LowPass(2200) * 0.4, Knock(190).Repeat(26, 0.5) * 0.5),
        _ => null,
    };
}
