namespace Zubi.Tests;

public sealed class Level047Tests
{
    [Solves(47)]
    private static void Solve(TestGame game)
    {
        game.Hold(game.PointOf(Icons.CaretRightFill.Name), 2.5f);
        game.PressKey(Key.Up, 2.2f);
        game.Hold(game.PointOf(Icons.CaretLeftFill.Name), 1.2f);
    }

    [Fact]
    public void HedgesAndTheFenceStopTheRabbit()
    {
        using var game = TrickyPlay.Puzzle(47);
        game.PressKey(Key.Up, 4);
        Assert.InRange(game.Find("Rabbit").Position.Y, -1.3f, 0.2f);
        game.PressKey(Key.Down, 4);
        Assert.InRange(game.Find("Rabbit").Position.Y, -2.45f, -2);
    }

    [Fact]
    public void TheRabbitStaysInSightAndOutOfTheHedges()
    {
        using (var game = TrickyPlay.Puzzle(47))
        {
            game.PressKey(Key.Right, 4);
            Assert.InRange(game.Find("Rabbit").WorldBox.Right, 0, 2.8f);

            // Up the right side to the top fence: the ears stay below its rail, drawn at 2.8.
            game.PressKey(Key.Up, 4);
            Assert.InRange(game.Find("Rabbit").WorldBox.Top, 2.4f, 2.8f);
        }

        // Into the maze at the gap below, left along the first corridor, then down onto the hedge under it, whose top
        // is at -0.535: the chin, at the picture's foot, stays on that hedge and does not cover it.
        using (var game = TrickyPlay.Puzzle(47))
        {
            game.PressKey(Key.Up, 3);
            game.PressKey(Key.Left, 1);
            game.PressKey(Key.Down, 2);
            Assert.InRange(game.Find("Rabbit").WorldBox.Bottom, -0.59f, -0.4f);
        }
    }
}
