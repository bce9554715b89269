namespace Zubi.Engine;

/// <summary>Makes one note of a tune, held for about <paramref name="seconds"/>.</summary>
public delegate Recipe Instrument(double seconds, double hz);

/// <summary>The raw materials of a <see cref="Recipe"/>. Meant for <c>using static</c>.</summary>
public static class Synth
{
    /// <summary>A pitch that passes through the given frequencies, evenly spaced in time.</summary>
    public static Glide Hz(params double[] points) => new(points);

    public static Recipe Sine(double seconds, Glide hz) => Oscillate(seconds, hz, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Recipe Triangle(double seconds, Glide hz) => Oscillate(seconds, hz, (phase, _) => 1 - 4 * Math.Abs(phase - 0.5));

    public static Recipe Saw(double seconds, Glide hz) => Oscillate(seconds, hz, Ramp);

    public static Recipe Square(double seconds, Glide hz) =>
        Oscillate(seconds, hz, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5) % 1, step));

    /// <summary>White noise. Give layers different seeds to keep them from sounding as one.</summary>
    public static Recipe Noise(double seconds, int seed = 0) => new(seconds, () =>
    {
        var dice = new Dice(seed);
        var samples = new float[Recipe.SampleCount(seconds)];
        foreach (ref var sample in samples.AsSpan())
        {
            sample = (float)(2 * dice.Next() - 1);
        }

        return samples;
    });

    public static Recipe Layer(params IEnumerable<Recipe> layers) => Recipe.Arrange([.. layers.Select(layer => (0.0, layer))]);

    /// <summary>Strews grains over a time, as in applause. <paramref name="grain"/> makes a variant from a number in 0..1.</summary>
    public static Recipe Scatter(double seconds, int count, Func<double, Recipe> grain, int seed = 0)
    {
        const int mostVariants = 12;
        var dice = new Dice(seed);
        var variants = Enumerable.Range(0, Math.Min(count, mostVariants)).Select(_ => grain(dice.Next())).ToArray();
        return Recipe.Arrange(
            [.. Enumerable.Range(0, count).Select(i => ((i + dice.Next()) * seconds / count, variants[dice.Below(variants.Length)]))]);
    }

    /// <summary>
    /// Plays a score, one word every <paramref name="step"/> seconds: a note (<c>C4</c>, <c>F#5</c>, <c>Bb3</c>), a chord
    /// (<c>C4+E4+G4</c>), <c>-</c> to hold the word before, or <c>.</c> to rest. Bar lines (<c>|</c>) are only for the reader.
    /// </summary>
    public static Recipe Tune(Instrument instrument, double step, string score)
    {
        var words = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var notes = new Dictionary<(string Name, int Steps), Recipe>();
        var parts = new List<(double, Recipe)>();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
            {
                continue;
            }

            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (var name in words[i].Split('+'))
            {
                if (!notes.TryGetValue((name, steps), out var note))
                {
                    notes[(name, steps)] = note = instrument(steps * step, Pitch(name));
                }

                parts.Add((i * step, note));
            }
        }

        return Recipe.Arrange(parts);
    }

    /// <summary>Plays <paramref name="hit"/> at each <c>x</c> of a pattern such as <c>"x..x..x."</c>.</summary>
    public static Recipe Rhythm(Recipe hit, double step, string pattern) =>
        hit.At([.. Enumerable.Range(0, pattern.Length).Where(i => pattern[i] == 'x').Select(i => i * step)]);

    /// <summary>The frequency of a note such as <c>A4</c> or <c>F#5</c>.</summary>
    public static double Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]);
        if (semitone < 0 || note is not ([_, >= '0' and <= '9'] or [_, '#' or 'b', >= '0' and <= '9']))
        {
            throw new FormatException($"'{note}' is not a note.");
        }

        semitone += note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Math.Pow(2, note[^1] - '4' + (semitone - 9) / 12.0);
    }

    private static Recipe Oscillate(double seconds, Glide hz, Func<double, double, double> wave) => new(seconds, () =>
    {
        var samples = new float[Recipe.SampleCount(seconds)];
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = hz.At(i, samples.Length) / Mixer.SampleRate;
            samples[i] = (float)wave(phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return samples;
    });

    /// <summary>A sawtooth with its jump rounded off over two samples, so that it does not alias into a whine.</summary>
    private static double Ramp(double phase, double step)
    {
        var afterJump = Math.Max(0, 1 - phase / step);
        var beforeJump = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    /// <summary>Sounds are rendered on other threads and must not draw on the game's random numbers.</summary>
    private sealed class Dice(int seed)
    {
        private ulong state = unchecked((ulong)(seed + 1) * 0x9E3779B97F4A7C15);

        public double Next()
        {
            state = unchecked(state * 6364136223846793005 + 1442695040888963407);
            return (state >> 40) / (double)(1 << 24);
        }

        public int Below(int limit) => (int)(Next() * limit);
    }
}
