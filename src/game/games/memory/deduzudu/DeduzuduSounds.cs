/*
 * Maps each sound that the game plays to a synthesised recipe, and answers null for any other
 * sound.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.Deduzudu;

internal sealed class DeduzuduSounds : ISoundSet
{
    /// <summary>
    /// The two saucer sounds last equally long and mirror each other, 320 to 620 on the way right
    /// and 620 to 320 on the way back. The two planet transitions mirror each other in the same
    /// way.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.DeduzuduLeftToRightUfoMovement => Saucer(1.2, (320, 620)),
        Sound.DeduzuduRightToLeftUfoMovement => Saucer(1.2, (620, 320)),
        Sound.DeduzuduGameOverObjects => Tune(Marimba, 0.11, "G5 Eb5 C5 G4 -").Even() + Whoosh(0.7, (1400, 300)) * 0.5,
        Sound.DeduzuduPlanetsTransitionSmooth => Whoosh(0.8, (1500, 300)).Softer(3),
        Sound.DeduzuduPlanetsTransitionSmooth2 => Whoosh(0.8, (300, 1500)).Softer(3),
        Sound.DeduzuduSpaceEmptiness => Space("D3+A3+F4 Bb2+F3+D4 F3+C4+A4 C3+G3+E4", "A5 F5 C6 G5"),
        _ => null,
    };
}
