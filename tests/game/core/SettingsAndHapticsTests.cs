/*
 * Checks that the music, sound and vibration switches act on the mixer and the haptics, and that
 * game moments give the right cues. Tests run on a CoreRun, whose recorders count buzzes and list
 * the haptic feedback played; the first test opens two runs on one store to show that switches
 * outlast a restart.
 */
namespace Zubi.Tests;

public sealed class SettingsAndHapticsTests
{
    private static SettingsManager Settings => Assert.IsType<SettingsManager>(SettingsManager.instance);

    [Fact]
    public void SwitchesStartOnAndOnceOffSilenceTheirOwnOutputInLaterRunsToo()
    {
        var store = new MemoryPreferenceStore();
        using (var first = new CoreRun(store))
        {
            // Nothing is stored yet, so the buzz below shows that a missing entry means on. In the
            // mixer 0 is audible and -80 is off.
            Assert.False(store.Has("isMusicEnable"));
            VibrateController.Vibrate();
            Settings.SetMusicEnable(false);
            Settings.SetVibration(false);
            Assert.Equal((-80f, 0f, 1), (first.Mixer.VolumeMusic, first.Mixer.VolumeSound, first.Haptics.Buzzes));
        }

        // Any value but the expected one is not taken as on: a stored 2 silences the sound.
        store.SetInt("isSoundEnable", 2);
        using var second = new CoreRun(store);
        VibrateController.Vibrate();
        VibratorManager.GeneralInGame.LevelUp();
        Assert.Equal((-80f, -80f, 0), (second.Mixer.VolumeMusic, second.Mixer.VolumeSound, second.Haptics.Buzzes));
        Assert.Empty(second.Haptics.Played);

        Settings.SetMusicEnable(true);
        Assert.Equal((0f, 1), (second.Mixer.VolumeMusic, store.GetInt("isMusicEnable")));
    }

    [Fact]
    public void ACountdownGivesEachCueOnceInEveryRound()
    {
        using var run = new CoreRun();
        var image = new Node("Timer").Add(new Panel());
        var red = new List<float>();

        for (var round = 0; round < 2; round++)
        {
            // Steps of 0.25 are exact in binary, so the comparisons with 0.75 and 0.5 below are
            // reliable. Running past zero and starting again at 12 has to make the cues ready for
            // the second round.
            for (var left = 12f; left > -1; left -= 0.25f)
            {
                VibratorManager.Timer.CountDown(left, image);
                if (image.Colour == VibratorManager.Timer.falseColor)
                {
                    red.Add(left);
                }
            }
        }

        string[] cues = ["Warning10Seconds", "TickClockSound", "TickClockSound", "TickClockSound", "FinishGameTick"];
        Assert.Equal([.. cues, .. cues], Scenes.FindAllWithTag("sound").Select(sound => sound.Name));
        Assert.Equal(Enumerable.Repeat(HapticFeedback.HeavyImpact, 10), run.Haptics.Played);
        // The image first turns red at 10 and then blinks: it is red at 0.5 but not at 0.75.
        Assert.Equal((10f, false, true), (red.Max(), red.Contains(0.75f), red.Contains(0.5f)));
    }

    /// <summary>
    /// The resume button is never handed to the controller, so three taps give just two cues.
    /// </summary>
    [Fact]
    public void OnlyTheButtonsThatASceneSetsGiveTheirCues()
    {
        using var run = new CoreRun();
        var canvas = Canvas.Create("canvas");
        var (pause, resume, endGame) = (Button(-300), Button(0), Button(300));
        canvas.Add(new UIVibrationController { PauseButton = pause, EndGameButton = endGame });
        run.World.Tick();

        foreach (var button in new[] { pause, resume, endGame })
        {
            run.World.Tap(button.Node);
        }
        Assert.Equal([HapticFeedback.Selection, HapticFeedback.MediumImpact], run.Haptics.Played);

        RaisedButton Button(float x) => canvas.AddButton((x, 0), (200, 120), Colour.White);
    }
}
