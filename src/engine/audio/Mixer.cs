namespace Zubi.Engine;

/// <summary>
/// Adds up what is playing. The host supplies one as a service; its device calls <see cref="Connect"/> and then pulls
/// <see cref="Mix"/> from a thread of its own. Without a device the volumes work as usual and nothing is synthesised.
/// </summary>
public sealed class Mixer
{
    /// <summary>Samples a second, in one channel.</summary>
    public const int SampleRate = 44100;

    /// <summary>The volume, in decibels, at which nothing is heard.</summary>
    public const float Silent = -80;

    /// <summary>The volume, in decibels, at which sounds play as they are.</summary>
    public const float Full = 0;

    /// <summary>About 10 MB of samples: both tunes, and the sounds of a scene or two.</summary>
    private const double SecondsCached = 120;
    private const float LimiterKnee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly ClipCache cache = new(SecondsCached);
    private bool connected;

    public Mixer()
    {
        Music = new MixerGroup(this);
        Effects = new MixerGroup(this);
    }

    public MixerGroup Music { get; }

    public MixerGroup Effects { get; }

    /// <summary>In decibels, on top of both groups' own volumes.</summary>
    public float VolumeMaster { get; set; }

    /// <summary>Of <see cref="Music"/>, in decibels.</summary>
    public float VolumeMusic { get => Music.Decibels; set => Music.Decibels = value; }

    /// <summary>Of <see cref="Effects"/>, in decibels.</summary>
    public float VolumeSound { get => Effects.Decibels; set => Effects.Decibels = value; }

    /// <summary>Says that a device will be pulling <see cref="Mix"/> from now on.</summary>
    public void Connect() => connected = true;

    /// <summary>Fills <paramref name="output"/> with the next samples, all within ±1. Safe on any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output, GainOf(VolumeMaster) * GainOf(voices[i].Group.Decibels)))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    /// <summary>Starts a clip as soon as it is rendered. Null when there is no device.</summary>
    internal Voice? Play(AudioClip clip, MixerGroup group, bool loop, float volume)
    {
        if (!connected)
        {
            return null;
        }

        var voice = new Voice(SamplesOf(clip), group, loop, volume);
        lock (gate)
        {
            voices.Add(voice);
        }

        return voice;
    }

    internal Task<short[]> SamplesOf(AudioClip clip) => cache.SamplesOf(clip);

    private static float GainOf(float decibels) => decibels <= Silent ? 0 : MathF.Pow(10, decibels / 20);

    /// <summary>Leaves ordinary levels alone and bends louder ones towards full scale instead of cutting them off.</summary>
    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
