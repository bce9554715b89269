/*
 * Gives the recipes for the sounds of the twins game, and null for any other sound. The two
 * teleport beams mirror each other, 400 to 1300 and back, and are played one right after the other
 * when a UFO meets the border.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.TwinUfos;

internal sealed class TwinUfosSounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.TwinCol_1St_Choosen => Pop(350) * 0.6 + Tune(Marimba, 0.1, "E5").Even(),
        Sound.TwinCol_2nd_Choosen => Pop(520) * 0.6 + Tune(Marimba, 0.07, "G#5 B5").Even(),
        Sound.TwinCol_Ambience => Space("E3+B3+G#4 C#3+G#3+E4 A2+E3+C#4 B2+F#3+D#4", "B5 G#5 E5 F#5"),
        Sound.TwinCol_BordersTeleport => Beam(0.22, (400, 1300)).Softer(6),
        Sound.TwinCol_BordersTeleport2 => Beam(0.22, (1300, 400)).Softer(6),
        Sound.TwinCol_Fail => Saucer(0.55, (380, 140)) * 0.5 + Nope(),
        _ => null,
    };
}
