/*
 * Maps the Digit sounds to synthesised recipes and gives null for a sound that it does not list.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.DovuzazuZureza;

internal sealed class DovuzazuZurezaSounds : ISoundSet
{
    /// <summary>
    /// In Digit_BackGround, eight chords stand against eight bars of eight slots, four bars to a
    /// text line; keep the two in step when editing.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.Digit_Ambience => Space("E3+B3+G4 C3+G3+E4 G3+B3+D4 D3+A3+F#4", "B5 G5 D6 A5"),
        Sound.Digit_FallingStars => Sine(0.9, (2400, 800)).Swell(0.2).Even() * 0.4 + Sparkle(0.9),
        Sound.Digit_Flip => Whoosh(0.14, (900, 2600)) * 0.7 + Knock(700).After(0.09),
        Sound.Digit_BackGround => Band.Mellow(80, "Em C G D Em C Am Bm", Bell, """
            B4 - - E5 G5 - - . | E5 - - - . . G5 E5 | D5 - - B4 G4 - - . | A4 - - - . . . .
            B4 - - E5 G5 - B5 - | G5 - - - E5 - - . | C5 - E5 - A5 - E5 - | F#5 - - - D5 - - .
            """),
        _ => null,
    };
}
