using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level145Tests
{
    [Solves(145)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Turtle", (-2.2f, 2));
        game.Wait(2);
        Assert.False(game.IsSolved);
        game.DragTo("eagle", (2.6f, 0.5f));
        game.Wait(0.5f);
        game.DragTo("Turtle", (0, 1));
    }

    [Fact]
    public void TheTurtleIsCarriedOverTheEagleAndTickedWhereItDives()
    {
        using var game = TrickyPlay.Puzzle(145);
        Assert.True(DrawOrder.IsAbove(game.Find("Turtle"), game.Find("eagle")));
        Solve(game);
        Assert.InRange(Vec2.Distance(game.Find("TrueMark").Position, (0, 1)), 0, 0.3f);
    }

    [Fact]
    public void TheEagleFlungOffTheTopBurstsIntoFeathersBelowTheHeader()
    {
        using var game = TrickyPlay.Puzzle(145);
        game.DragTo("eagle", (0, 5));
        game.Wait(0.4f);
        game.Look("1level145-feathers");
        var feathers = game.Find("Feathers");
        var playArea = GameManager.Of(feathers).PlayAreaInWorld(feathers);
        Assert.True(feathers.Position.Y + 1.1f <= playArea.Top, $"The feathers burst at {feathers.Position}, over the header.");
    }
}
