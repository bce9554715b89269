namespace Zubi.Tests;

public sealed class Level045Tests
{
    [Solves(45)]
    private static void Solve(TestGame game) => game.DragTo("leaves", (1.3f, -1), seconds: 0.3f);

    [Fact]
    public void ASlowPullLeansTheLeavesFromTheirRootAndTheySpringBack()
    {
        using var game = TrickyPlay.Puzzle(45);
        var leaves = game.Find("leaves");
        var root = leaves.WorldBox.Bottom;
        game.Press(game.PointOf("leaves"));
        game.MoveTo(game.PointOf("leaves") + (300, 0), seconds: 3);

        Assert.InRange(leaves.Angle, -30, -15);
        Assert.Equal(root, leaves.ToWorld(Vec2.Zero).Y, 0.01f);

        game.Release();
        game.Wait(1);
        Assert.Equal((0, false), (leaves.Angle, game.IsSolved));
    }
}
