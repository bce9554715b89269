/*
 * Solves puzzle 3 by moving the painting aside and tapping the safe behind it. The tests check
 * that the order matters, that the safe pays out once, and that the tick leaves the diamond in
 * view.
 */
namespace Zubi.Tests;

public sealed class Level003Tests
{
    [Solves(3)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Painting", (2, 2.1f));
        game.TapThing("Safe");
    }

    [Fact]
    public void ThePaintingShieldsTheSafeWhichGivesOneDiamond()
    {
        using var game = TrickyPlay.Puzzle(3);
        game.TapThing("Safe");
        game.Wait(2);
        Assert.False(game.IsSolved);

        Solve(game);
        // The safe is already open here, so this further tap must not bring out a second diamond.
        game.TapThing("Safe");
        game.Wait(2);
        Assert.Single(Scenes.FindAll(Stock.GemStone.Name));
    }

    [Fact]
    public void TheDiamondIsSeenInTheOpenSafeWithTheTickOnHer()
    {
        using var game = TrickyPlay.Puzzle(3);
        Solve(game);
        game.WaitUntil(() => Scenes.Find(Stock.GemStone.Name) is not null, mostSeconds: 2);
        game.Wait(0.2f);
        var safe = game.Find("Safe").WorldBox;
        Assert.True(safe.Contains(game.Thing(Stock.GemStone).WorldBox.Centre));
        // Only the tick's centre has to lie outside the safe; its edge may still reach over.
        Assert.False(safe.Contains(game.Find("TrueMark").WorldBox.Centre));
    }
}
