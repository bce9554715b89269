namespace Zubi.Tests;

public sealed class Level107Tests
{
    [Solves(107)]
    private static void Solve(TestGame game) => game.Pinch("Mouse", notches: 2);
}
