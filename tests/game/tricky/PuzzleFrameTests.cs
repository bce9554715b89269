/*
 * Tests what surrounds a puzzle: score, clock, hint window, buttons, finish window and the way to
 * the next level. Most tests solve the level with a tap on Soulmate and then read the first record
 * of the profile, the open scene or the event log. Timing matters throughout, because windows
 * ignore input while they come and go and a solve takes a while to bring up the finish window. A
 * new game for each case keeps records and clock apart.
 */
using Zubi.DevTools;
using Zubi.Menus;
using Zubi.Tricky;

namespace Zubi.Tests;

/// <summary>Played on the first level of the list, which one tap solves.</summary>
public sealed class PuzzleFrameTests : IDisposable
{
    private readonly TestGame game = TrickyPlay.Puzzle(4);

    private TrickGameScore Record => game.Profile.TrickyLevelInfos[0];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, false, 3, 3900)]
    [InlineData(5.01f, false, 3, 3749)]
    [InlineData(20, false, 3, 3300)]
    [InlineData(31, false, 3, 3000)]
    [InlineData(35, false, 2, 2900)]
    [InlineData(40, false, 2, 2750)]
    [InlineData(65, false, 1, 1000)]
    [InlineData(20, true, 2, 2900)]
    [InlineData(35, true, 1, 1000)]
    [InlineData(70, true, 1, 1000)]
    public void TimeAndTheHintCostStarsAndPoints(float seconds, bool hint, int stars, int points)
    {
        // The rows fit 1000 a star plus 30 points a second under a limit, 30 seconds for three
        // stars and 65 for two: 5.01 seconds give 3000 + 24.99 * 30, cut to 3749, and 40 seconds
        // give 2000 + 25 * 30 = 2750. At 5 seconds the score is 3900 outright. At 31 seconds the
        // extra points are gone but the third star is not.
        var score = new PuzzleScore { Seconds = seconds };
        if (hint)
        {
            score.TakeStarForHint();
        }
        score.TakeStarsForTime();
        Assert.Equal((stars, points), (score.Stars, score.Points));
    }

    [Fact]
    public void AHintOpenedTwiceCostsOneStarAndIsRememberedWithTheScore()
    {
        game.Tap(Words.HintButton);
        game.Wait(0.4f);
        game.Look("tricky-hint");
        Assert.True(game.Sees("Look at their t-shirts!"));
        game.Tap(Words.Okay);
        // Comes straight after Okay, while the window is still closing, so it must not open the
        // hint again. After the half second below the same tap works.
        game.Tap(Words.HintButton);
        Assert.False(game.Ui.hintWindow.IsOpen || game.IsSolved);

        game.Wait(0.5f);
        game.Tap(Words.HintButton);
        game.PressKey(Key.Escape);
        game.TapThing("Soulmate");
        game.WaitForFinishWindow();
        game.Look("tricky-finish");
        // Called once more after the finish, to show that the record and the count of used hints
        // do not change.
        game.Manager.AddExp();

        Assert.Equal((2900, true, 1), (Record.TotalTrickyLevelScore, Record.isHintUsed, game.Profile.UsedHintCount));
        // Both openings are logged, and both with the count 1, since the second is not a new hint.
        Assert.Equal(2, game.Events.Count(line => line.EndsWith("1level4 hint 1", StringComparison.Ordinal)));
    }

    [Fact]
    public void TicksOfPlayAllocateNothingBetweenTheClocksSeconds()
    {
        game.Wait(1);
        var (least, shown) = (long.MaxValue, game.Ui.timerText.Text);

        // The clock makes a new text once a second, so the calmest part of a second counts.
        for (var part = 0; part < 6; part++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(0.3f);
            // Six parts of 0.3 seconds span 1.8 seconds, so some of them hold no change of the
            // clock's text. One part without any allocation is enough to pass.
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
        // Proves that the clock ran meanwhile. A game standing still would allocate nothing
        // either.
        Assert.NotEqual(shown, game.Ui.timerText.Text);
    }

    [Fact]
    public void TheClockWaitsWhileThePlayerIsAwayAndGoesOnAtTheirNextPress()
    {
        var manager = game.Find<GameManager>();
        game.Wait(2);
        game.Runtime.Controls.LeaveSight();
        // The values are read one tick after the player has left, when the clock has already
        // stopped.
        game.Tick();
        var (shown, seconds) = (game.Ui.timerText.Text, manager.starTimer);
        game.Wait(30);
        Assert.Equal((shown, seconds), (game.Ui.timerText.Text, manager.starTimer));

        // A key is enough to wake the clock. The time away is not added: two seconds later it
        // shows only two more, with a tenth to spare.
        game.PressKey(Key.Left);
        game.Wait(2);
        Assert.InRange(manager.starTimer, seconds + 2, seconds + 2.1f);
    }

    [Fact]
    public void ATouchThatClosesTheHintGoesOnToThePuzzle()
    {
        game.Tap(Words.HintButton);
        game.Wait(0.4f);
        // One touch does two things here: it closes the window and reaches the figure behind it,
        // which solves the level.
        game.TapThing("Soulmate");
        Assert.True(game.IsSolved && !game.Ui.hintWindow.IsOpen);
    }

    [Fact]
    public void ASolveTooEarlyForTheTickStillCountsAsASuccess()
    {
        var first = game.Find<GameManager>();
        game.Ui.restartButton.Click();
        // The old manager may still be found for a while after the click, so the wait asks for a
        // different one that has begun.
        game.WaitUntil(() => game.Find<GameManager>() is { HasBegun: true } again && again != first);
        game.TapThing("Soulmate");
        Assert.InRange(game.Find<GameManager>().starTimer, 0, 0.1f);
        // So early a solve brings up no tick mark, yet the finish window and the logged success
        // must still follow.
        Assert.Null(Scenes.Find("TrueMark"));

        game.WaitForFinishWindow();
        game.Tap(Words.NextLevel);
        Assert.Contains("level_end 1level4 True", game.Events);
    }

    [Fact]
    public void TheFinishWindowIgnoresTapsWhileItComesIn()
    {
        game.TapThing("Soulmate");
        game.WaitUntil(() => game.Ui.finishWindow.IsOpen, mostSeconds: 3);
        // The window has only just opened, so this tap is dropped and not kept for later: 0.4
        // seconds on, the level is still the same. After 0.2 seconds more a tap is taken.
        game.Tap(Words.NextLevel);
        game.Wait(0.4f);
        Assert.Equal("1level4", Scenes.Active.Name);

        game.Wait(0.2f);
        game.Tap(Words.NextLevel);
        game.Wait(1);
        Assert.Equal(Levels.TrickyLevels[1], Scenes.Active.Name);
    }

    [Fact]
    public void EnterClosesTheHintAndLeadsOnFromTheFinishWindow()
    {
        game.Tap(Words.HintButton);
        game.Wait(0.4f);
        game.PressKey(Key.Enter);
        Assert.False(game.Ui.hintWindow.IsOpen);

        game.TapThing("Soulmate");
        game.WaitForFinishWindow();
        game.PressKey(Key.Enter);
        game.Wait(1);
        Assert.Equal(Levels.TrickyLevels[1], Scenes.Active.Name);
    }

    [Fact]
    public void NoButtonWorksBetweenTheSolveAndTheFinishWindow()
    {
        game.TapThing("Soulmate");
        foreach (var button in new[] { game.Ui.skipButton, game.Ui.restartButton, game.Ui.backButton, game.Ui.hintButton })
        {
            // Had one of these taps counted, the record would show a skip's single point or a used
            // hint instead of the full 3900.
            game.Tap(button.Node);
        }
        game.PressKey(Key.Escape);
        game.WaitForFinishWindow();
        Assert.Equal((3900, false), (Record.TotalTrickyLevelScore, Record.isHintUsed));

        // With the finish window open, Escape works again and leads to the menu.
        game.PressKey(Key.Escape);
        game.WaitUntil(() => ZubiGame.IsAtMenu);
    }

    [Fact]
    public void ASkipStoresOnePointOnceAndLeadsOn()
    {
        var ui = game.Ui;
        // The clicks come with no tick between them. The first skip must win, because a second one
        // would store a point for the next level as well, and restart or back would lead
        // elsewhere.
        Array.ForEach([ui.skipButton, ui.skipButton, ui.restartButton, ui.backButton], button => button.Click());
        game.Wait(1);
        game.Look("tricky-skipped");

        Assert.Equal((1, 0), (Record.TotalTrickyLevelScore, game.Profile.TrickyLevelInfos[1].TotalTrickyLevelScore));
        Assert.Equal(2, Scenes.Count);
        Assert.True(game.Sees(ZubiGame.CanOpen(Levels.TrickyLevels[1]) ? "Level  2" : Words.MoreLevelsComingSoon.Text));
    }

    /// <summary>
    /// From position 5 the next level is the sixth in the list. From the last position there is
    /// none, so the menu follows.
    /// </summary>
    public static TheoryData<int, string> Positions => new() { { 5, "6level5" }, { Levels.TrickyLevels.Count, MainMenuScene.SceneName } };

    [Theory]
    [MemberData(nameof(Positions))]
    public void NextLeadsOneLevelOnOrAfterTheLastToTheMenu(int position, string scene)
    {
        game.PressKey(Key.Escape);
        game.WaitUntil(() => ZubiGame.IsAtMenu);
        // Opens the one-tap level under any position, so the step onwards can be tested without
        // solving the level that really stands there.
        game.Find<NewMainMenuScript>().play("1level4", position);
        game.WaitForLoading();
        game.SolveLevel();
        game.WaitForFinishWindow();

        game.Ui.finishWindow.nextLevelButton.Click();
        // The second click must not skip a level. The position goes up by one only, and at the end
        // of the list it stays on the last.
        game.Ui.finishWindow.nextLevelButton.Click();
        game.Wait(1);
        Assert.Equal((scene, Math.Min(position + 1, Levels.TrickyLevels.Count)), (Scenes.Active.Name, NewMainMenuScript.ActiveTrickIndex));
        Assert.InRange(Scenes.Count, 1, 2);
    }

    [Fact]
    public void ARestartBeginsAFreshCopyAndRecordsNothing()
    {
        game.Wait(66);
        Assert.True(game.Sees("1:07") || game.Sees("1:08"));
        game.Ui.restartButton.Click();
        game.Ui.restartButton.Click();
        game.Wait(1);
        Assert.Equal((2, 0), (Scenes.Count, Record.TotalTrickyLevelScore));

        game.TapThing("Soulmate");
        game.WaitForFinishWindow();
        // The full 3900 needs a solve within 5 seconds, so the 66 seconds before the restart must
        // not have carried over.
        Assert.Equal(3900, Record.TotalTrickyLevelScore);
    }

    [Fact]
    public void LostFocusAndTheWheelNeitherTapNorHold()
    {
        var boy = game.Find("Soulmate").Data;
        game.Pinch("Soulmate", 3);
        game.Press(game.PointOf("Soulmate"));
        Assert.True(boy.touching);
        // The finger is still down when focus goes. The touch must end without counting as a tap,
        // which would solve the level.
        game.Runtime.Controls.LoseFocus();
        game.Tick(2);

        Assert.False(boy.touching || game.IsSolved || game.Find<GameManager>().interact);
    }

    [Fact]
    public void ATapIsNotedForATenthOfASecondWheneverItComes()
    {
        var girl = game.Find("Girl").Tappable().Data;
        for (var phase = 0; phase < 7; phase++)
        {
            // Waits 0 to 6 ticks more before each tap, so the tap falls at different moments.
            // Whatever the moment, it is still noted after 3 ticks and forgotten after 6.
            game.Tick(phase);
            game.Tap(girl.Node);
            game.Tick(3);
            Assert.True(girl is { clickedOneTime: true, touching: false });
            game.Tick(3);
            Assert.False(girl.clickedOneTime);
        }
    }

    [Fact]
    public void ADragThatMovesNothingStillGetsAnAnswer()
    {
        var girl = game.Find("Girl").Touchable();
        var (at, grip) = (girl.Position, Player.MiddleOf(girl));
        game.Drag(0.3f, grip, grip + (150, 0));
        game.Tick(3);

        // The figure can be touched but not moved. It answers the drag with a kick of its angle,
        // keeps its place, and the drag counts neither as right nor as wrong.
        Assert.NotEqual(0, girl.AngleKick);
        Assert.Equal(at, girl.Position);
        Assert.False(game.IsSolved || game.SeesCross);
    }
}
