/*
 * Maps the sounds of Foreign Signal to synthesised recipes, mixing short tunes and rhythms with
 * mechanical noises; the manager plays the button press and names the space sound as its ambience.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.ForeignSignal;

internal sealed class ForeignSignalSounds : ISoundSet
{
    /// <summary>
    /// Null means that this set has no recipe for the sound, so a new sound of this game needs an
    /// arm here.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.ForeignSignalSignalRetranlationSound =>
            Rhythm(Flute(0.05, 988), 0.08, "x.xx.x..xxx.x").Even() + Whoosh(1.1, (800, 2500, 900)) * 0.3,
        Sound.ForeignSignalButtonPressing => Latch(1100) + Tune(Chip, 0.07, "A5").Even() * 0.4,
        Sound.ForeignSignalCorrectAnswer => Tune(Chip, 0.07, "A4 E5 A5 -").Echo(0.1),
        Sound.ForeignSignalFalseAnswer => Nope(208) + Rustle(0.3, 1800) * 0.3,
        Sound.ForeignSignalSpaceEmptiness => Space("A2+E3+C4 F3+A3+E4 D3+A3+F4 E3+B3+G4", "E6 A5 D6 B5"),
        Sound.ForeignSignalLevitatingUfo => Hover(196),
        Sound.ForeignSignalMachineArrows => Motor(0.45, (160, 260)) * 0.6 + Tick().Repeat(5, 0.08),
        _ => null,
    };
}
