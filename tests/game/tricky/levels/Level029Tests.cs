/*
 * Gives the robot of puzzle 29 its battery, both with the teddy moved elsewhere and with the teddy
 * dropped on the robot, and checks that the boy does not keep the teddy.
 */
using Zubi.Kit;

namespace Zubi.Tests;

public sealed class Level029Tests
{
    [Solves(29)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Teddy", (-0.6f, -3.1f));
        game.DragOnto("Battery", "Robot");
    }

    [Fact]
    public void TheRobotTakesTheBatteryEvenWithTheTeddyLeftOnIt()
    {
        using var game = TrickyPlay.Puzzle(29);
        game.DragOnto("Teddy", "Robot");
        game.Wait(1);
        Assert.False(game.IsSolved);

        game.DragOnto("Battery", "Robot");
        game.Wait(0.6f);
        Assert.True(game.IsSolved);
        Assert.Null(Scenes.Find("Battery"));
    }

    [Fact]
    public void GivenTheTeddyHePushesItAsideOntoTheRug()
    {
        using var game = TrickyPlay.Puzzle(29);
        var (boy, teddy) = (game.Find<Puppet>().Node, game.Find("Teddy"));
        game.Drag(teddy, boy);
        // He needs time to push it away. Afterwards the teddy's centre must lie outside his box
        // and its lower edge above -2.9.
        game.Wait(1);
        Assert.False(boy.WorldBox.Contains(teddy.WorldBox.Centre), $"the teddy hangs on him at {teddy.Position}");
        Assert.True(teddy.WorldBox.Bottom > -2.9f, "it sits on the rug");
    }
}
