/*
 * Solves puzzle 15 by tapping away three sugar cubes.
 */
namespace Zubi.Tests;

public sealed class Level015Tests
{
    [Solves(15)]
    private static void Solve(TestGame game)
    {
        for (var cubes = 3; cubes > 0; cubes--)
        {
            for (var taps = 0; taps < 6; taps++)
            {
                // Checked before each tap, so a cube must last through five taps and go with the
                // sixth.
                Assert.Equal(cubes, Scenes.FindAll("Sugar").Count);
                game.TapThing("Sugar");
            }
            game.Wait(0.3f);
        }
    }
}
