/*
 * Covers the finish screen from the commit of a round to the way out, and the bars, chart and
 * comparison text it draws. Tests of the flow use OpenBareGame, which puts a scene holding only a
 * FinalScreenInitiliazer over the menu, then commit scores through that collector and read the
 * stored profile. Tests of the drawing skip the collector and hand figures straight to
 * FinalScreenController or SuccessRateBarController.
 */
using Zubi.DevTools;
using Zubi.Menus;
using Zubi.Online;

namespace Zubi.Tests;

public sealed class FinishScreenTests
{
    private static readonly string GameKey = Enum.GetValues<BrainGames>()[0].Key();

    [Fact]
    public void ARoundIsShownAndStoredOnceAndPlayAgainStartsAfresh()
    {
        using var game = new TestGame();
        var collector = OpenBareGame(game);
        var heard = new List<string>();
        // Records isOpened at the moment of the event: handlers run while the screen still counts
        // as open, and it is closed only afterwards.
        collector.OnRestart += () => heard.Add($"restart {collector.isOpened}");
        foreach (var isRight in new[] { true, true, false, true })
        {
            collector.AddAnswer(isRight);
            collector.AddResponseTime(isRight ? 1 : 3);
        }

        collector.CommitScoresToFinalScreen(5200, 4, onExit: false);
        // The repeated commit must change nothing; the stored list below holds 5200 once.
        collector.CommitScoresToFinalScreen(5200, 4, onExit: false);
        game.Wait(0.9f);
        game.Look("finish-rocket");
        game.Wait(0.5f);
        game.Look("finish-alone");

        Assert.True(game.Sees("You earned 5200 stars!") && game.Sees("It's better than 75%\nof your generation"));
        Assert.True(game.Sees("1. Rank"), "The rank bar leaves out the round just played.");
        Assert.False(game.Sees(Words.OtherUsers));
        Assert.Single(Scenes.FindAllWithTag(Confetti.Tag));
        Assert.Null(Scenes.Find("Rocket"));

        game.Tap(Words.PlayAgain);
        Assert.Equal(["restart True"], heard);
        Assert.False(collector.isOpened);
        Assert.Null(Scenes.FindWithTag(Confetti.Tag));

        // The negative score is stored as 0 and level 0 as 1. With no answers since the restart,
        // both averages are 0, which also shows that the first round's answers were dropped. That
        // round had 3 of 4 right, 0.75, and (1 + 1 + 3 + 1) / 4 = 1.5 s.
        collector.CommitScoresToFinalScreen(-30, 0, onExit: false);
        var summary = game.Profile.BrainTrainingGameInfos[GameKey];
        Assert.Equal(
            [(5200, 4, 0.75f, 1.5f), (0, 1, 0, 0)],
            summary.PreviousGameScores.Select(it => (it.FinalScore, it.ReachedMaxLevel, it.SuccessRate, it.AverageAnswerTime)));
        Assert.Equal(5200, summary.HighScore);
    }

