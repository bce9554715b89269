/*
 * Plays level 125, where a cheese comes apart when its left and right pieces are pulled away from
 * the middle one. Solve moves them to free spots, while other tests serve them at the mice's
 * seats, lay one back on the middle, or tap the cheese to see its hint.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level125Tests
{
    [Solves(125)]
    private static void Solve(TestGame game)
    {
        game.DragTo("left", (-1.8f, 0.2f));
        Assert.False(game.IsSolved);
        game.DragTo("right", (1.8f, 0.2f));
    }

    [Fact]
    public void APieceLetGoOverAMouseIsServedOnItsPlate()
    {
        using var game = TrickyPlay.Puzzle(125);
        game.DragOnto("left", "Seat 1");
        game.Wait(0.5f);

        var (piece, seat) = (game.Find("left"), game.Find("Seat 1"));
        // A served piece shrinks to 0.42 of its size and lines up with the seat.
        Assert.Equal(0.42f, piece.Scale.X, 0.01f);
        Assert.Equal(seat.Position.X, piece.Position.X, 0.01f);
        Assert.False(game.IsSolved);

        game.DragOnto("right", "Seat 3");
        // The middle piece was never moved, so pulling the two outer ones away is enough.
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void APieceLaidOnTheMiddleOneIsNotApart()
    {
        using var game = TrickyPlay.Puzzle(125);
        game.DragOnto("left", "center");
        game.DragTo("right", (1.8f, 0.2f));
        // The right piece is clear, so only the left one lying on the middle keeps the level
        // unsolved.
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void TheCheeseShowsThatItComesApartUntilItIsPulled()
    {
        using var game = TrickyPlay.Puzzle(125);
        var (left, right) = (game.Find("left"), game.Find("right"));
        Assert.NotNull(Scenes.Find("Seams"));

        game.TapThing("center");
        game.Wait(0.3f);
        // The hint nudges the pieces outwards, the left one to the left and the right one to the
        // right.
        Assert.True(left.PositionKick.X < 0 && right.PositionKick.X > 0);
        // The nudge is only an offset, and the piece has not left its starting place.
        Assert.Equal(left.Data.startPos, left.Position);

        game.DragTo("left", (-1.8f, 0.2f));
        Assert.Null(Scenes.Find("Seams"));
        game.Wait(1);
        game.TapThing("center");
        game.Wait(0.3f);
        // Once a piece has been pulled off the hint is over, so a tap no longer nudges the right
        // one.
        Assert.Equal(Vec2.Zero, right.PositionKick);
    }
}
