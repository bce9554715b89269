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
}
