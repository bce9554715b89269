/*
 * Plays puzzle 73, where seven is accepted only once the Stone has been shrunk. The tests check
 * that one notch is too little even with the Stone dragged elsewhere, and that shrinking uncovers
 * a mouse whose tail sticks out from the start.
 */
using Zubi.Tricky;
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level073Tests
{
    [Solves(73)]
    private static void Solve(TestGame game)
    {
        game.Pinch("Stone", notches: -3);
        game.Count(7);
    }

    [Fact]
    public void AGuessIsRefusedWhileTheStoneIsLarge()
    {
        using var game = TrickyPlay.Puzzle(73);
        game.Pinch("Stone", notches: -1);
        game.DragTo("Stone", (2, 2));
        game.Count(7);
        Assert.Equal((false, true), (game.IsSolved, game.SeesCross));
    }

    [Fact]
    public void TheTailBesideTheStoneIsAHiddenMousesAndTheStoneShrinksOnTheSpot()
    {
        using var game = TrickyPlay.Puzzle(73);
        var (stone, tailed) = (game.Find("Stone"), game.Thing(Level073Art.TailedMouse));
        var (stoneAt, drawing) = (stone.WorldBox, tailed.FindAllBelow<Sprite>().Single().Node.WorldBox);
        Assert.True(stoneAt.Contains(tailed.WorldBox.Centre) && drawing.Left < stoneAt.Left, "the tail sticks out from the stone");

        game.Wheel(game.PointOf("Stone"), -2);
        Assert.InRange(stone.Scale.X, 0, 0.6f);
        // Bottom and centre must hold while the scale falls to 0.6 or less, so the Stone shrinks
        // towards the middle of its foot.
        Assert.Equal(stoneAt.Bottom, stone.WorldBox.Bottom, 0.01f);
        Assert.Equal(stoneAt.Centre.X, stone.WorldBox.Centre.X, 0.01f);
        Assert.True(tailed.WorldBox.Left < stone.WorldBox.Left, "the tailed mouse comes out beside the small stone");
    }
}
