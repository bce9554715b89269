/*
 * Solves level 135 with one drag of the girl onto Home.
 */
namespace Zubi.Tests;

public sealed class Level135Tests
{
    [Solves(135)]
    private static void Solve(TestGame game) => game.DragOnto("girl", "Home");
}
