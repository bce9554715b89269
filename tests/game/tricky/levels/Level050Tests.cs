namespace Zubi.Tests;

public sealed class Level050Tests
{
    [Solves(50)]
    private static void Solve(TestGame game)
    {
        game.Rub("Ice");
        game.Wait(2.5f);
        Assert.False(game.IsSolved);
        game.DragOnto("CatFood", "Ice");
        game.Wait(1);
        game.Rub("Ice", frames: 40);
    }
}
