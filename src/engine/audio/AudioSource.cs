namespace Zubi.Engine;

/// <summary>Plays a clip, and stops when its node is hidden or destroyed.</summary>
public sealed class AudioSource : Script
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    /// <summary>Where the sound goes; the host mixer's effects group unless set.</summary>
    public MixerGroup? Output { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1. It can be changed while the clip plays.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.SetVolume(HeardVolume);
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.SetVolume(HeardVolume);
        }
    }

    private float HeardVolume => Mute ? 0 : Volume;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Enabled && Node.IsActiveInHierarchy && (Output ?? Services.Find<Mixer>()?.Effects) is { } group)
        {
            voice = group.Mixer.Play(Clip, group, Loop, HeardVolume);
        }
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
