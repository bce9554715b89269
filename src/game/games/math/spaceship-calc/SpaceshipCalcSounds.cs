/*
 * Gives the synthesizer a recipe for each sound of the spaceship calculator and of the balance,
 * put together from ready-made instruments, noises and voices. The table keeps no state: a lookup
 * runs the one arm that matches and builds its recipe afresh.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Core.Voices;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.SpaceshipCalc;

internal sealed class SpaceshipCalcSounds : ISoundSet
{
    /// <summary>
    /// A sound without an arm here yields null, so a caller has to allow for that. Layers joined by
    /// a plus sign start together unless one is put off, as the bleeps are by 0.08 after the latch.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.BalanceScaleRotating => (Creak(0.6, (55, 90, 65)) + Tick(1000).Repeat(4, 0.13) * 0.4).Softer(3),
        Sound.BalanceWeightDropOnScale => Clang(480, 0.45) + Thud() * 0.7,
        Sound.BalanceBoiling => Bed(Bubbles(BedSeconds, 120), Hum(90) * 0.3),
        Sound.BalanceFan => Bed(Fan(520)),
        Sound.SpaceShipCalculatorSpaceEmptinnes => Space("C3+G3+D4 F3+A3+C4 A2+E3+C4 G3+B3+D4", "E5 A5 C6 G5"),
        Sound.SpaceShipCalculatorKidsTalking =>
            Bed(Babble(BedSeconds, 330, seed: 4).Tremolo(0.25, 0.9), Babble(BedSeconds, 410).Tremolo(0.5, 0.9)),
        Sound.SpaceShipCalculatorPcProgressing => Bleeps(1, 14),
        Sound.SpaceShipCalculatorCorrectAnswer => Tune(Chip, 0.07, "F5 A5 C6 -").Echo(0.09),
        Sound.SpaceShipCalculatorFalseAnswer => Nope(247),
        Sound.SpaceShipCalculatorAction => Latch() + Bleeps(0.25, 3).After(0.08) * 0.6,
        Sound.SpaceShipCalculatorBackGround => Band.Mellow(100, "F Dm Bb C F Am Bb C", Marimba, """
            A4 . C5 . F5 - C5 . | D5 . F5 . A5 - - . | Bb5 . A5 . F5 . D5 . | E5 - G5 - C5 - - .
            A4 . C5 . F5 - A5 . | E5 . A5 . C6 - - . | D6 . Bb5 . F5 . D5 . | G5 - E5 - C5 - - .
            """),
        _ => null,
    };
}
