/*
 * Solves level 146 by taking three disks off each side, from the outermost, numbered 0, to the
 * innermost, numbered 2. The tests check that an inner disk cannot go first and where a removed
 * disk comes to rest.
 */
namespace Zubi.Tests;

public sealed class Level146Tests
{
    [Solves(146)]
    private static void Solve(TestGame game)
    {
        foreach (var disk in new[] { "left0", "left1", "left2", "right0", "right1", "right2" })
        {
            // Checked before each disk, so five disks off must not be enough.
            Assert.False(game.IsSolved);
            game.DragTo(disk, (0, -3));
            game.Wait(0.1f);
        }
    }

    [Fact]
    public void AnInnerDiskIsHeldByTheOuterOnes()
    {
        using var game = TrickyPlay.Puzzle(146);
        var place = game.PointOf("left2");
        game.DragTo("left2", (0, -3));
        game.Wait(0.1f);
        Assert.Equal(place, game.PointOf("left2"));
    }

    [Fact]
    public void ADiskTakenOffStandsOnTheFloorAtItsEnd()
    {
        using var game = TrickyPlay.Puzzle(146);
        // Each disk is dropped past the middle, on the other's side, to show that it still goes to
        // its own end.
        game.DragTo("left0", (0.5f, 1));
        game.DragTo("right0", (-0.5f, -1));
        game.Wait(0.6f);
        game.Look("1level146-disks-off");

        var (left, right) = (game.Find("left0"), game.Find("right0"));
        Assert.True(left.Active && right.Active, "the disks stay in the picture");
        Assert.Equal(Floor, left.WorldBox.Bottom, 0.02f);
        Assert.Equal(Floor, right.WorldBox.Bottom, 0.02f);
        Assert.True(left.Position.X < -2 && right.Position.X > 2, "each goes to its own end");
    }

    private const float Floor = -3.3f;
}
