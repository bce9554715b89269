using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level064Tests
{
    [Solves(64)]
    private static void Solve(TestGame game)
    {
        game.Pinch("Boy", notches: 4);
        game.Tap(new Word(1, 64, 3));
    }

    [Fact]
    public void AHeldButtonGivesOneShortJumpAndHeMayTryAgain()
    {
        using var game = TrickyPlay.Puzzle(64);
        var start = game.Find("Boy").Position;
        game.Press(game.Find<Tricky.MyButton>().Node.ScreenPosition);
        game.WaitUntil(() => game.SeesCross, mostSeconds: 2);
        game.Look("1level64-midway");
        game.Wait(1);
        Assert.Equal(start, game.Find("Boy").Position);

        // Back on his side he reaches towards her, too small to get there.
        Assert.Equal(Pose.Reach, game.Find("Boy").Puppet.Pose);
        game.Release();

        game.Pinch("Boy", notches: 4);
        game.TapThing("Boy");
        Assert.True(game.IsSolved);
    }
}
