using static Zubi.Core.Instruments;
using static Zubi.Engine.Synth;

namespace Zubi.Core;

/// <summary>Turns a melody and its chords into looping music with bass, accompaniment and light drums.</summary>
public static class Band
{
    private const int StepsInBar = 8;
    private const double MinorThird = 1.1892;
    private const double MajorThird = 1.2599;
    private const double Fifth = 1.4983;

    /// <summary>Walking bass and plucked chords off the beat.</summary>
    /// <param name="tempo">Beats a minute, four to the bar.</param>
    /// <param name="chords">One for each bar, such as <c>"C Am F G"</c>.</param>
    /// <param name="lead">What plays the melody.</param>
    /// <param name="melody">A score of eight steps to the bar.</param>
    public static Recipe Bouncy(double tempo, string chords, Instrument lead, string melody) =>
        Play(tempo, chords, lead, melody, (step, bass, triad) => Layer(
            Rhythm(Bass(step * 1.6, bass), step, "x.....x.") * 0.5,
            Rhythm(Bass(step * 1.6, bass * Fifth), step, "....x...") * 0.45,
            Rhythm(Layer(triad.Select(hz => Pluck(step, hz))), step, "..x..x.x") * 0.2,
            Rhythm(Kick(), step, "x...x...") * 0.4,
            Rhythm(Brush(), step, "..x...x.") * 0.25,
            Rhythm(Shaker(), step, ".x.x.xxx") * 0.16));

    /// <summary>Long bass notes under held chords and a slow arpeggio.</summary>
    /// <inheritdoc cref="Bouncy" path="/param"/>
    public static Recipe Mellow(double tempo, string chords, Instrument lead, string melody) =>
        Play(tempo, chords, lead, melody, (step, bass, triad) => Layer(
            Rhythm(Bass(step * 3, bass), step, "x....x..") * 0.42,
            Layer(triad.Select(hz => Pad(step * StepsInBar, hz))) * 0.16,
            Layer(triad.Select((hz, i) => Marimba(step, hz).At((i + 1) * step, (7 - i) * step))) * 0.16,
            Rhythm(Kick(), step, "x....x..") * 0.25,
            Rhythm(Brush(), step, "....x...") * 0.16,
            Rhythm(Shaker(), step, "..x...xx") * 0.12));

    private static Recipe Play(double tempo, string chords, Instrument lead, string melody, Func<double, double, double[], Recipe> backing)
    {
        var step = 30 / tempo;
        var bar = step * StepsInBar;
        var names = chords.Split(' ');
        var bars = names.Index().GroupBy(entry => entry.Item, entry => entry.Index * bar).Select(chord =>
        {
            var bass = Pitch(chord.Key.TrimEnd('m') + "2");
            var root = bass * (bass < Pitch("F2") ? 4 : 2);
            var third = chord.Key.EndsWith('m') ? MinorThird : MajorThird;
            return backing(step, bass, [root, root * third, root * Fifth]).At([.. chord]);
        });
        return Layer([.. bars, Tune(lead, step, melody).Echo(step * 1.5, 0.2) * 0.55]).LoopEvery(names.Length * bar).Softer(6);
    }
}
