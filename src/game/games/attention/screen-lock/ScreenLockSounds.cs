/*
 * Maps the sounds of the screen-lock game to synthesised recipes, put together from the imported
 * helpers. Locking and unlocking share a latch with different values, followed by a thud for the
 * one and a chime for the other.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.ScreenLock;

internal sealed class ScreenLockSounds : ISoundSet
{
    /// <summary>
    /// Null means that this set has no recipe for the sound, so a new sound needs an arm above the
    /// last one.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.ScreenLockSpaceEmptiness => Space("B2+F#3+D4 G3+B3+D4 D3+A3+F#4 A2+E3+C#4", "F#5 B5 A5 E5"),
        Sound.ScreenLockSpaceshipAmbiance => Bed(Hum(110), Fan(300) * 0.4, Bleeps(0.5, 4).At(3, 9) * 0.25),
        Sound.ScreenLockBackGround => Bed(Hum(123), Wind(350) * 0.5, Chime("F#5 B5", 0.3).After(5) * 0.4),
        Sound.ScreenLockSlideChange => Whoosh(0.25, (600, 1900)),
        Sound.ScreenLockLock => Latch(700) + Thud().After(0.06) * 0.6,
        Sound.ScreenLockUnLock => Latch(1200) + Chime("D5 A5").After(0.1),
        Sound.ScreenLockNewQuestion => Tune(Chip, 0.06, "B4 F#5 B5").Echo(0.09),
        Sound.ScreenLockBackgroundMusic => Band.Bouncy(104, "Bm G D A Bm G Em A", Pluck, """
            B4 . D5 . F#5 . D5 . | G5 - . D5 B4 - . . | A4 . D5 . F#5 . A5 . | E5 - . C#5 A4 - . .
            B4 . D5 . F#5 . B5 . | G5 - . B5 G5 - D5 . | E5 . G5 . E5 . B4 . | C#5 - E5 - A4 - . .
            """),
        _ => null,
    };
}
