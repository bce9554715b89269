namespace Zubi.Tests;

public sealed class Level078Tests
{
    [Solves(78)]
    private static void Solve(TestGame game)
    {
        for (var spin = 0; spin < 8; spin++)
        {
            game.Pinch("Star", notches: 5);
        }
    }
}
