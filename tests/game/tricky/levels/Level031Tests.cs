namespace Zubi.Tests;

public sealed class Level031Tests
{
    [Solves(31)]
    private static void Solve(TestGame game) => ThrowOff(game, leaving: 0);

    [Fact]
    public void AFruitMovedToTheOtherPanStaysThereAndKeepsTheScaleTilted()
    {
        using var game = TrickyPlay.Puzzle(31);
        ThrowOff(game, leaving: 1);
        game.DragTo("obj", (1.5f, 2), seconds: 2);
        game.Wait(5);

        Assert.False(game.IsSolved);
        Assert.InRange(game.Find("obj").Position.Y, 0.4f, 1);
    }

    private static void ThrowOff(TestGame game, int leaving)
    {
        foreach (var fruit in Scenes.FindAll("obj").OrderByDescending(fruit => fruit.Position.Y).SkipLast(leaving))
        {
            if (fruit.IsAlive())
            {
                game.Drag(0.6f, DevTools.Player.MiddleOf(fruit), Camera.WorldToScreen((0, 1.6f)), Camera.WorldToScreen((0, -2.5f)));
                game.Wait(1);
            }
        }
    }
}
