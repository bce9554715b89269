namespace Zubi.Core;

/// <summary>The sound table and the mixer's two outputs. It comes into being on first use and outlives every scene.</summary>
public sealed class GameAssets : Script
{
    private readonly Mixer mixer = Services.Find<Mixer>() ?? new Mixer();

    public static GameAssets i => Singleton<GameAssets>.Instance ?? Create();

    /// <summary>Searched in order.</summary>
    public SoundAudioClip[] soundAudioClips { get; set; } =
        [.. Enum.GetValues<Sound>().Select(sound => new SoundAudioClip(sound, sound.ToString()))];

    public MixerGroup FXSoundGroup => mixer.Effects;

    public MixerGroup MusicGroup => mixer.Music;

    public MixerGroup TakeMixeerGroup(bool isMusic) => isMusic ? MusicGroup : FXSoundGroup;

    private static GameAssets Create()
    {
        var assets = new Node("GameAssetsObject").Add(new GameAssets());
        assets.Node.KeepAcrossScenes();
        Singleton<GameAssets>.Offer(assets);
        return assets;
    }

    public sealed record SoundAudioClip(Sound sound, string ClipName)
    {
        /// <summary>Loaded by <see cref="ClipName"/> on first use.</summary>
        public AudioClip? AudioClipNew { get; set; }
    }
}
