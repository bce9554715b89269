using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level123Tests
{
    [Solves(123)]
    private static void Solve(TestGame game)
    {
        Add(game, "wood", "SnowmanHead", "carrot", "hat", "atki2", "pebbles");
        Assert.False(game.IsSolved);
        game.Turn(Tilt.UpsideDown);
        game.Wait(0.6f);
        Add(game, "pebbles");
    }

    [Fact]
    public void PartsOfferedBeforeTheHeadGoBack()
    {
        using var game = TrickyPlay.Puzzle(123);
        game.Turn(Tilt.UpsideDown);
        game.Wait(0.6f);
        var (hat, pebbles) = (game.PointOf("hat"), game.PointOf("pebbles"));
        Add(game, "hat", "pebbles");
        game.Wait(1);
        Assert.Equal((hat, pebbles), (game.PointOf("hat"), game.PointOf("pebbles")));
    }

    [Fact]
    public void AHandReachingIntoTheBucketRattlesThePebbles()
    {
        using var game = TrickyPlay.Puzzle(123);
        var pebbles = game.Find("pebbles");
        var at = game.PointOf("pebbles");
        game.Drag(0.4f, at, at + (0, 60));
        game.Wait(0.05f);
        Assert.NotEqual(Vec2.Zero, pebbles.PositionKick);
        Assert.Equal(at, game.PointOf("pebbles"));
    }

    private static void Add(TestGame game, params string[] parts) => Array.ForEach(parts, part => game.DragOnto(part, "Snowman"));
}
