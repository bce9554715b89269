/*
 * Solves level 147 by holding Left, Up, Right and Down in turn.
 */
namespace Zubi.Tests;

public sealed class Level147Tests
{
    [Solves(147)]
    private static void Solve(TestGame game) =>
        Array.ForEach([Key.Left, Key.Up, Key.Right, Key.Down], key => game.PressKey(key, seconds: 1.3f));
}
