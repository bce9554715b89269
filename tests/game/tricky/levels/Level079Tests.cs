using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level079Tests
{
    [Solves(79)]
    private static void Solve(TestGame game)
    {
        game.Pin(game.PointOf("Far shark"));
        game.TapThing("Near shark");
    }

    [Fact]
    public void NeitherOneSharkAtATimeNorJumpingInGetsHimAcross()
    {
        using var game = TrickyPlay.Puzzle(79);
        var shore = game.Find("Boy").Position;
        game.TapThing("Far shark");
        game.TapThing("Near shark");
        game.TapThing("Boy");
        game.Wait(0.55f);
        game.Look("1level79-attack");
        game.TapThing("Boy");
        game.Wait(4);

        Assert.False(game.IsSolved);
        Assert.Equal(shore, game.Find("Boy").Position);
        Solve(game);
        game.Wait(1);
        game.Look("1level79-swim");
        game.WaitUntil(() => game.IsSolved);
    }

    [Fact]
    public void WithOneSharkHeldTheBoyMakesReadyToDive()
    {
        using var game = TrickyPlay.Puzzle(79);
        var boy = game.Find("Boy").Puppet;
        game.Pin(game.PointOf("Far shark"));
        Assert.Equal(Pose.Reach, boy.Pose);

        game.Pin(game.Find("Far shark").ScreenPosition);
        game.Wait(0.1f);
        Assert.Equal(Pose.Stand, boy.Pose);
    }
}
