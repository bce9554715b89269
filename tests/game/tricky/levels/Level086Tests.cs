/*
 * Puzzle 86 is solved by tapping the man, whose cheering is then sampled twelve times, a tenth of
 * a second apart, for hands leaving the screen.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level086Tests
{
    [Solves(86)]
    private static void Solve(TestGame game) => game.TapThing("Man");

    [Fact]
    public void TheCheeringManKeepsBothHandsOnTheScreen()
    {
        using var game = TrickyPlay.Puzzle(86);
        game.SolveLevel();
        // Half the screen's width in world units, as long as the camera is centred on x = 0.
        var screen = Camera.ScreenToWorld((Screen.Width, Screen.Height)).X;
        var puppet = game.Find("Man").Puppet;
        for (var sample = 0; sample < 12; sample++)
        {
            game.Wait(0.1f);
            Assert.All([puppet.Hand, puppet.BackHand], hand => Assert.InRange(hand.WorldBox.Right, -screen, screen));
        }
        game.Look("1level86-cheering");
    }
}
