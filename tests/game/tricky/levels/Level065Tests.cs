/*
 * Plays puzzle 65, where tapping the longSquare tank is right only after the three weights have
 * been pulled up out of the water. Solve tries that tank before each pull and the circle tank
 * after the last, and each of these tries must fail.
 */
namespace Zubi.Tests;

public sealed class Level065Tests
{
    [Solves(65)]
    private static void Solve(TestGame game)
    {
        foreach (var weight in new[] { "longSquare", "square", "circle" })
        {
            game.TapThing("longSquare tank");
            Assert.False(game.IsSolved);
            game.Drag(0.4f, game.PointOf(weight), game.PointOf(weight) + (0, 430));
        }
        game.TapThing("circle tank");
        Assert.False(game.IsSolved);
        game.TapThing("longSquare tank");
    }

    [Fact]
    public void AnAnswerTooEarlyIsWrongAndTheWeightsStillInTheWaterBobUp()
    {
        using var game = TrickyPlay.Puzzle(65);
        game.Drag(0.4f, game.PointOf("longSquare"), game.PointOf("longSquare") + (0, 430));
        string[] weights = ["square", "longSquare", "circle"];
        var atRest = weights.Select(weight => game.Find(weight).Position.Y).ToArray();

        game.TapThing("longSquare tank");
        game.Wait(0.2f);
        Assert.True(game.SeesCross);
        // Only longSquare was pulled out, so the expected pattern is true, false, true in the
        // order of the weights array.
        var risen = weights.Select((weight, index) => game.Find(weight).Position.Y > atRest[index] + 0.1f);
        Assert.Equal([true, false, true], risen);
        game.Wait(1);
        Assert.Equal(atRest, weights.Select(weight => game.Find(weight).Position.Y));
        Assert.False(game.IsSolved);
    }
}
