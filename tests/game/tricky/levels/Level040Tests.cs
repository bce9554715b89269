/*
 * Presses the eraser and carries it, without lifting, over the gray factories; before each one the
 * level must still be unsolved.
 */
namespace Zubi.Tests;

public sealed class Level040Tests
{
    [Solves(40)]
    private static void Solve(TestGame game)
    {
        game.Press(game.PointOf("eraser"));
        // The positions are listed before the first move, so the loop does not depend on what
        // rubbing changes in the scene.
        foreach (var factory in Scenes.FindAll("gray").Select(factory => factory.ScreenPosition).ToList())
        {
            Assert.False(game.IsSolved);
            game.MoveTo(factory, 0.1f);
            game.Wait(0.5f);
        }
        game.Release();
    }
}
