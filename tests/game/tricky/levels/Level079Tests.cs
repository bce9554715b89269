/*
 * Plays puzzle 79, where the Boy gets across once both sharks are dealt with at the same time:
 * Solve pins one and taps the other. The tests try ways that must fail, watch his poses on the
 * shore, compare the drawing order during the swim and look for the coconut's splash. Two of them
 * call Solve partway through a game already under way.
 */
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
        // A second tap only 0.55 seconds after the first must not upset his return to the shore.
        game.TapThing("Boy");
        game.Wait(4);

        Assert.False(game.IsSolved);
        Assert.Equal(shore, game.Find("Boy").Position);
        // Solving in the same game shows that the failed tries leave nothing behind that blocks
        // the crossing.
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

        // After this second Pin, at the shark's own position, he must leave the reaching pose
        // within a tenth of a second.
        game.Pin(game.Find("Far shark").ScreenPosition);
        game.Wait(0.1f);
        Assert.NotEqual(Pose.Reach, boy.Pose);
    }

    [Fact]
    public void LeftAloneTheBoyFlinchesAsASharkSwimsByAndStandsAgainWhenItHasGone()
    {
        using var game = TrickyPlay.Puzzle(79);
        var boy = game.Find("Boy").Puppet;
        var poses = new HashSet<Pose>();
        for (var tick = 0; tick < 600; tick++)
        {
            game.Wait(Time.TickSeconds);
            poses.Add(boy.Pose);
        }
        // The set holds each pose once, and sorting it makes the comparison independent of which
        // he took first.
        Assert.Equal([Pose.Stand, Pose.Shiver], poses.Order());
    }

    [Fact]
    public void HeSwimsBehindANearerHeldSharkAndInFrontOfAFartherOne()
    {
        using var game = TrickyPlay.Puzzle(79);
        var nearShark = game.Find("Near shark");
        game.WaitUntil(() => nearShark.Position.X < 0.3f, mostSeconds: 6);
        Solve(game);
        var swimmer = game.Find("Swimmer");
        var crossings = 0;
        while (!game.IsSolved)
        {
            game.Wait(Time.TickSeconds);
            foreach (var shark in new[] { nearShark, game.Find("Far shark") }.Where(shark => shark.WorldBox.Overlaps(swimmer.WorldBox)))
            {
                crossings++;
                // A lower Y is nearer to the viewer, so a shark below the swimmer must be drawn
                // over him and one higher up behind him.
                Assert.Equal(shark.Position.Y < swimmer.Position.Y, DrawOrder.IsAbove(shark, swimmer));
            }
        }
        // Without a crossing the loop would have compared nothing.
        Assert.True(crossings > 0, "he never crossed a shark");
    }

    [Fact]
    public void TheCoconutThatThePalmDropsSplashesIntoTheSea()
    {
        using var game = TrickyPlay.Puzzle(79);
        game.Wait(0.5f);
        game.Tap(game.Find(Level079Art.Palm.Name));
        game.WaitUntil(() => Scenes.Find(Level079Art.Splash.Name) is not null, mostSeconds: 2);
    }
}