    [Theory]
    [InlineData("mid-round")]
    [InlineData("button")]
    [InlineData("back key")]
    [InlineData("details")]
    public void EveryWayOfLeavingStoresTheRoundOnceAndLeavesNoScreenBehind(string way)
    {
        using var game = new TestGame();
        var collector = OpenBareGame(game);
        // In the mid-round case this hook makes the test's only commit. In the other cases it
        // comes after the commit that opened the screen, and must not store 700 a second time.
        collector.Node.Add(new Hooks { Hidden = () => collector.CommitScoresToFinalScreen(700, 2, onExit: true) });
        // The screen is taken now because the collector is gone by the time its death is checked.
        var (screen, continued) = (collector.finalScreen, 0);
        collector.OnContinue += () => continued++;
        if (way == "mid-round")
        {
            Scenes.Unload(collector.Node.Scene);
        }
        else
        {
            collector.CommitScoresToFinalScreen(700, 2, onExit: false);
            game.Wait(1);
            if (way == "back key")
            {
                game.PressKey(Key.Escape);
            }
            else
            {
                game.Tap(way == "button" ? Words.MainMenu : Words.DetailedStats);
            }
        }
        game.Wait(0.5f);

        Assert.True(ZubiGame.IsAtMenu);
        Assert.False(screen.IsAlive());
        Assert.Equal([700], game.Profile.BrainTrainingGameInfos[GameKey].LastFiveScores);
        // OnContinue is raised for the menu button and the back key only. The details button
        // reaches the menu by another route, which ends on the profile view.
        Assert.Equal(way is "button" or "back key" ? 1 : 0, continued);
        Assert.Equal(way == "details", Singleton<NewMainMenuScript>.Required.Navigation.Current == MenuViews.Profile);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ResetRestartsAtLevelOne(bool restartsWithoutCommit)
    {
        using var game = new TestGame();
        var collector = OpenBareGame(game);
        var heard = new List<string>();
        // The level is read inside the handler, so the test proves that the reset from 7 to 1
        // comes before the restart, not merely at some point.
        collector.OnRestart += () => heard.Add($"restart at {game.Profile.GetReachedLevelOfTheGame(GameKey)}");
        if (restartsWithoutCommit)
        {
            // A script with IRestartsWithoutCommit takes the restart in place of OnRestart, so
            // exactly one entry is expected either way.
            collector.Node.Add(new Board(() => heard.Add($"new board at {game.Profile.GetReachedLevelOfTheGame(GameKey)}")));
        }
        collector.CommitScoresToFinalScreen(900, 7, onExit: false);
        game.Wait(1);

        game.Tap(Words.Reset);

        Assert.Equal([restartsWithoutCommit ? "new board at 1" : "restart at 1"], heard);
        Assert.False(collector.isOpened || game.Sees(Words.PlayAgain));
    }

    /// <summary>
    /// Percentages fill the bars directly. Times fill them by the faster time over the bar's own,
    /// so 2 s against 4 s gives 1 and 0.5. Bars closer than 0.15 are spread by lowering the
    /// shorter: 0.75 against 0.8 becomes 0.65. Near the bottom both rise, so 0.05 and 0.2 become
    /// 0.15 and 0.3. In a tie the community's bar drops for percentages and the player's for times.
    /// A missing value leaves its bar and text empty, and NaN for the player empties both.
    /// </summary>
    [Theory]
    [InlineData(true, 0.88f, 0.5f, 0.88f, 0.5f, "50%", "88%")]
    [InlineData(true, 1, 0.71f, 1, 0.71f, "71%", "100%")]
    [InlineData(true, 0.75f, 0.8f, 0.65f, 0.8f, "75%", "80%")]
    [InlineData(true, 0.6f, 0.6f, 0.6f, 0.45f, "60%", "60%")]
    [InlineData(true, 0.05f, 0.2f, 0.15f, 0.3f, "5%", "20%")]
    [InlineData(true, 0.4f, null, 0.4f, 0, "", "40%")]
    [InlineData(true, float.NaN, 0.5f, 0, 0, "", "")]
    [InlineData(false, 2, 4f, 1, 0.5f, "4.0", "2.0")]
    [InlineData(false, 4, 1f, 0.25f, 1, "4.0", "1.0")]
    [InlineData(false, 0, 0f, 0.85f, 1, "0.0", "0.0")]
    public void DoubleBars(bool isPercentage, float own, float? others, float ownFill, float othersFill, string left, string right)
    {
        using var game = new TestGame();
        var bars = new SuccessRateBarController(Canvas.Create("Bars"), isPercentage);

        bars.SetSliders(own, others);

        Assert.Equal(ownFill, bars.PlayerSuccessSlider.Fill, 0.001f);
        Assert.Equal(othersFill, bars.CommunitySuccessSlider.Fill, 0.001f);
        // The left text belongs to the shorter bar and the right text to the longer, whoever owns
        // them.
        Assert.Equal((left, right), (bars.LeftText.Text, bars.RightText.Text));
        Assert.All([bars.LeftText, bars.RightText], figure => Assert.Equal(figure.FontSize, figure.FittedSize));
        // The shorter bar must lie on top, or the longer one would cover it.
        Assert.Equal(ownFill < othersFill, DrawOrder.IsAbove(bars.PlayerSuccessSlider.Node, bars.CommunitySuccessSlider.Node));
    }

    /// <summary>After a fall the player's line comes down into the last point from above, so its value goes beneath it.</summary>
    [Theory]
    [InlineData(new[] { 1800, 2800, 2400, 4100, 5200 }, true)]
    [InlineData(new[] { 500, 900, 700, 1200, 300 }, false)]
    [InlineData(new[] { 3000, 3400, 3300, 3500, 3380 }, true)]
    [InlineData(new[] { 900, 1200, 1000, 1100, 60 }, false)]
    public void TheLastScoreIsWrittenClearOfTheLines(int[] scores, bool above)
    {
        using var game = new TestGame();
        var root = FinishScreen.Create(Scenes.Active).Node;
        root.Active = true;
        var screen = root.Get<FinalScreenController>();
        screen.BuildFinalScreen(
            new() { FinalScore = scores[^1], PreviousGameScores = [.. scores] },
            new() { PreviousGameScores = [300, 320, 350, 330, 360] },
            new() { MinScore = 200, MaxScore = 6600 });
        game.Wait(2);

        var chart = screen.GraphChart.graphChart;
        var label = chart.LastValueBox ?? throw new InvalidOperationException("No value is written.");
        // Five scores take x from 0 to 4, so this is the last point.
        Assert.Equal(above, label.Bottom > chart.PlaceOf((4, scores[^1])).Y);
        foreach (var line in new[] { GraphChartController.playerCategory, GraphChartController.communityCategory })
        {
            var points = chart.Series[line].Points.ConvertAll(chart.PlaceOf);
            // Each segment is sampled at 100 places from its start up to 99% of its length, and
            // none may fall inside the value's box.
            var crossed = points.Zip(points.Skip(1)).SelectMany(segment =>
                Enumerable.Range(0, 100).Select(step => segment.First + (segment.Second - segment.First) * (step / 100f))).Where(label.Contains);
            Assert.Empty(crossed);
        }
    }

    /// <summary>
    /// The share is (score - min) / (max - min), kept between 1% and 100%: (550 - 100) / 1000 is
    /// 45%, while 2000 would give 190% and shows 100%. When min equals max there is nothing to
    /// divide by, so reaching it counts as 100% and falling short as 1%.
    /// </summary>
    [Fact]
    public void TheComparisonKeepsWithinItsRange()
    {
        using var game = new TestGame();
        var screen = FinishScreen.Create(Scenes.Active).Node.Get<FinalScreenController>();
        (int Score, float Min, float Max, string Shown)[] cases =
            [(550, 100, 1100, "45%"), (100, 100, 1100, "1%"), (2000, 100, 1100, "100%"), (500, 500, 500, "100%"), (499, 500, 500, "1%")];

        foreach (var (score, min, max, shown) in cases)
        {
            screen.UpdateStrings(new BrainGameScore { FinalScore = score }, new LargeCommunityScore { MinScore = min, MaxScore = max });
            Assert.Equal($"It's better than {shown}\nof your generation", screen.FinalScreenTxtSuccess.Text);
        }
    }

    [Fact]
    public void TheCommunityIsChartedBesideThePlayerAndFitsEveryLanguage()
    {
        for (var language = 1; language <= 7; language++)
        {
            using var game = new TestGame(language: language);
            var root = FinishScreen.Create(Scenes.Active).Node;
            var screen = root.Get<FinalScreenController>();
            root.Active = true;
            screen.BuildFinalScreen(
                new() { FinalScore = 5200, SuccessRate = 1, AverageAnswerTime = 1.2f, PreviousGameScores = [1800, 2800, 2400, 4100, 5200] },
                new() { SuccessRate = 0.71f, AverageAnswerTime = 1.9f, PreviousGameScores = [3000, 3200, 3500, 3300, 3600] },
                new() { MinScore = 200, MaxScore = 6600 });
            game.Wait(2);

            game.Look($"finish-community-{language}");
            Assert.True(game.Sees(Words.OtherUsers));
            // (5200 - 200) / (6600 - 200) is 0.78125, shown as 0.78.
            Assert.Equal(Words.BetterThan.Text.Replace("{0}", 0.78f.AsPercent()), screen.FinalScreenTxtSuccess.Text);
            // These two points sit one step outside the scores' x range of 0 to 4. The upper one
            // is 1.2 times the highest score of both lines, 6240.
            Assert.Equal([new(-1, 450), new(5, 5200 * 1.2f)], screen.GraphChart.graphChart.Series["AddPoint"].Points);
            Assert.Equal(1.9f, screen.BarChart.barChart.ValueOf("Community", "Average Times"));
        }
    }

    /// <summary>A game that is nothing but its collector, opened over the menu.</summary>
    internal static FinalScreenInitiliazer OpenBareGame(Player game)
    {
        var load = Scenes.Load(new TestScene("bare", () => new Node("GameController")
            .Add(new FinalScreenInitiliazer { GameName = GameKey })));
        game.Tick();
        Scenes.Active = load.Scene;
        Singleton<NewMainMenuScript>.Required.MainScene.Active = false;
        var collector = Scenes.FindScripts<FinalScreenInitiliazer>().Single();
        collector.OnContinue += () => Scenes.Unload(load.Scene);
        return collector;
    }

    private sealed class Board(Action restart) : Script, IRestartsWithoutCommit
    {
        public void RestartTheGameNoCommit() => restart();
    }
}
