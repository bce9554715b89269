namespace Zubi.Engine;

/// <summary>One playing of a clip. The game sets its volume and stops it; the device's thread does the rest.</summary>
internal sealed class Voice(Task<short[]> rendering, MixerGroup group, bool loops, float volume)
{
    /// <summary>Changes of gain take up to 15 ms, so that stopping and muting do not click.</summary>
    private const float GainStep = 1 / (0.015f * Mixer.SampleRate);

    private volatile float level = volume;
    private volatile bool stopped;
    private float gain;
    private int position;
    private bool started;

    public MixerGroup Group => group;

    public void SetVolume(float value) => level = value;

    public void Stop() => stopped = true;

    /// <summary>Adds the next samples to <paramref name="output"/>. False once there will be no more.</summary>
    public bool AddTo(Span<float> output, float groupGain)
    {
        if (!rendering.IsCompletedSuccessfully)
        {
            return !stopped && !rendering.IsFaulted;
        }

        var samples = rendering.Result;
        var target = stopped ? 0 : level * groupGain;
        if (!started)
        {
            // A loop starts in mid-wave and is faded in; an effect keeps its attack.
            gain = loops ? 0 : target;
            started = true;
        }

        foreach (ref var sample in output)
        {
            if (position == samples.Length)
            {
                if (!loops || samples.Length == 0)
                {
                    return false;
                }

                position = 0;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            sample += samples[position++] * gain / ClipCache.FullScale;
        }

        return !stopped || gain > 0;
    }
}
