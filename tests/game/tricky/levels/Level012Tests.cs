/*
 * Solves puzzle 12 by dropping one flower on the other, and checks that either may be the one
 * dragged. It also follows the two pots as they shrink together and vanish.
 */
namespace Zubi.Tests;

public sealed class Level012Tests
{
    [Solves(12)]
    private static void Solve(TestGame game) => game.DragOnto("Yellow flower", "Blue flower");

    [Fact]
    public void TheFlowersMixEitherWayRoundButOnlyOnADrop()
    {
        using var game = TrickyPlay.Puzzle(12);
        // One unbroken drag goes over the blue flower and back, so the two meet without a drop
        // between them.
        game.Drag(0.6f, game.PointOf("Yellow flower"), game.PointOf("Blue flower"), game.PointOf("Yellow flower"));
        game.Wait(1);
        Assert.False(game.IsSolved);

        game.DragOnto("Blue flower", "Yellow flower");
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void TheTwoPotsShrinkIntoOneAnotherAsTheGreenOneGrows()
    {
        using var game = TrickyPlay.Puzzle(12);
        var (yellow, blue) = (game.Find("Yellow flower"), game.Find("Blue flower"));
        game.DragOnto("Yellow flower", "Blue flower");
        game.Wait(0.15f);
        game.Look("1level12-mixing");
        // After 0.15 seconds the mixing must be half done: both pots still there, the yellow one
        // smaller than full size but not yet gone.
        Assert.True(yellow.Active && blue.Active);
        Assert.InRange(yellow.Scale.X, 0.05f, 0.95f);

        game.Wait(0.5f);
        Assert.False(yellow.Active || blue.Active);
        // Both must have ended at one spot, not shrunk each in its own place.
        Assert.Equal(blue.Position, yellow.Position);
    }
}
