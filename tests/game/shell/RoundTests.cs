/*
 * Follows a round from the opening clip through pause, restart, revive offer and finish screen to
 * the stored result. The tests drive a TestGame by taps, keys and waits, then check the stored
 * rounds, the logged events and the windows. Hueloop serves most of them, with HueloopTests
 * playing right and wrong answers; Farm stands for games that restart by loading a new scene. The
 * clock tests compare the gauge with the seconds really played, leaving out paused time.
 */
using Zubi.MiniGames.Hueloop;

namespace Zubi.Tests;

/// <summary>The life of a round, seen through Hueloop.</summary>
public class RoundTests
{
    private const BrainGames Hueloop = BrainGames.MemoryHueloop;
    private const string Start = "level_start MemoryHueloop";

    [Fact]
    public void ClosingTheFirstClipLeavesWithoutARoundAndTheClipComesAgain()
    {
        using var game = new TestGame();
        game.Open(Hueloop.SceneName());
        game.PressKey(Key.Escape);
        game.WaitUntil(() => ZubiGame.IsAtMenu);
        Assert.Empty(game.Rounds(Hueloop));
        // Leaving from the clip must not log a start, or the single start event expected after the
        // second opening would be two.
        Assert.DoesNotContain(Start, game.Events);

        game.Open(Hueloop.SceneName());
        game.Tap(Words.Start);
        game.Wait(3);
        Assert.Single(game.Events, Start);
        Assert.Equal((1, 1), (Prefs.GetInt("MemoryHueloop"), Prefs.GetInt("2Level5")));
    }

    [Fact]
    public void ARestartDropsTheRoundWithItsAnswersAndLeavingCommitsTheNextOnce()
    {
        using var game = new TestGame();
        game.OpenInPlay(Hueloop.SceneName());
        LoseAllLives(game);

        // The revive offer of the dropped round is still pending.
        game.PauseAnd(Words.Restart);
        HueloopTests.RepeatSequence(game);
        game.PauseAnd(Words.ExitRound);
        game.WaitUntil(() => ZubiGame.IsAtMenu);

        var round = Assert.Single(game.Rounds(Hueloop));
        // A success rate of 1 shows that the three wrong answers went with the dropped round.
        Assert.Equal((400, 1f), (round.FinalScore, round.SuccessRate));
        Assert.Single(game.Events, Start);
    }

    [Fact]
    public void ARestartByReloadHandsOverToTheNewCopyAndDropsTheRound()
    {
        const BrainGames Farm = BrainGames.MemoryFarm;
        using var game = new TestGame();
        game.OpenInPlay(Farm.SceneName());
        game.Wait(2);
        // The old manager is kept so that the test can wait for its death; searching again could
        // find either copy.
        var old = game.Find<BrainGameManager>();

        game.PauseAnd(Words.Restart);
        game.WaitUntil(() => !old.IsAlive());
        game.Wait(1);

        var manager = game.Find<BrainGameManager>();
        Assert.Equal((2, true), (Scenes.Count, manager.IsPlaying));
        // The static instance must belong to the new scene even though the old copy was torn down
        // around the same time.
        Assert.Same(manager.Node.Scene, EffectManager.instance.Node.Scene);
        Assert.Empty(game.Rounds(Farm));
        Assert.Single(game.Events, name => name.Contains("restart", StringComparison.Ordinal));
        Assert.Single(game.Events, name => name.StartsWith("level_start", StringComparison.Ordinal));
    }

    [Fact]
    public void ARoundAfterPlayAgainIsKeptWhenTheProgramCloses()
    {
        using var game = new TestGame();
        game.OpenInPlay(Hueloop.SceneName());
        LoseAllLives(game);
        game.AnswerRevive(Words.EndGame);
        game.WaitForFinishScreen();
        Assert.False(game.Find<RoundWindows>().Revive.IsOpen);
        game.Tap(Words.PlayAgain);
        HueloopTests.RepeatSequence(game);

        var rounds = game.Rounds(Hueloop);
        // The rounds were fetched before this call and are read after it, so the list must reflect
        // what closing stores: 0 for the lost round, 400 for the unfinished one. The using
        // disposes the game again, so a second Dispose must do no harm.
        game.Dispose();
        Assert.Equal([0, 400], rounds.Select(round => round.FinalScore));
    }

    [Fact]
    public void TheWindowsAreModalAndTheReviveOfferIsDeafWhileItComesIn()
    {
        using var game = new TestGame();
        game.OpenInPlay(Hueloop.SceneName());
        var windows = game.Find<RoundWindows>();

        // Something to press beside the generator, beneath the dimmed edge of every window.
        var (presses, probe) = (0, new Vec2(-2.2f, 3.2f));
        _ = new Node("Probe", game.Find("World")) { LocalPosition = probe, Size = (0.8f, 0.8f) }
            .With(new BoxCollider(), new Hooks { Pressed = () => presses++ });
        // This is the one press that counts, made with no window open. The later taps on the probe
        // fall under the pause, revive and finish windows.
        game.Tap(Screen.FromWorld(probe));
        game.Tap(Icons.PauseFill);
        game.Wait(0.4f);
        game.Tap(Screen.FromWorld(probe));
        game.Tap(Words.Resume);

        LoseAllLives(game);
        game.WaitUntil(() => windows.Revive.IsOpen);
        game.Wait(0.2f);
        // Only 0.2 s after the offer opens, this tap must be ignored, so that a player still
        // tapping does not end the round by accident. The same button works once the offer has
        // settled.
        game.Tap(Words.EndGame);
        game.Tap(Icons.PauseFill);
        game.PressKey(Key.Escape, 0.5f);
        game.Look("revive");
        Assert.Equal((true, false), (windows.Revive.IsOpen, windows.Pause.IsOpen));

        game.Tap(Screen.FromWorld(probe));
        game.Tap(Words.EndGame);
        game.WaitForFinishScreen();
        game.Tap(Screen.FromWorld(probe));
        Assert.Equal(1, presses);
    }

