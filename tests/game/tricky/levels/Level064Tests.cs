/*
 * Plays puzzle 64, where the Boy must be enlarged by a pinch before his jump gets him across. A
 * jump starts from the button or from a tap on him, and the tests also cover a jump at his first
 * size and a pinch that misses him.
 */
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
        // The button stays pressed until the checks below are done, so a held finger must not
        // start a second jump.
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

    [Fact]
    public void FingersSpreadBesideHimMakeHimSwellAndSettleBack()
    {
        using var game = TrickyPlay.Puzzle(64);
        var boy = game.Find("Boy");
        var beside = boy.ScreenPosition + new Vec2(260, 0);
        Assert.NotEqual(boy, Physics.At(Camera.ScreenToWorld(beside))?.Node);

        var largest = 0f;
        game.Wheel(beside, 2);
        // The swell comes and goes, so its peak over thirty ticks is kept rather than its last
        // value.
        for (var tick = 0; tick < 30; tick++)
        {
            largest = MathF.Max(largest, boy.ScaleKick.X);
            game.Tick();
        }
        game.Wait(1);

        // A swell he shakes off: his own size, which gets him across, is untouched.
        Assert.InRange(largest, 0.05f, 0.2f);
        Assert.Equal((1, 0), (boy.Scale.X, boy.ScaleKick.X));
    }
}
