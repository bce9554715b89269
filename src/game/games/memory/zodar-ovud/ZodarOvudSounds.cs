/*
 * Switches on the requested sound and mixes a few generated noises for it, each scaled by a factor
 * and some shifted by a delay; a sound not listed here gives null.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Voices;

namespace Zubi.MiniGames.ZodarOvud;

internal sealed class ZodarOvudSounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.FarmBoxFlippingOpen => Creak(0.2, (70, 130)) * 0.6 + Knock(420).After(0.15),
        Sound.FarmBoxFlippingClose => Whoosh(0.14, (1400, 600)) * 0.5 + Knock(260).After(0.1),
        Sound.FarmBoxComing => Whoosh(0.4, (350, 900)) * 0.7 + Knock(220).At(0.32, 0.43),
        Sound.FarmVillageRoutineSounds => Bed(Wind() * 0.5, Birds() * 0.6, Moo().After(2.8) * 0.8, Cluck().At(5.6, 8.2) * 0.5),
        _ => null,
    };
}
