/*
 * Describes the sounds of the game as recipes, and gives null for a sound it does not hold.
 */
using Zubi.Core;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Core.Voices;

namespace Zubi.MiniGames.ZubiBreak;

internal sealed class ZubiBreakSounds : ISoundSet
{
    /// <summary>
    /// The whoosh starts at 0.45, just as the runaway leaves his last stone. The music has eight
    /// chords for eight bars of melody, each bar eight slots long.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.ZubiBreakAction => Knock(360) + Pop(420).After(0.05) * 0.7,
        Sound.ZubiBreakBye => Yay(0.22, (480, 560)).Then(Yay(0.4, (520, 380)), gap: 0.04) + Whoosh(0.5, (500, 2200)).After(0.45) * 0.5,
        Sound.ZubiBreakBgMusic => Band.Bouncy(112, "Am Am Dm E Am F Dm E", Marimba, """
            A4 . C5 . E5 . D#5 E5 | A5 . E5 . C5 . . . | D5 . F5 . A5 . G#5 A5 | G#5 . E5 . B4 . . .
            A4 . C5 . E5 . A5 . | C6 . A5 . F5 . . . | F5 . E5 . D5 . A4 . | B4 . E5 . G#4 . . .
            """),
        _ => null,
    };
}
