/*
 * Gives each sound of 2984 its recipe, built in code from tones, noises and voices, and null for
 * any sound that is not in its list.
 */
using Zubi.Core;
using static Zubi.Core.Ambience;
using static Zubi.Core.Foley;
using static Zubi.Core.Voices;

namespace Zubi.MiniGames.Game2984;

internal sealed class Game2984Sounds : ISoundSet
{
    /// <summary>
    /// The speeches share the loudspeaker treatment in Speech and differ in length, pitch and seed;
    /// the two crowd beds likewise have their own seeds and layers.
    /// </summary>
    public Recipe? RecipeFor(Sound sound) => sound switch
    {
        Sound.Att2984CorrectSound => Chime("D5 A5 D6"),
        Sound.Att2984FalseSound => Nope(220),
        Sound.Att2984UfoCapturingObject => Beam(0.9, (220, 900)),
        Sound.Att2984CrowdedCityBG1 => Bed(Crowd(seed: 1), Traffic() * 0.6),
        Sound.ATT2984CrowdedCityBG2 => Bed(Crowd(seed: 11), Wind(260) * 0.5, Saucer(2.5, (300, 420, 260)).After(4) * 0.4),
        Sound.ATT2984DictatorSpeech1 => Speech(2, 120, seed: 1),
        Sound.ATT2984DictatorSpeech2 => Speech(2.6, 135, seed: 2),
        Sound.ATT2984DictatorSpeech3 => Speech(1.6, 150, seed: 3),
        Sound.ATT2984LevitatingUfo => Hover(147),
        _ => null,
    };

    /// <summary>Through a loudspeaker, across a square.</summary>
    private static Recipe Speech(double seconds, double hz, int seed) => Babble(seconds, hz, seed).BandPass(1000, 1).Echo(0.19);
}
