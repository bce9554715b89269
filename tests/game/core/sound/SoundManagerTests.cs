/*
 * Checks the static Sound_Manager against a TestWorld and Mixer that are new for each test, since
 * xUnit builds the class again per test and disposes it afterwards. Playing a sound puts a node
 * tagged "sound" into the scene. Playing reads those names back from the live scene, while the
 * mixer shows routing, volumes and mixed samples. The last test turns to the older SoundManager
 * and MainMenuSoundManager scripts, which read their switches from Prefs.
 */
using Zubi.Core;

namespace Zubi.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly TestWorld world;

    public SoundManagerTests() => world = new TestWorld(new ServiceSet().Add(mixer).Add<IPreferenceStore>(new MemoryPreferenceStore()));

    private static IEnumerable<string> Playing => Scenes.FindAllWithTag("sound").Select(node => node.Name);

    public void Dispose() => world.Dispose();

    [Fact]
    public void AOneShotLastsAsLongAsItsClipAndALoopUntilItIsStopped()
    {
        Sound_Manager.PlaySound(Sound.Correct, volume: 0.5f);
        Sound_Manager.PlaySound(Sound.click, loop: true);
        Sound_Manager.PlaySound(Sound.click, loop: true);
        Sound_Manager.PlaySound(Sound.Flip_Loop, loop: true);
        var sources = Scenes.FindScripts<AudioSource>();
        // The one-shot goes to the effects output at the volume asked for, the loop to the music
        // output at the default of 1.
        Assert.Equal([(mixer.Effects, 0.5f), (mixer.Music, 1)], sources.Take(2).Select(source => (source.Output, source.Volume)));

        world.Wait(Assert.IsType<AudioClip>(sources[0].Clip).Length - 0.05f);
        Assert.Equal(["Correct", "click", "click", "Flip_Loop"], Playing);
        // This carries the time from 0.05 s before the end of the clip to 0.05 s after it, so
        // Correct is gone before click is stopped.
        world.Wait(0.1f);
        Sound_Manager.StopSound(Sound.click);
        Assert.Equal(["Flip_Loop"], Playing);
        Sound_Manager.StopAllSounds();
        Assert.Empty(Playing);
    }

    [Fact]
    public async Task ASoundIsHeardUntilItsNodeGoes()
    {
        mixer.Connect();
        // The samples are awaited first, so that silence in the mix cannot come from a clip that
        // is still being rendered.
        await mixer.SamplesOf(Assert.IsType<AudioClip>(Sound_Manager.GetAudioClip(Sound.Flip_Loop)));
        var output = new float[Mixer.SampleRate / 10];

        Sound_Manager.PlaySound(Sound.Flip_Loop, loop: true);
        mixer.Mix(output);
        Assert.NotEqual(0, output[^1]);

        Sound_Manager.StopAllSounds();
        world.Tick();
        mixer.Mix(output);
        Assert.Equal(0, output[^1]);
    }

    [Fact]
    public void EachOfTheSoundsHasAClipOfItsOwn()
    {
        var clips = Enum.GetValues<Sound>().Select(Sound_Manager.GetAudioClip).ToList();

        Assert.Equal(213, clips.Count);
        Assert.Equal(Enum.GetNames<Sound>(), clips.Select(clip => Assert.IsType<AudioClip>(clip).Name));
    }

    [Fact]
    public void ASoundWithoutARowOrAClipLeavesNothingBehind()
    {
        // The first row for click names a clip that does not exist, and the good second row must
        // not stand in for it. Correct has no row at all.
        GameAssets.i.soundAudioClips = [new(Sound.click, "lost"), new(Sound.click, "click")];

        Sound_Manager.PlaySound(Sound.click);
        Sound_Manager.PlaySound(Sound.Correct, loop: true);

        Assert.Empty(Playing);
    }

    [Fact]
    public void MutingStartsWithTheFirstLookUpAndSparesThePlayersSwitches()
    {
        mixer.VolumeMusic = Mixer.Silent;
        // Nothing has been looked up yet, so this call leaves the master volume at 0. The same
        // call after PlaySound brings it to -80.
        Sound_Manager.ToggleAllSoundsMute(true);
        Assert.Equal(0, mixer.VolumeMaster);

        Sound_Manager.PlaySound(Sound.click);
        Sound_Manager.ToggleAllSoundsMute(true);
        Assert.Equal(-80, mixer.VolumeMaster);

        Sound_Manager.ToggleAllSoundsMute(false);
        Assert.Equal((0, -80), (mixer.VolumeMaster, mixer.VolumeMusic));
    }

    [Fact]
    public void OfTheOlderManagersOnlyTheMenusFollowsAChangedPreference()
    {
        static AudioSource[] Sources() => [new Node("music").Add(new AudioSource()), new Node("effect").Add(new AudioSource())];
        Prefs.SetInt("Music", 1);
        var plain = new Node("plain").Add(new SoundManager { sounds = Sources() });
        var menu = new Node("menu").Add(new MainMenuSoundManager { sounds = Sources() });
        world.Tick();

        Prefs.SetInt("Music", 0);
        Prefs.SetInt("Sfx", 1);
        world.Tick();

        // A 1 means muted. The plain manager keeps what it read at the first tick (music muted,
        // effect not), while the menu's takes up the swapped values.
        Assert.Equal([true, false, false, true], plain.sounds.Concat(menu.sounds).Select(source => source.Mute));
    }
}
