/*
 * Turns each of this game's sounds into a synthesised recipe and answers null for any other sound.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Instruments;

namespace Zubi.MiniGames.Buildings;

internal sealed class BuildingsSounds : ISoundSet
{
    /// <summary>
    /// The music has eight chords and a melody of eight bars with eight steps each, one bar to a
    /// chord, so edits should keep the two the same length.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.BuildingsFloorCretion => Knock(300) + Pop(280).After(0.03) * 0.7,
        Sound.BuildingsTextModeFloorCreation => Knock(620) + Tick() * 0.4,
        Sound.BuildingsCameraRotation => Whoosh(0.5, (350, 900, 450)).Softer(5),
        Sound.BuildingsCityAmbiance => Bed(Traffic(), Crowd(seed: 21) * 0.3, Birds() * 0.2),
        Sound.BuildingsBgMusic => Band.Mellow(84, "C Em F C Dm Am F G", Flute, """
            E5 - - G5 E5 - C5 - | B4 - - - G4 - - . | A4 - C5 - F5 - E5 D5 | E5 - - - - - . .
            F5 - - A5 F5 - D5 - | E5 - - - C5 - - . | A4 - C5 - D5 - C5 - | D5 - - - - - . .
            """),
        _ => null,
    };
}
