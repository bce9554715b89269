/*
 * Maps each of this game's sounds to a synthesised recipe, built by adding effects together and
 * scaling some of them down.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Engine.Synth;

namespace Zubi.MiniGames.WarpTravel;

internal sealed class WarpTravelSounds : ISoundSet
{
    /// <summary>
    /// Sounds that belong to other games give null, so a new sound here needs its own arm before
    /// the last one.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.WarpTravelUfoFlying => Saucer(1.2, (260, 700, 520)) + Whoosh(1.2, (400, 1500)) * 0.5,
        Sound.WarpTravelMeteorFlying => Whoosh(1.2, (1800, 260)) + Rocket(1.2) * 0.4,
        Sound.WarpTravelUfoAndMeteorCrash => Boom() + Clang(280) * 0.5,
        Sound.WarpTravelZoomIn => Whoosh(0.7, (250, 2400)) + Sine(0.7, (200, 800)).Swell(0.7).Even() * 0.5,
        Sound.WarpTravelSpaceEmptiness => Space("D3+A3+E4 G3+B3+F#4 B2+F#3+D4 A2+E3+C#4", "A5 D6 F#5 E5"),
        Sound.WarpTravelLevitatingUfo => Hover(165),
        _ => null,
    };
}
