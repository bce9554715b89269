/*
 * Puzzle 90 is solved by tapping the exit, after which the mouse is watched for two seconds in
 * steps of 0.05 and must end near the cheese without crossing the maze.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level090Tests
{
    [Solves(90)]
    private static void Solve(TestGame game) => game.TapThing("Exit");

    [Fact]
    public void TheMouseRunsRoundTheMazeToTheCheeseAndNeverOverItsWalls()
    {
        const float MazeMargin = 0.1f;
        using var game = TrickyPlay.Puzzle(90);
        // The negative growth shrinks the maze's box by 0.1, so the mouse may brush its edge
        // without failing the test.
        var (mouse, maze, start) = (game.Find("Mouse"), game.Find("Maze").WorldBox.Grown(-MazeMargin), game.Find("Start"));
        Assert.False(mouse.WorldBox.Overlaps(start.FindAllBelow<Label>().Single().Node.WorldBox), "the mouse leaves the start sign's word readable");

        Solve(game);
        for (var step = 0; step < 40; step++)
        {
            game.Wait(0.05f);
            Assert.False(mouse.WorldBox.Overlaps(maze), $"over the maze at {mouse.Position}");
        }
        var cheese = game.Thing(Stock.CheeseWedge).WorldBox;
        Assert.InRange(Vec2.Distance(mouse.Position, cheese.Centre), 0, 1);
    }
}
