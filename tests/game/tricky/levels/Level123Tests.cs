/*
 * Plays level 123, where a snowman is built from parts dropped on it and the pebbles come out only
 * once the screen is turned upside down. Add drops the named parts in the order given, and that
 * order counts, because the hat and pebbles are sent back while the head is missing. The other
 * tests check the hints at the bucket and where things lie.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level123Tests
{
    [Solves(123)]
    private static void Solve(TestGame game)
    {
        // The pebbles are offered here with the bucket still upright, so the level stays unsolved
        // although each part has been tried.
        Add(game, "wood", "SnowmanHead", "carrot", "hat", "atki2", "pebbles");
        Assert.False(game.IsSolved);
        game.Turn(Tilt.UpsideDown);
        // The turn needs time to finish before the pebbles can be taken.
        game.Wait(0.6f);
        Add(game, "pebbles");
    }

    [Fact]
    public void PartsOfferedBeforeTheHeadGoBack()
    {
        using var game = TrickyPlay.Puzzle(123);
        // With the bucket already turned, only the missing head can send the pebbles back.
        game.Turn(Tilt.UpsideDown);
        game.Wait(0.6f);
        // Measured after the turn, as that may move things on the screen.
        var (hat, pebbles) = (game.PointOf("hat"), game.PointOf("pebbles"));
        Add(game, "hat", "pebbles");
        game.Wait(1);
        Assert.Equal((hat, pebbles), (game.PointOf("hat"), game.PointOf("pebbles")));
    }

    [Fact]
    public void AHandReachingIntoTheBucketRattlesThePebblesAndAnArrowAsksForATurn()
    {
        using var game = TrickyPlay.Puzzle(123);
        var pebbles = game.Find("pebbles");
        var at = game.PointOf("pebbles");
        game.Drag(0.4f, at, at + (0, 60));
        // The check comes soon after the drag, while the rattle is still going.
        game.Wait(0.05f);
        Assert.NotEqual(Vec2.Zero, pebbles.PositionKick);
        // The rattle is an offset of its own, so the pebbles' place itself must not have changed.
        Assert.Equal(at, game.PointOf("pebbles"));
        Assert.NotNull(Scenes.Find("TurnCue"));
    }

    [Fact]
    public void TurnedOverTheBucketRestsOnItsRimWhereItStood()
    {
        using var game = TrickyPlay.Puzzle(123);
        var bucket = game.Find("bucket");
        var ground = bucket.WorldBox.Bottom;
        game.Turn(Tilt.UpsideDown);
        game.Wait(1);
        game.Look("1level123-turned");
        // The upturned look comes from another picture while the node's angle stays 0.
        Assert.Equal((Level123Art.BucketUpturned, 0f), (bucket.Get<Sprite>().Picture, bucket.Angle));
        Assert.Equal(ground, bucket.WorldBox.Bottom, 0.01f);
    }

    [Fact]
    public void TheLooseHeadLiesClearOfTheBucketAndTheArmsOfTheScreensEdge()
    {
        using var game = TrickyPlay.Puzzle(123);
        Assert.False(game.Find("SnowmanHead").WorldBox.Overlaps(game.Find("bucket").WorldBox));
        Add(game, "wood");
        game.Wait(0.5f);
        var arms = game.Find("wood");
        // The left edge of the arms must be at least 40 pixels inside the screen.
        Assert.InRange(arms.WorldToScreen((arms.WorldBox.Left, arms.WorldBox.Centre.Y)).X, 40, Screen.Width - 40);
    }

    private static void Add(TestGame game, params string[] parts) => Array.ForEach(parts, part => game.DragOnto(part, "Snowman"));
}
