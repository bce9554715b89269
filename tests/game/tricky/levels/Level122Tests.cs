namespace Zubi.Tests;

public sealed class Level122Tests
{
    [Solves(122)]
    private static void Solve(TestGame game) => game.PressKey(Key.PageDown, seconds: 1);
}
