namespace Zubi.Engine;

/// <summary>
/// How to make a sound. Start from <see cref="Synth"/>, shape it, and layer with <c>+</c>; times are in seconds:
/// <code>Sine(0.1, (300, 900)).Decay() + Noise(0.05).BandPass(2000).Decay() * 0.3</code>
/// A recipe is immutable and cheap to build: it knows its length, and computes no sample until it is rendered.
/// </summary>
public sealed partial class Recipe
{
    /// <summary>The level of the loudest moment of a sound that has been evened.</summary>
    private const double EvenLevel = 0.14;
    private const double HighestPeak = 0.85;
    private const double MomentSeconds = 0.12;

    private readonly Func<float[]> render;

    /// <summary>
    /// Adds the samples, times a gain, into a longer sound from an offset. A sound made of others lays them straight in,
    /// so that a tune does not fill an array of its whole length for each of its layers.
    /// </summary>
    private readonly Action<float[], int, float> mixInto;

    /// <param name="length">The duration in seconds.</param>
    /// <param name="render">Returns a new array on each call: later steps work in place.</param>
    internal Recipe(double length, Func<float[]> render, Action<float[], int, float>? mixInto = null)
    {
        Length = length;
        this.render = render;
        this.mixInto = mixInto ?? ((target, offset, gain) =>
        {
            if (Reaches(target, offset, length))
            {
                Add(render(), target, offset, gain);
            }
        });
    }

    public double Length { get; }

    /// <summary>Whether the end runs into the start without a seam.</summary>
    public bool Loops { get; private init; }

    /// <summary>How many decibels below the common loudness the finished sound stands.</summary>
    public double Softness { get; private init; }

    public static Recipe operator +(Recipe first, Recipe second) => Arrange([(0, first), (0, second)]);

    public static Recipe operator *(Recipe recipe, double gain) => new(
        recipe.Length,
        recipe.Change(samples => Scale(samples, gain)).render,
        (target, offset, outer) => recipe.mixInto(target, offset, outer * (float)gain));

    /// <summary>Mono samples at <see cref="Mixer.SampleRate"/>, brought to the common loudness. Always the same ones.</summary>
    public float[] Render() => (Even() * Math.Pow(10, -Softness / 20)).render();

    /// <summary>The last step of a sound that should stay in the background.</summary>
    public Recipe Softer(double decibels) => new(Length, render) { Loops = Loops, Softness = Softness + decibels };

    /// <summary>Brings the sound to the common loudness, so that layers can be balanced by plain factors.</summary>
    public Recipe Even() => Change(samples =>
    {
        var window = SampleCount(MomentSeconds);
        double energy = 0, loudest = 0, peak = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        if (loudest > 0)
        {
            Scale(samples, Math.Min(EvenLevel / Math.Sqrt(loudest / window), HighestPeak / peak));
        }
    });

    public Recipe After(double seconds) => Arrange([(seconds, this)]);

    public Recipe Then(Recipe next, double gap = 0) => Arrange([(0, this), (Length + gap, next)]);

    /// <summary>Plays the sound at each of the given times.</summary>
    public Recipe At(params double[] times) => Arrange([.. times.Select(time => (time, this))]);

    public Recipe Repeat(int count, double every) => At([.. Enumerable.Range(0, count).Select(i => i * every)]);

    /// <summary>Adds three ever fainter repeats.</summary>
    /// <remarks>Each repeat is laid in afresh, which costs less than keeping a tune's whole length in memory.</remarks>
    public Recipe Echo(double delay, double feedback = 0.3) => Mixed(Length + 3 * delay, (target, offset, gain) =>
    {
        for (var repeat = 0; repeat <= 3; repeat++)
        {
            mixInto(target, offset + SampleCount(repeat * delay), gain * (float)Math.Pow(feedback, repeat));
        }
    });

    /// <summary>A loop of events, such as a tune: whatever still rings after <paramref name="seconds"/> carries into the start.</summary>
    /// <remarks>The sound is laid in a loop's length at a time, so that a whole tune never needs an array of its own.</remarks>
    public Recipe LoopEvery(double seconds) => new(seconds, () =>
    {
        var (loop, whole) = (new float[SampleCount(seconds)], SampleCount(Length));
        mixInto(loop, 0, 1);
        for (var lap = loop.Length; lap < whole; lap += loop.Length)
        {
            var ringing = new float[Math.Min(loop.Length, whole - lap)];
            mixInto(ringing, -lap, 1);
            Add(ringing, loop, 0, 1);
        }

        return loop;
    })
    { Loops = true };

    /// <summary>A loop of a steady sound, such as wind: the second that follows <paramref name="seconds"/> melts into the first.</summary>
    public Recipe LoopSmoothly(double seconds) => Loop(seconds, (source, loop) =>
    {
        source.AsSpan(0, loop.Length).CopyTo(loop);
        var count = Math.Min(source.Length - loop.Length, Mixer.SampleRate);
        for (var i = 0; i < count; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / count);
            loop[i] = source[i] * rising + source[loop.Length + i] * falling;
        }
    });

    internal static int SampleCount(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>Lays sounds out in time. One that is used many times is rendered once.</summary>
    internal static Recipe Arrange(IReadOnlyList<(double Start, Recipe Sound)> parts)
    {
        var length = parts.Select(part => part.Start + part.Sound.Length).DefaultIfEmpty().Max();
        return Mixed(length, (target, offset, gain) =>
        {
            foreach (var uses in parts.GroupBy(part => part.Sound, part => part.Start))
            {
                if (uses.ToList() is [var only])
                {
                    uses.Key.mixInto(target, offset + SampleCount(only), gain);
                    continue;
                }

                if (!uses.Any(start => Reaches(target, offset + SampleCount(start), uses.Key.Length)))
                {
                    continue;
                }

                var sound = uses.Key.render();
                foreach (var start in uses)
                {
                    Add(sound, target, offset + SampleCount(start), gain);
                }
            }
        });
    }

    /// <summary>A sound that is made by adding others into it.</summary>
    private static Recipe Mixed(double length, Action<float[], int, float> mixInto) => new(length, () =>
    {
        var samples = new float[SampleCount(length)];
        mixInto(samples, 0, 1);
        return samples;
    }, mixInto);

    private Recipe Loop(double seconds, Action<float[], float[]> fold) => new(seconds, () =>
    {
        var loop = new float[SampleCount(seconds)];
        fold(render(), loop);
        return loop;
    })
    { Loops = true };

    private Recipe Change(Action<float[]> change) => new(Length, () =>
    {
        var samples = render();
        change(samples);
        return samples;
    });

    /// <summary>Whether a sound laid in from an offset, which may lie before the start, would be heard in the target.</summary>
    private static bool Reaches(float[] target, int offset, double length) => offset < target.Length && offset + SampleCount(length) > 0;

    private static void Add(float[] source, float[] target, int offset, float gain)
    {
        var end = Math.Min(source.Length, target.Length - offset);
        for (var i = Math.Max(0, -offset); i < end; i++)
        {
            target[offset + i] += source[i] * gain;
        }
    }

    private static void Scale(float[] samples, double gain)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= (float)gain;
        }
    }
}