    [Fact]
    public void ARestartInMidPlaybackStopsTheOldPlayback()
    {
        using var game = new TestGame();
        game.OpenInPlay(Hueloop.SceneName());
        var manager = game.Find<HueloopManager>();

        // Into the second step of the first sequence.
        game.Wait(4.5f);
        game.PauseAnd(Words.Restart);

        // The new sequence takes 2 s to warm up and 4 s to play.
        game.Wait(5.6f);
        // At 5.6 s of the 6 s the new sequence needs, input must still be blocked. An old playback
        // left running would finish earlier and release it.
        Assert.True(manager.inputBlock);
        HueloopTests.RepeatSequence(game);
        game.Wait(0.5f);
        Assert.Equal(400, manager.Score);
    }

    [Fact]
    public void HelpFromThePauseWindowCanBePausedAndOnlyCloses()
    {
        using var game = new TestGame();
        game.OpenInPlay(Hueloop.SceneName());
        game.PressKey(Key.Escape, 0.5f);
        game.Look("pause");
        game.Tap(Words.HowToPlay);
        game.Wait(3);
        // Help opened from the pause window offers no start button, as the round is already under
        // way.
        Assert.False(game.Sees(Words.Start));

        var clip = game.Find<ClipPlayer>();
        game.Tap(clip.Node);
        var stoppedAt = clip.CurrentTime;
        game.Wait(2);
        Assert.Equal(stoppedAt, clip.CurrentTime);

        game.PressKey(Key.Escape);
        Assert.True(game.Sees(Words.Paused));
    }

    [Theory]
    [InlineData(ClockKind.RepeatingCall)]
    [InlineData(ClockKind.Continuous)]
    [InlineData(ClockKind.AccumulatedSeconds)]
    public void AClockStandsThroughAPauseAndTimesOutOnce(ClockKind kind)
    {
        using var game = new TestGame();
        game.OpenInPlay(Hueloop.SceneName());
        var (manager, timeOuts) = (game.Find<HueloopManager>(), 0);
        manager.Node.Add(new RoundClock(manager, kind, 5, () => timeOuts++)).Start();

        game.Wait(2.2f);
        game.PauseAnd(Words.Resume, afterSeconds: 10);
        game.Wait(2);
        // The clock has run 2.2 + 2 = 4.2 of its 5 s, and the 0.8 s left is rounded up to 1. Had
        // the 10 s pause counted, it would have timed out.
        Assert.Equal((0, "1"), (timeOuts, manager.Hud.GaugeText.Text));
        game.Wait(5);
        Assert.Equal((1, "0"), (timeOuts, manager.Hud.GaugeText.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoundSentToTheBackgroundWaitsBehindItsPauseWindow(bool isMinimised)
    {
        using var game = new TestGame();
        game.OpenInPlay(Hueloop.SceneName());
        var (manager, windows) = (game.Find<HueloopManager>(), game.Find<RoundWindows>());
        manager.Node.Add(new RoundClock(manager, ClockKind.Continuous, 30, () => { })).Start();
        game.Wait(2.2f);

        if (isMinimised)
        {
            game.Runtime.Controls.LeaveSight();
        }
        else
        {
            game.Runtime.Controls.LoseFocus();
        }
        game.Wait(20);
        // 30 - 2.2 leaves 27.8, shown as 28; the 20 s in the background take nothing off.
        Assert.Equal((true, "28"), (windows.Pause.IsOpen, manager.Hud.GaugeText.Text));

        game.Tap(Words.Resume);
        // A second departure must open the window again, so the reaction cannot be spent after one
        // use.
        game.Runtime.Controls.LeaveSight();
        game.Wait(1);
        Assert.True(windows.Pause.IsOpen);
    }

    /// <summary>
    /// Built from the enum, so a new game is tested without an entry here.
    /// </summary>
    public static TheoryData<BrainGames> EveryGame => [.. Enum.GetValues<BrainGames>()];

    [Theory]
    [MemberData(nameof(EveryGame))]
    public void EveryGamesClockStandsWhileTheWindowIsMinimised(BrainGames which)
    {
        using var game = new TestGame();
        game.OpenInPlay(which.SceneName());
        var manager = game.Find<BrainGameManager>();
        game.WaitUntil(() => manager.IsPlaying);
        game.Wait(3);
        game.Runtime.Controls.LeaveSight();
        game.Tick();
        // Read one tick after leaving, when the pause has taken hold, so that a last change of the
        // gauge is not mistaken for a running clock.
        var shown = manager.Hud.GaugeText.Text;
        game.Wait(15);
        Assert.Equal((true, shown), (game.Find<RoundWindows>().Pause.IsOpen, manager.Hud.GaugeText.Text));
    }

    /// <summary>
    /// Uses up the three lives of a fresh round and leaves the revive offer unanswered; the caller
    /// deals with it.
    /// </summary>
    private static void LoseAllLives(TestGame game)
    {
        for (var life = 0; life < 3; life++)
        {
            HueloopTests.Blunder(game);
        }
    }
}
