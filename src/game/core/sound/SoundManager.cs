namespace Zubi.Core;

/// <summary>The older way to play sound: fixed sources, muted by the "Music" and "Sfx" preferences as they were at the start.</summary>
public class SoundManager : Script
{
    private const int Muted = 1;

    /// <summary>The first is the music, the others are effects.</summary>
    public AudioSource[] sounds { get; init; } = [];

    public int MusicMute { get; set; }

    public int SfxMute { get; set; }

    protected override void OnFirstFrame()
    {
        ReadSwitches();
        sounds.FirstOrDefault()?.Play();
    }

    protected override void OnStep()
    {
        for (var i = 0; i < sounds.Length; i++)
        {
            sounds[i].Mute = (i == 0 ? MusicMute : SfxMute) == Muted;
        }
    }

    protected void ReadSwitches()
    {
        MusicMute = Prefs.GetInt("Music");
        SfxMute = Prefs.GetInt("Sfx");
    }
}
