/*
 * Maps this game's sounds to recipes built from the shared ambience, foley and instrument helpers.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;

namespace Zubi.MiniGames.InterstellarCrime;

internal sealed class InterstellarCrimeSounds : ISoundSet
{
    /// <summary>
    /// Sounds outside this game yield null. The portal's two recipes mirror each other: opening
    /// runs (160, 720) and closing (720, 160), so change them as a pair. In both tunes the melody
    /// has one bar of eight steps for each chord: eight bars for the eight chords of Bg1, four for
    /// the four of Bg2. Keep that match when editing.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.InterstellarCrime_SpaceMovement => Whoosh(1.5, (250, 1100, 300)),
        Sound.InterstellarCrime_UfoVibrations => Hover(185),
        Sound.InterstellarCrime_PortalOpening => Beam(0.6, (160, 720)) + Whoosh(0.6, (300, 2000)) * 0.6,
        Sound.InterstellarCrime_PortalClosing => Beam(0.5, (720, 160)) + Whoosh(0.5, (2000, 300)) * 0.6,
        Sound.InterstellarCrime_UfoAppearing => Saucer(0.6, (280, 820)),
        Sound.InterstellarCrime_UfoDissapearing => Saucer(0.5, (820, 240)),
        Sound.InterstellarCrime_CageSlam => Clang(190, 0.9) + Thud(150) + Chain(0.3) * 0.3,
        Sound.InterstellarCrime_Stamp => Thud(190) + Knock(380) * 0.7,
        Sound.InterstellarCrime_Bg1 => Band.Bouncy(88, "Dm Dm Gm A Dm Bb Gm A", Pluck, """
            D4 . . F4 A4 . G#4 A4 | . . F4 . D4 . . . | G4 . . Bb4 D5 . C#5 D5 | E5 . C#5 . A4 . . .
            D5 . . A4 F4 . E4 F4 | D4 . F4 . Bb4 . . . | Bb4 . A4 . G4 . D4 . | E4 . A4 . C#4 . . .
            """),
        Sound.InterstellarCrime_Bg2 => Band.Mellow(76, "Dm Bb Gm A", Bell, """
            A4 - - - D5 - F5 - | F5 - - - D5 - - . | G5 - - - D5 - Bb4 - | C#5 - - - E5 - - .
            """),
        _ => null,
    };
}
