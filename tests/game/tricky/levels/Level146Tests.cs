namespace Zubi.Tests;

public sealed class Level146Tests
{
    [Solves(146)]
    private static void Solve(TestGame game)
    {
        foreach (var disk in new[] { "left0", "left1", "left2", "right0", "right1", "right2" })
        {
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
}
