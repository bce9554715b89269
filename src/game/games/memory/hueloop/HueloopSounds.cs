/*
 * Maps the Hueloop sounds to synthesised recipes and gives null for a sound that it does not list.
 * The button tones are C5, E5, G5 and G4, so a changed tone should stay within the C major chord.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.Hueloop;

/// <summary>The four buttons make up one chord, so that any sequence is a tune.</summary>
internal sealed class HueloopSounds : ISoundSet
{
    /// <summary>
    /// The manager plays HueloopBeep11 together with HueloopBlueBulb, and HueloopYellowBulb
    /// together with HueloopMessage, so each pair is heard as one sound.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.HueloopYellowButton => Tune(Flute, 0.35, "C5"),
        Sound.HueloopRedButton => Tune(Flute, 0.35, "E5"),
        Sound.HueloopGreenButton => Tune(Flute, 0.35, "G5"),
        Sound.HueloopBlueButton => Tune(Flute, 0.35, "G4"),
        Sound.HueloopBeep11 => Tune(Chip, 0.12, "C6").Softer(3),
        Sound.HueloopMessage => Tune(Marimba, 0.08, "G5 C6").Softer(3),
        Sound.HueloopCorrectAnswer => Chime("C5 E5 G5 C6"),
        Sound.HueloopWrongAnswer => Nope(196),
        Sound.HueloopBlueBulb => Tick() * 0.5 + Beam(0.35, (260, 392)),
        Sound.HueloopYellowBulb => Tick() * 0.5 + Beam(0.35, (392, 523)),
        Sound.HueloopReactorSound => Bed(Hum(98).Tremolo(1, 0.4), Fan(260) * 0.3, Bubbles(BedSeconds, 20) * 0.2),
        _ => null,
    };
}
