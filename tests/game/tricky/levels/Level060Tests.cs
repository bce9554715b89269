/*
 * Solves puzzle 60 by dragging each ball onto CenterBall; a tap on CenterBall must fail before
 * each drag and is the last step once all are there.
 */
namespace Zubi.Tests;

public sealed class Level060Tests
{
    [Solves(60)]
    private static void Solve(TestGame game)
    {
        foreach (var ball in game.Find("Stage").Children.Where(node => node.Name == "ball").ToList())
        {
            game.TapThing("CenterBall");
            Assert.False(game.IsSolved);
            game.Drag(0.4f, ball.ScreenPosition, game.PointOf("CenterBall") + (40, 30));
            game.Wait(0.4f);
        }
        game.TapThing("CenterBall");
    }
}
