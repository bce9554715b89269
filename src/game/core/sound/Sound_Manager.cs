namespace Zubi.Core;

/// <summary>Plays the game's sounds. Each playing sound is a node in the active scene, named after it, and ends with that scene.</summary>
public static partial class Sound_Manager
{
    public const string Tag = "sound";

    private static readonly RunScoped<MixerGroup?> EffectsOutput = new();
    private static readonly RunScoped<MixerGroup?> MusicOutput = new();

    /// <summary>Where one-shots go. Null until the first clip has been looked up.</summary>
    public static MixerGroup? SoundMixer => EffectsOutput.Value;

    /// <summary>Where loops go, whatever they are. Null until the first clip has been looked up.</summary>
    public static MixerGroup? MusicMixer => MusicOutput.Value;

    /// <summary>A loop plays until it is stopped; a one-shot removes itself at its end.</summary>
    public static void PlaySound(Sound sound, bool loop = false, float volume = 1)
    {
        if (GetAudioClip(sound) is not { } clip)
        {
            return;
        }

        var node = new Node(sound.ToString()) { Tag = Tag };
        node.Add(new AudioSource { Clip = clip, Loop = loop, Volume = volume, Output = loop ? MusicMixer : SoundMixer }).Play();
        if (!loop)
        {
            node.Destroy(clip.Length);
        }
    }

    public static bool IsPlaying(Sound sound) => NodesOf(sound).Count > 0;

    /// <summary>Stops every instance of a sound.</summary>
    public static void StopSound(Sound sound) => NodesOf(sound).ForEach(node => node.Destroy());

    public static void StopAllSounds() => Scenes.FindAllWithTag(Tag).ForEach(node => node.Destroy());

    public static AudioClip? GetAudioClip(Sound sound)
    {
        var assets = GameAssets.i;
        EffectsOutput.Value = assets.FXSoundGroup;
        MusicOutput.Value = assets.MusicGroup;
        if (Array.Find(assets.soundAudioClips, row => row.sound == sound) is not { } found)
        {
            Log.Error($"Sound {sound} not found!");
            return null;
        }

        return found.AudioClipNew ??= SoundLibrary.Load(found.ClipName);
    }

    /// <summary>Acts on the master volume, and so leaves the player's music and sound switches as they are.</summary>
    public static void ToggleAllSoundsMute(bool state)
    {
        if (SoundMixer is null)
        {
            Log.Debug("ANA MENU LOADING SCREEN");
            return;
        }

        SoundMixer.Mixer.VolumeMaster = state ? Mixer.Silent : Mixer.Full;
    }

    /// <summary>Mutes the effects' mixer, which is the music's too.</summary>
    public static void ToggleMute(bool state) => ToggleAllSoundsMute(state);

    private static List<Node> NodesOf(Sound sound) => Scenes.FindAll(sound.ToString()).FindAll(node => node.Tag == Tag);
}
