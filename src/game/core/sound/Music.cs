/*
 * Supplies two looping tracks and answers null for other sounds, which lets SoundLibrary try the
 * next set. Band takes the loop's length from the number of chords, so a melody needs eight steps
 * for each chord: here 16 chords and 16 bars. At tempo 104 a step lasts 30 / 104 seconds, which
 * makes the loop about 36.9 seconds long.
 */
namespace Zubi.Core;

/// <summary>The menu's theme and the puzzle levels' theme.</summary>
internal sealed class Music : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.MainMenuMusic => Band.Mellow(104, "C G Am F C G F G F G Em Am Dm G C C", Instruments.Bell, """
            E5 - G5 - C6 - G5 E5 | D5 - G5 - B5 - - .  | C5 - E5 - A5 - G5 E5 | F5 - E5 - C5 - - .
            E5 - G5 - C6 - D6 E6 | D6 - B5 - G5 - - .  | A5 - G5 F5 - E5 F5 - | G5 - - - . . G5 G5
            A5 - - C6 A5 - F5 -  | B5 - - D6 B5 - G5 - | G5 - E5 G5 B5 - G5 - | A5 - - - E5 - - .
            F5 - A5 - D6 - C6 A5 | B5 - G5 - D5 - F5 - | E5 - G5 - E5 - D5 -  | C5 - - - . . G4 C5
            """),
        Sound.TrickyMusic => Band.Bouncy(112, "F Dm Gm C F Dm Gm C Bb Bb F Dm Gm C F C", Instruments.Marimba, """
            F5 . A5 . G#5 A5 . F5  | D5 . F5 . E5 F5 . D5  | G5 . Bb5 . A5 G5 . D5 | E5 . G5 . C5 - . .
            F5 . A5 . G#5 A5 . C6  | D6 . A5 . F5 - . D5   | Bb5 . G5 . D5 . F5 .  | E5 . D5 . C5 - . .
            D5 - . F5 Bb5 - . A5   | Bb5 . D6 . Bb5 . F5 . | A5 - . G5 F5 - . C5   | D5 . F5 . A5 - . .
            G5 . F#5 G5 Bb5 . G5 . | E5 . D#5 E5 G5 . E5 . | F5 . C5 . F5 - . .    | . . C5 . D5 . E5 .
            """),
        _ => null,
    };
}
