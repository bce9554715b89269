/*
 * Builds the sounds of the rocket game and its laboratory from synthesised parts instead of
 * recordings. Given a sound, it returns a recipe put together from short effects, tunes and beds,
 * where + joins parts and a factor such as 0.5 scales one against the other.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.Zezirediv;

internal sealed class ZeziredivSounds : ISoundSet
{
    /// <summary>
    /// Gives null, not an exception, for a sound without an arm here, so a caller must be ready for
    /// that. A new sound stays null until it gets its own arm.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.LauncpadSpaceEmptiness => Space("C3+G3+E4 A2+E3+C4 F3+A3+E4 G3+B3+D4", "G5 E5 C6 D5"),
        Sound.LauncpadRocketBring => Motor(0.6, (80, 120)).Then(Latch(), gap: -0.1),
        Sound.LauncpadRocketLaunchFly => Rocket(1.3),
        Sound.LauncpadRocketPutOnZezirediv => Thud(220) + Clang(520, 0.25) * 0.5,
        Sound.LauncpadSpaceFirstScreenQuestion => Tune(Marimba, 0.1, "C5 G5 D6"),
        Sound.LauncpadSpaceReadyPressMix => Latch() + Whoosh(0.55, (400, 2200, 600)).After(0.06),
        Sound.LabExperimentsFlaskPuttingSoundTEST => Clink(1700) + Knock() * 0.7,
        Sound.LabExperimentsMachineIsWorking => Motor(1.6, (70, 110, 90)) + Bleeps(1.5, 7) * 0.5,
        Sound.LabExperimentsPaperListOpen => Rustle(0.35) + Whoosh(0.3, (900, 2400)) * 0.5,
        Sound.LabExperimentsPaperListClose => Rustle(0.3, 2200) + Whoosh(0.25, (2400, 800)) * 0.5,
        Sound.LabExperimentsBoiling => Bed(Bubbles(BedSeconds, 170), Wind(300) * 0.3),
        Sound.LabExperimentsFan => Bed(Fan(420), Hum(100) * 0.3),
        _ => null,
    };
}
