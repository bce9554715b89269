/*
 * Puzzle 104 stacks snacks over one another, and the answer 11 counts only after each of them has
 * been moved. An early 11 earns the cross and makes the untouched ones lift a corner. A dropped
 * snack stays where it is put.
 */
namespace Zubi.Tests;

public sealed class Level104Tests
{
    [Solves(104)]
    private static void Solve(TestGame game)
    {
        game.Count(11);
        Assert.False(game.IsSolved);

        // The one that covers nothing goes last: it must count although it leaves no other thing.
        foreach (var layer in Layers().OrderBy(layer => layer.Position.Y > 0 && layer.Position.X == 0).ToList())
        {
            game.Drag(0.3f, layer.ScreenPosition, layer.ScreenPosition + (0, -200));
        }
        game.Count(11);
    }

    private static List<Node> Layers() => Scenes.FindAll("Layer").ToList();

    [Fact]
    public void AnEarlyAnswerMakesTheSnacksNotYetMovedLiftACorner()
    {
        using var game = TrickyPlay.Puzzle(104);
        var moved = Layers()[0];
        game.Drag(0.3f, moved.ScreenPosition, moved.ScreenPosition + (0, -200));
        game.Count(11);
        // Long enough for the lifting to have begun, short enough to catch it still running.
        game.Wait(0.2f);
        game.Look("1level104-peeking");

        Assert.True(game.SeesCross);
        Assert.False(moved.IsTweening());
        Assert.All(Layers().Skip(1), layer => Assert.True(layer.IsTweening()));
        game.Wait(1.5f);
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void ASnackLiesWhereItIsDroppedAndOverTheOneBeneath()
    {
        using var game = TrickyPlay.Puzzle(104);
        var (pizza, cake) = (Layers()[0], Layers()[3]);
        var target = cake.Position + (0.5f, 0.2f);
        game.Drag(0.4f, pizza.ScreenPosition, Camera.WorldToScreen(target));
        // The wait would expose a snack that slides back to its old place.
        game.Wait(1.5f);

        Assert.True(Vec2.Distance(target, pizza.Position) < 0.05f, $"{pizza.Position}");
        // The dropped snack must be drawn over the cake, although it was moved there from
        // elsewhere.
        Assert.True(pizza.Order > cake.Order);
    }
}
