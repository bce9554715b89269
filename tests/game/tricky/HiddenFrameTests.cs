/*
 * Tests the frame around a search, using the scene 6level5: score, countdown, misses, hints, zoom
 * and time-out. Input goes through the simulated game, and results are read from the search
 * manager, the zoomed picture, the canvas and the player's profile. xUnit builds a new instance
 * for each case and disposes it afterwards, so no case sees another's clock, finds or record.
 */
using System.Globalization;
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class HiddenFrameTests : IDisposable
{
    /// <summary>
    /// A screen point on the picture where nothing is hidden, so a tap here is a miss.
    /// </summary>
    private static readonly Vec2 Sky = (500, 1620);

    private readonly TestGame game = TrickyPlay.Level("6level5");

    private HiddenObjectManager Manager => game.Find<HiddenObjectManager>();
    private PictureZoom Zoom => game.Find<PictureZoom>();
    /// <summary>
    /// The scene is sixth in the list of levels, so its record has index 5.
    /// </summary>
    private TrickGameScore Record => game.Profile.TrickyLevelInfos[5];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(130, 0, 3, 4500)]
    [InlineData(80, 0, 3, 3000)]
    [InlineData(60, 2, 2, 2400)]
    [InlineData(40, 0, 2, 2000)]
    [InlineData(39, 0, 1, 1000)]
    [InlineData(-5, 1, 1, 900)]
    [InlineData(0, 10, 1, 1)]
    public void TimeLeftEarnsAndHintsCost(float secondsLeft, int hints, int stars, int points)
    {
        // The rows fit 30 points for each second above a star's threshold, less 100 a hint: 60
        // seconds with 2 hints give 2000 + 20 * 30 - 200 = 2400. Ten hints would bring 1000 down
        // to 0, but the score stops at 1.
        var score = new SearchScore(secondsLeft, hints);
        Assert.Equal((stars, points), (score.Stars, score.Points));
    }

    [Fact]
    public void AFindWinsTimeAndEndsARunOfMisses()
    {
        // With the countdown paused, only finds and misses change the timer, so exact times can be
        // compared.
        Manager.OnPause();
        var start = Manager.inGameTimer;
        var target = Manager.hiddenObjectsToFind[0].Node.ScreenPosition;
        // The find in the middle adds 10 seconds and splits four misses into two pairs, so no run
        // reaches three. Tapping the thing already found is then the third miss in a row and takes
        // the 10 seconds back.
        Array.ForEach([Sky, Sky, target, Sky, Sky], game.Tap);
        Assert.Equal(start + 10, Manager.inGameTimer);
        game.Tap(target);
        Assert.Equal(start, Manager.inGameTimer);

        game.Tap(Words.HintButton);
        game.Look("hidden-marks");
        game.Wait(1);
        Assert.True(game.Sees("1 / 8"));
        Assert.Equal(7, Scenes.FindAll("Icon").Count);
    }

    [Fact]
    public void QuickFindsToTheLastShowTheirTimeOnTheStoppedClock()
    {
        // Looping over a copy keeps the loop valid even if a find changes the manager's list.
        foreach (var hidden in Manager.hiddenObjectsToFind.ToList())
        {
            game.Tap(hidden.Node.ScreenPosition);
        }
        Assert.True(Manager.isGameFinished);
        // The taps follow one another with no waiting, so the text must already include the time
        // won by the last find when the clock stops.
        Assert.Equal(TimeSpan.FromSeconds(Manager.inGameTimer).ToString(@"mm\:ss", CultureInfo.InvariantCulture), Manager.Ui.timerText.Text);
    }

    [Fact]
    public void TheCountdownWaitsWhileThePlayerIsAwayAndGoesOnAtTheirNextPress()
    {
        game.Runtime.Controls.LoseFocus();
        game.Wait(1);
        var left = Manager.inGameTimer;
        game.Wait(30);
        Assert.Equal(left, Manager.inGameTimer);

        game.Tap(Sky);
        // The countdown moves in whole seconds. Three and a half seconds take off exactly 3, and
        // the half keeps the check away from the next step. The single miss that wakes the game
        // costs no time.
        game.Wait(3.5f);
        Assert.Equal(left - 3, Manager.inGameTimer);
    }

    [Fact]
    public void PinchesPansAndPressesBesideThePictureAreNoTaps()
    {
        game.Pin(Sky);
        // The gap between the fingers grows from 100 to 200 pixels, which doubles the zoom.
        game.Drag(0.3f, Sky - (0, 100), Sky - (0, 200));
        game.Pin(Sky);
        Assert.Equal(2, Zoom.CurrentZoom, 0.01f);

        game.Drag(0.3f, Screen.Centre, Screen.Centre + (100, 0));
        game.Tap(game.Find("Strip"));
        game.Tap(Words.FindTheObjects);
        game.Tap(Words.HintButton);
        Assert.False(game.SeesCross);
        Assert.Equal(0, Manager.trueObjectCounter);
    }

    [Fact]
    public void HintsGivenWhileZoomedInRingTheirThingsWhereverTheyLie()
    {
        game.Wheel(Screen.Centre, 12);
        game.Wait(1);
        for (var hint = 0; hint < Manager.hiddenObjectsToFind.Count; hint++)
        {
            game.Tap(Words.HintButton);
            game.Wait(0.2f);
        }
        var rings = Scenes.FindAll("yellowCircle");
        Assert.Equal(Manager.hiddenObjectsToFind.Count, rings.Count);
        Assert.All(rings, ring =>
        {
            var (thing, around) = (ring.Parent!.WorldBox, ring.WorldBox);
            // Both boxes are in world space, so this holds for things outside the zoomed view too.
            // The centres may differ by less than a quarter of the ring's width.
            Assert.True(Vec2.Distance(thing.Centre, around.Centre) < around.Size.X / 4, $"{ring.Parent.Name} is ringed off its place");
        });
    }

    [Fact]
    public void TheWheelZoomsAboutTheCursorAndSpringsBackFromTooFarOut()
    {
        var target = Manager.hiddenObjectsToFind[1].Node;
        var cursor = target.ScreenPosition;
        game.Wheel(cursor, 12);
        game.Wait(1);
        game.Look("hidden-zoomed");
        Assert.Equal(3, Zoom.Content.Scale.X, 0.01f);
        // The thing under the cursor may shift by one pixel at most while the picture grows
        // threefold around it.
        Assert.InRange(Vec2.Distance(cursor, target.ScreenPosition), 0, 1);

        game.Wheel(cursor, -20);
        game.Wait(1);
        Assert.Equal(1, Zoom.Content.Scale.X, 0.01f);
    }

    [Fact]
    public void ATimeOutIsRecordedAndOffersAnotherTry()
    {
        game.Tap(Words.HintButton);
        game.WaitUntil(() => Manager.isGameFinished, mostSeconds: 120);
        game.Wait(0.5f);
        game.Look("hidden-time-running-out");
        Assert.True(!game.Ui.finishWindow.IsOpen && game.Sees(Words.TimeIsUp));
        // Time is already up, so neither this hint nor the skip may count: the record below still
        // shows one used hint and 900 points, which is 1000 less 100 for the hint taken in play.
        game.Tap(Words.HintButton);
        game.Tap(game.Ui.skipButton.Node);
        game.WaitForFinishWindow();
        game.Look("hidden-time-up");
        Assert.Equal((900, true, 1), (Record.TotalTrickyLevelScore, Record.isHintUsed, game.Profile.UsedHintCount));
        Assert.True(game.Sees(Words.TimeIsUp) && !game.Sees(Words.NextLevel));
        Assert.NotEqual(Colour.White, game.Ui.finishWindow.finishMedal.Colour);

        game.Tap(Words.PlayAgain);
        game.Wait(0.5f);
        Assert.True(game.Sees("02:00"));
        // Playing again starts the clock anew but logs no second level_start for the scene.
        Assert.Single(game.Events, "level_start 6level5");
    }

    [Fact]
    public void TheOtherBinderTakesTheCanvasOver()
    {
        game.Ui.restartButton.Click();
        game.Tick(5);
        // Calls still waiting on the canvas are dropped before the other controller is added. One
        // tap on the hint button must then draw one ring, not two.
        game.Ui.CancelCalls();
        game.Ui.Node.Add(new HiddenObjectUIController(Manager));
        game.Wait(1);
        game.Tap(Words.HintButton);
        Assert.Single(Scenes.FindAll("yellowCircle"));
    }
}
