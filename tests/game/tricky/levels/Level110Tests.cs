/*
 * Plays level 110, a castle of cards that is solved by a long shake. The tests tell a mere tremble
 * from a solution, through Trembles, and check that the tick lands near the king.
 */
namespace Zubi.Tests;

public sealed class Level110Tests
{
    [Solves(110)]
    private static void Solve(TestGame game) => game.Shake();

    [Fact]
    public void TheCastleTremblesAtAShortShakeAndAtADragButOnlyALongShakeBringsTheKing()
    {
        using var game = TrickyPlay.Puzzle(110);
        game.DragTo("Card", game.Find("Card").Position + (0.8f, 0.3f));
        Assert.True(Trembles(game));
        Assert.False(game.SeesCross || game.IsSolved);

        // The drag's tremble must die away first, so that the next one can only come from the
        // shake.
        game.Wait(1);
        Assert.False(Trembles(game));
        game.Shake(seconds: 0.2f);
        Assert.True(Trembles(game));
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void TheTickComesOnTheCastleWhereTheKingTurnsOver()
    {
        using var game = TrickyPlay.Puzzle(110);
        // Read before the shake, so the tick is measured against the king's starting place.
        var king = game.Find("King").Position;
        game.Shake();
        Assert.True(game.IsSolved);
        Assert.True(Vec2.Distance(game.Find("TrueMark").Position, king) < 0.5f);
    }

    /// <summary>
    /// More than ten cards must be displaced at once, so one dragged card cannot pass for a
    /// trembling castle.
    /// </summary>
    private static bool Trembles(TestGame game) =>
        Scenes.FindAll("Card").Count(card => card.PositionKick != Vec2.Zero) > 10;
}
