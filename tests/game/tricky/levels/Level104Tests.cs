namespace Zubi.Tests;

public sealed class Level104Tests
{
    [Solves(104)]
    private static void Solve(TestGame game)
    {
        game.Count(11);
        Assert.False(game.IsSolved);

        // The one that covers nothing goes last: it must count although it leaves no other thing.
        foreach (var layer in Scenes.FindAll("Layer").OrderBy(layer => layer.Position.Y > 0 && layer.Position.X == 0).ToList())
        {
            game.Drag(0.3f, layer.ScreenPosition, layer.ScreenPosition + (0, -200));
        }
        game.Count(11);
    }
}
