/*
 * Supplies the recipe for the eating sound that Level1_82Script plays, and null for every other
 * sound.
 */
using Zubi.Core;
using static Zubi.Core.Foley;
using static Zubi.Engine.Synth;

namespace Zubi.Tricky.Puzzles;

internal sealed class Level082Sounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.T82_Eat => (Crunch() + Thud(260) * 0.4).Repeat(2, 0.18).Then(Sine(0.16, (330, 140, 420)).Swell().Even()),
        _ => null,
    };
}
