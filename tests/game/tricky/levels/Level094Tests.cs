namespace Zubi.Tests;

public sealed class Level094Tests
{
    [Solves(94)]
    private static void Solve(TestGame game) => game.TapThing("Reflection");
}
