/*
 * Describes the converter's sounds as recipes, mixed from shared effects and background noises
 * with a factor that scales each part; a sound without a case here gives null, so callers must
 * expect that.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;

namespace Zubi.MiniGames.Converter;

internal sealed class ConverterSounds : ISoundSet
{
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.ConverterUnitBoxGrap => Pop(330) + Tick() * 0.3,
        Sound.ConverterUnitBoxPut => Knock(280) + Thud() * 0.5,
        Sound.ConverterMovingOtherBoxesWtileDragging => Whoosh(0.18, (600, 1200)).Softer(4),
        Sound.ConverterOldPcTerminalSound =>
            Bed(Hum(120), Fan(600) * 0.4, Bleeps(0.7, 5).At(2, 8) * 0.3, Tick().Repeat(7, 0.06).At(5, 10.5) * 0.4),
        _ => null,
    };
}
