namespace Zubi.Tests;

public sealed class Level027Tests
{
    [Solves(27)]
    private static void Solve(TestGame game) => DropPebbles(game, 3);

    [Fact]
    public void TheStoneBreaksTheVaseForAWhileAndNoPebbleIsLost()
    {
        using var game = TrickyPlay.Puzzle(27);
        DropPebbles(game, 2);
        game.DragOnto("NewStone", "Vase");
        Assert.Null(Scenes.Find("Vase"));
        game.Look("1level27-midway");
        game.Wait(2.1f);
        Assert.False(game.IsSolved);

        DropPebbles(game, 1);
        Assert.True(game.IsSolved);
    }

    private static void DropPebbles(TestGame game, int count)
    {
        for (var pebble = 0; pebble < count; pebble++)
        {
            game.DragOnto("Pebble", "Vase");
        }
    }
}
