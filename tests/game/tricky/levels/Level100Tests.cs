/*
 * Puzzle 100 is solved by filling the square's places with stars and then dragging it, by one of
 * those stars, onto the fixed star. Until the places are filled the square stays put.
 */
namespace Zubi.Tests;

public sealed class Level100Tests
{
    [Solves(100)]
    private static void Solve(TestGame game)
    {
        game.DragOnto("Square", "Fixed star");
        game.DragOnto("Fixed star", "Square");
        // The list is fixed before the loop, since the drags may change the stage's children.
        foreach (var star in game.Find("Stage").Children.Where(thing => thing.Name == "Star").ToList())
        {
            game.Drag(star, game.Find("Square"));
            game.Wait(0.5f);
        }
        Assert.False(game.IsSolved);

        // The square is picked up by one of the stars in it.
        game.DragOnto("Star", "Fixed star");
    }

    [Fact]
    public void FaintStarsShowThePlacesThatMustBeFilledBeforeTheSquareMoves()
    {
        using var game = TrickyPlay.Puzzle(100);
        var square = game.Find("Square");
        // Reads the children anew on each call, so that a filled place drops out of the count.
        List<Node> Places() => [.. square.Children.Where(child => child.Name == "Place")];
        Assert.Equal(3, Places().Count);

        var at = square.Position;
        game.DragOnto("Square", "Fixed star");
        Assert.Equal(at, square.Position);
        Assert.Contains(Places(), place => place.ScaleKick != Vec2.Zero);

        game.DragOnto("Star", "Square");
        game.Wait(0.5f);
        Assert.Equal(2, Places().Count);
    }
}
