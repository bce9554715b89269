/*
 * Tapping the girl brings a cross until her cover has been dragged away.
 */
namespace Zubi.Tests;

public sealed class Level058Tests
{
    [Solves(58)]
    private static void Solve(TestGame game)
    {
        game.TapThing("Girl");
        Assert.True(game.SeesCross && !game.IsSolved);
        game.DragTo("Cover", (2, 0.8f));
        game.TapThing("Girl");
    }
}
