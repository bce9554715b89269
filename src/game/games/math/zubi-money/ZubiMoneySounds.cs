/*
 * Maps each of this game's sounds to a synthesised recipe, from looping background tones to short
 * clinks and chimes.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.ZubiMoney;

internal sealed class ZubiMoneySounds : ISoundSet
{
    /// <summary>
    /// Any sound not listed gives null, so a new one needs an arm above the last.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.ZubiMoney_SpaceEmptiness => Space("A2+E3+C#4 D3+A3+F#4 F#3+A3+C#4 E3+G#3+B3", "E5 A5 C#6 B5"),
        Sound.ZubiMoney_LevitatingUFO => Hover(220),
        Sound.ZubiMoney_Objectsappearing => Scatter(0.35, 6, x => Clink(1900 + x * 1200)),
        Sound.ZubiMoney_EyeBlinks => Pop(900).At(0, 0.12),
        Sound.ZubiMoney_CorrectAnswer => Latch(1300) * 0.7 + Chime("C#6 E6+A6").After(0.1),
        Sound.ZubiMoney_WrongAnswer => Nope(220) + Clink(1500).At(0.05, 0.25, 0.37) * 0.25,
        _ => null,
    };
}
