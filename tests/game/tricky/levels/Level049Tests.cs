/*
 * Taps the vampire and the roof by turns, six times without solving the level, then lets five
 * seconds pass before the tap that does.
 */
namespace Zubi.Tests;

public sealed class Level049Tests
{
    [Solves(49)]
    private static void Solve(TestGame game)
    {
        for (var taps = 0; taps < 6; taps++)
        {
            game.TapThing("Vampire");
            Assert.False(game.IsSolved);
            game.TapThing("Roof");
        }
        game.Wait(5);
        game.Look("1level49-sunlit");
        game.TapThing("Vampire");
    }
}
