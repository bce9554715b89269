/*
 * Plays the city puzzle by touch and checks its clues, hints and solutions on generated puzzles.
 * Touches go from a plot's place in the city through the view's projection to a point on the
 * screen, so they follow the turned view and the floors shown. Tap presses the roof and, if
 * another plot is hit there, slides to a visible corner before letting go. The puzzle tests use
 * fixed seeds, so a failure can be repeated.
 */
using System.Numerics;
using Zubi.DevTools;
using Zubi.MiniGames.Buildings;

namespace Zubi.Tests;

public class BuildingsTests
{
    private const BrainGames Buildings = BrainGames.LogicBuildings;

    [Fact]
    public void SevenPuzzlesAreSolvedByTappingAndLeaveTheProfileAlone()
    {
        using var game = new TestGame();
        game.OpenInPlay(Buildings.SceneName());
        var (manager, city) = (game.Find<Logic2Manager>(), game.Find<City>());

        foreach (var (number, size) in new[] { 3, 3, 4, 4, 5, 5, 5 }.Index())
        {
            game.Wait(1.1f);
            // Turning the city or showing numbers in one puzzle must not carry over, so yaw and
            // text mode are checked afresh at each start.
            Assert.Equal((size * size, 0, false), (city.baseCubes.Count, city.View.Yaw, manager.textMode));
            game.Look($"buildings-start{number}");
            if (number is 2 or 3)
            {
                game.Tap(number == 2 ? "Numbers" : "View");
                game.Drag(0.3f, (300, 390), (540, 390));
                // A drag of 240 across turns the city by 40, one for each 6.
                Assert.Equal(40, city.View.Yaw, 0.5);
            }
            // Hint plots are left out, as they already show their answer. The state has to stay
            // unsolved until the last open plot is filled.
            foreach (var plot in city.baseCubes.Where(plot => plot.interactable))
            {
                Assert.True(game.Sees("Not Solved"));

                // The first plot goes once round: up to the tallest, and down to none.
                Tap(game, plot, plot.Answer + (plot == city.baseCubes[0] ? size + 1 : 0));
            }
            game.Wait(0.4f);
            game.Look($"buildings-solved{number}");
            Assert.True(game.Sees("Solved"));
            // A solved city takes no more taps: one more on the last plot would otherwise change
            // its floors and fail the check below.
            Tap(game, city.baseCubes[^1], 1);
            Assert.All(city.baseCubes, plot => Assert.True(plot.CheckThisCube()));
            if (number == 3)
            {
                game.Tap("View");
            }
            game.Tap("NEXT LEVEL");
        }

        game.PauseAnd(Words.Restart);
        game.Wait(1);
        Assert.Equal(9, game.Find<City>().baseCubes.Count);
        game.PauseAnd(Words.ExitRound);
        game.Wait(1);
        Assert.Empty(game.Rounds(Buildings));
        Assert.DoesNotContain(game.Events, name => name.Contains(Buildings.Key()));
    }

