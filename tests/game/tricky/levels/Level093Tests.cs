/*
 * Puzzle 93 is solved by pulling the coil down: 80 pixels are enough, 30 are not. Tapping the pair
 * of ropes solves nothing, but makes the coil move as a hint.
 */
namespace Zubi.Tests;

public sealed class Level093Tests
{
    [Solves(93)]
    private static void Solve(TestGame game) => Pull(game, pixels: 80);

    [Fact]
    public void AHalfPullIsNotEnough()
    {
        using var game = TrickyPlay.Puzzle(93);
        Pull(game, pixels: 30);
        game.Wait(1);
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void TappedRopesOfThePairLookChosenAndThenTheCoilBeckons()
    {
        using var game = TrickyPlay.Puzzle(93);
        var coil = game.Find("Checkpoint");
        game.TapThing("Rope 1");
        Assert.NotEqual(Colour.White, game.Find("Rope 1").Get<Sprite>().Colour);
        // One rope alone must not set off the hint; the coil may stir only after the second.
        Assert.Equal(Vec2.Zero, coil.PositionKick);

        game.TapThing("Rope 2");
        game.Wait(0.2f);
        Assert.NotEqual(Vec2.Zero, coil.PositionKick);
        Assert.False(game.IsSolved);
    }

    private static void Pull(TestGame game, float pixels) =>
        game.Drag(0.3f, game.PointOf("Checkpoint"), game.PointOf("Checkpoint") + Vec2.Down * pixels);
}
