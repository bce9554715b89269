/*
 * Tests mixing without a sound card, by pulling buffers out of the Mixer and looking at their
 * loudest sample. Play connects the mixer, waits for the tone's samples and starts a voice; each
 * NextPeak then moves the mix on by the length of one tone. The cache is tested on its own.
 */
namespace Zubi.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();
    private readonly AudioClip tone = new("tone", Synth.Sine(0.1, 440));

    [Fact]
    public void WithoutADeviceNothingIsSynthesised() => Assert.Null(mixer.Play(tone, mixer.Effects, loop: false, volume: 1));

    /// <summary>
    /// Decibels add up where factors multiply: -6 and -14 make -20, a factor of 0.1. In the first
    /// row the effects are at -80, which must not touch the music.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -80, 1, 1)]
    [InlineData(0, 0, 0, 0.5, 0.5)]
    [InlineData(-6, -14, 0, 1, 0.1)]
    [InlineData(0, -80, 0, 1, 0)]
    [InlineData(-80, 0, 0, 1, 0)]
    public async Task VolumesMultiply(float master, float music, float effects, float volume, double expected)
    {
        (mixer.VolumeMaster, mixer.VolumeMusic, mixer.VolumeSound) = (master, music, effects);
        await Play(mixer.Music, loop: false, volume);

        // Dividing by the tone's own peak leaves only the gain.
        Assert.Equal(expected, NextPeak() / tone.Recipe.Render().Max(), 3);
    }

    [Fact]
    public async Task AOneShotEndsAndALoopGoesOnUntilStopped()
    {
        await Play(mixer.Effects, loop: false);
        // The first buffer uses up the whole tone, so the second must be silent.
        Assert.Equal([true, false], [NextPeak() > 0, NextPeak() > 0]);

        var loop = await Play(mixer.Music, loop: true);
        Assert.Equal([true, true], [NextPeak() > 0, NextPeak() > 0]);

        loop?.Stop();
        Assert.True(NextPeak() > 0, "It fades rather than breaking off.");
        Assert.Equal(0, NextPeak());
    }

    [Fact]
    public async Task ManySoundsAtOnceStayWithinFullScale()
    {
        for (var i = 0; i < 20; i++)
        {
            await Play(mixer.Effects, loop: false);
        }

        Assert.InRange(NextPeak(), 0.9f, 1);
    }

    [Fact]
    public void TheCacheDropsWhatWasUsedLongestAgo()
    {
        // A quarter of a second holds two tones of 0.1 but not three. Asking for the first again
        // makes the other the oldest, so the third pushes that one out.
        var cache = new ClipCache(secondsKept: 0.25);
        var other = new AudioClip("other", tone.Recipe);
        var kept = cache.SamplesOf(tone);
        var dropped = cache.SamplesOf(other);
        _ = cache.SamplesOf(tone);
        _ = cache.SamplesOf(new AudioClip("third", tone.Recipe));

        Assert.Same(kept, cache.SamplesOf(tone));
        Assert.NotSame(dropped, cache.SamplesOf(other));
    }

    private async Task<Voice?> Play(MixerGroup group, bool loop, float volume = 1)
    {
        mixer.Connect();
        await mixer.SamplesOf(tone);
        return mixer.Play(tone, group, loop, volume);
    }

    private float NextPeak()
    {
        var output = new float[Recipe.SampleCount(tone.Recipe.Length)];
        mixer.Mix(output);
        return output.Max();
    }
}
