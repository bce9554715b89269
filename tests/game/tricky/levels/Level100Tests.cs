namespace Zubi.Tests;

public sealed class Level100Tests
{
    [Solves(100)]
    private static void Solve(TestGame game)
    {
        game.DragOnto("Square", "Fixed star");
        game.DragOnto("Fixed star", "Square");
        foreach (var star in game.Find("Stage").Children.Where(thing => thing.Name == "Star").ToList())
        {
            game.Drag(star, game.Find("Square"));
            game.Wait(0.5f);
        }
        Assert.False(game.IsSolved);

        // The square is picked up by one of the stars in it.
        game.DragOnto("Star", "Fixed star");
    }
}
