/*
 * Gets the boy of puzzle 34 across the swamp, either by sliding the scenery or by flicking the boy
 * himself. Slide drags leftwards by a given distance in a fixed half second. Two slides of 500
 * solve the level and one of 870 does not, so distance adds up over several drags.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level034Tests
{
    [Solves(34)]
    private static void Solve(TestGame game)
    {
        Slide(game, 500);
        Slide(game, 500);
    }

    [Fact]
    public void NeitherTheGearNorAShortSlideHelpsButAFlickOfTheBoyDoes()
    {
        using var game = TrickyPlay.Puzzle(34);
        foreach (var item in new[] { "Boots", "Duck", "Rope" })
        {
            game.DragOnto(item, "boy");
        }
        game.Wait(0.4f);
        game.Look("1level34-midway");
        Assert.Equal(Pose.Reach, game.Find("boy").Puppet.Pose);
        game.Wait(2);
        // The three items must have changed nothing: the scenery is at X 0.4 and the rope is fully
        // visible.
        Assert.Equal((0.4f, 1), (game.Find("Scenery").Position.X, game.Find("Rope").Alpha));
        Slide(game, 870);
        Assert.False(game.IsSolved);

        // Covering 330 units in 0.05 seconds is far faster than Slide, and the stroke starts on
        // the boy, which makes it a flick.
        game.Drag(0.05f, game.PointOf("boy"), game.PointOf("boy") + (330, 0));
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void TheBoyWalksThroughTheSwampAsItSlidesAndUpTheBridge()
    {
        using var game = TrickyPlay.Puzzle(34);
        var (boy, duck, scenery) = (game.Find("boy"), game.Find("Duck"), game.Find("Scenery"));
        var (duckFrom, sceneryFrom) = (duck.Position, scenery.Position);
        game.Press((1000, 1250));
        game.MoveTo((600, 1250), 0.5f);
        // The pose is read before the release, because half a second after it he must be standing
        // again.
        Assert.Equal((Pose.Walk, false), (boy.Puppet.Pose, boy.Puppet.FacesLeft));
        // Equal shifts show that the duck is carried along with the scenery.
        Assert.Equal(scenery.Position.X - sceneryFrom.X, duck.Position.X - duckFrom.X, 0.001f);
        game.Release();
        game.Wait(0.5f);
        Assert.Equal(Pose.Stand, boy.Puppet.Pose);

        var bank = boy.Position.Y;
        // With the 400 already slid this makes 1000, the same total as in Solve. He must be
        // walking again, still at the height of the bank.
        Slide(game, 600);
        game.Wait(0.4f);
        game.Look("1level34-to-the-bridge");
        Assert.Equal(bank, boy.Position.Y, 0.01f);
        Assert.Equal(Pose.Walk, boy.Puppet.Pose);
    }

    private static void Slide(TestGame game, float pixels) => game.Drag(0.5f, (1000, 1250), (1000 - pixels, 1250));
}
