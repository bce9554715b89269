/*
 * Supplies the synthesised recipes for this game's sounds: short cues for answers, a new grid and
 * the ready button, and a mellow band piece that the manager names as its ambience. For a sound of
 * another game it returns null.
 */
using Zubi.Core;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.RuzEzAv;

internal sealed class RuzEzAvSounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.YesOrNoCorrect => Chime("G5 D6"),
        Sound.YesOrNoFail => Nope(262),
        Sound.YesOrNoNewQuestion => Whoosh(0.2, (700, 2000)) * 0.5 + Tune(Marimba, 0.08, ". D5 A5").Even(),
        Sound.YesOrNoTab => Knock(520) + Pop(500) * 0.5,
        Sound.YesOrNoBackGround => Band.Mellow(92, "G Em C D G Em Am D", Bell, """
            B4 - D5 - G5 - - . | E5 - G5 - B4 - - . | C5 - E5 G5 - E5 C5 - | D5 - - - A4 - - .
            B4 - D5 - G5 - A5 - | B5 - G5 - E5 - - . | E5 - C5 - A4 - C5 - | D5 - F#5 - A5 - - .
            """),
        _ => null,
    };
}
