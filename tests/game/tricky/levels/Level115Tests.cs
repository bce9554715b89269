namespace Zubi.Tests;

public sealed class Level115Tests
{
    [Solves(115)]
    private static void Solve(TestGame game) => game.Rub("Professor", frames: 70);
}