    [Fact]
    public void HoldingAPlotShowsItAloneAndAHintTakesNoTaps()
    {
        using var game = new TestGame(language: 3);
        game.OpenInPlay(Buildings.SceneName());
        game.Wait(1.1f);
        var plots = game.Find<City>().baseCubes;
        var (hint, held) = (plots.Single(plot => !plot.interactable), plots.Last(plot => plot.interactable));
        Tap(game, hint, 1);
        Assert.Equal(hint.Answer, hint.EnabledChilds);
        Tap(game, held, 2);
        game.Tap(Icons.LightbulbFill);

        game.Press(RoofOf(game, held));
        game.Wait(0.4f);
        game.Look("buildings-held");
        // While a plot is held the others turn to glass, so it is the one plot left that is not
        // transparent.
        Assert.Equal([held], plots.Where(plot => !plot.Glass.transparent));
        game.Release();
        game.Tick(2);
        Assert.DoesNotContain(plots, plot => plot.Glass.transparent);

        game.Tap(Icons.HashBold);
        game.Press(RoofOf(game, hint));
        game.Wait(0.4f);
        Assert.DoesNotContain(plots, plot => plot.Glass.transparent);
        // Two taps gave two floors, and the press that held the plot counted as a third. With
        // numbers switched on none of them is drawn, hence 0 shown.
        Assert.Equal((3, 0), (held.EnabledChilds, held.ShownFloors));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKeyThatGivesTheCityAwayWorksOnlyForADeveloper(bool devMode)
    {
        using var game = new TestGame(new SessionOptions { DevMode = devMode });
        game.OpenInPlay(Buildings.SceneName());
        game.Wait(1.1f);
        game.PressKey(Key.Up);
        Assert.Equal(devMode, game.Find<City>().baseCubes.All(plot => plot.ShowsAnswer));
    }

    /// <summary>
    /// Seen from the right, the row 2, 1, 3 shows only the 3, the row 1, 3, 2 shows 2 and 3, and
    /// the row 3, 2, 1 shows all three. The columns, seen from the last row, give 1, 2 and 3 as
    /// well.
    /// </summary>
    [Fact]
    public void CluesCountFromTheRightAndFromTheFront() =>
        Assert.Equal([1, 2, 1, 2, 3, 3], Logic2GridCreator.QuestionNumbers(new[,] { { 2, 1, 3 }, { 1, 3, 2 }, { 3, 2, 1 } }));

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryPuzzleCanBeSolvedAndHasNoHintInARowThatItsClueGivesAway(int size)
    {
        var random = new Random(size);
        for (var draw = 0; draw < 3000; draw++)
        {
            var puzzle = new BuildingsPuzzle(size, 4, random);
            Assert.True(puzzle.IsSolvedBy(puzzle.gridNumbers));
            Assert.InRange(puzzle.Hints.Count, 1, 4);
            // A clue as high as the size means that all buildings are seen, so the row must rise
            // from 1 to the size. A hint there would tell nothing new.
            Assert.DoesNotContain(puzzle.Hints, hint => puzzle.RowClue(hint.Row) == size);
        }
    }

    [Fact]
    public void AnotherCityCountsIfItFitsTheCluesAndTheHints()
    {
        var random = new Random(1);
        // Puzzles with the same clues but different grids are paired, and the second grid is
        // offered as a solution to the first puzzle.
        var twins = Enumerable.Range(0, 600).Select(_ => new BuildingsPuzzle(4, 1, random))
            .GroupBy(puzzle => string.Concat(puzzle.questionNumbers))
            .SelectMany(alike => alike.Skip(1).Select(other => (Puzzle: alike.First(), Other: other.gridNumbers)))
            .Where(pair => !pair.Other.Cast<int>().SequenceEqual(pair.Puzzle.gridNumbers.Cast<int>()))
            .Select(pair => (
                KeepsHint: pair.Puzzle.Hints.All(at => pair.Other[at.Row, at.Column] == pair.Puzzle.gridNumbers[at.Row, at.Column]),
                Counts: pair.Puzzle.IsSolvedBy(pair.Other)));

        // Both outcomes have to turn up among the pairs, and keeping the hint has to agree with
        // being accepted each time.
        Assert.Equal([(false, false), (true, true)], twins.Distinct().Order());
    }

    private static void Tap(TestGame game, Logic2CubeScript plot, int times)
    {
        for (var tap = 0; tap < times; tap++)
        {
            // A tall neighbour may be in the way; sliding the finger then reaches the plot behind it.
            var roof = RoofOf(game, plot);
            game.Press(roof);
            if (game.Find<City>().PlotAt(roof) != plot)
            {
                game.MoveTo(FindOpening(game, plot), Time.TickSeconds);
            }
            game.Release();
            game.Wait(0.25f);
        }
    }

    private static Vec2 FindOpening(TestGame game, Logic2CubeScript plot)
    {
        var city = game.Find<City>();
        // The corners lie at the foot of the plot, close to its edges, where a gap between
        // neighbours is likeliest. If none is visible, First throws.
        var corners = new Vector3[] { new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1) };
        return corners.Select(corner => OnScreen(city, plot.Place + corner * 0.45f)).First(point => city.PlotAt(point) == plot);
    }

    /// <summary>
    /// The height comes from the floors shown, not those set: in number mode they are 0 and the
    /// roof is at the ground.
    /// </summary>
    private static Vec2 RoofOf(TestGame game, Logic2CubeScript plot) =>
        OnScreen(game.Find<City>(), plot.Place + Vector3.UnitY * (plot.ShownFloors * Logic2CubeScript.FloorHeight));

    private static Vec2 OnScreen(City city, Vector3 point) => city.Node.WorldToScreen(city.Node.ToWorld(city.View.Project(point)));
}
