/*
 * Drops pebbles into the vase of puzzle 27, where the third one solves the level. DropPebbles
 * takes a count, which lets a test stop after two, break the vase and then finish with one more.
 */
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
        // The vase must be back before the next pebble can be dropped on it. One pebble then
        // solves the level only if the first two still count.
        game.Wait(2.1f);
        Assert.False(game.IsSolved);

        DropPebbles(game, 1);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void TheDrinkingCatLeansOverFromItsSeatOnTheStool()
    {
        using var game = TrickyPlay.Puzzle(27);
        var (cat, stool) = (game.Find("Cat"), game.Thing(PropsArt.Stool).WorldBox);
        var seat = cat.Position.Y;
        DropPebbles(game, 3);
        game.Wait(1);
        game.Look("1level27-drinking");

        Assert.Equal(seat, cat.Position.Y, tolerance: 0.01f);
        Assert.InRange(cat.Position.X, stool.Left, stool.Right);
        // float.MaxValue leaves the upper end open, so this checks only that the cat's right edge
        // reaches the vase's left edge.
        Assert.InRange(cat.WorldBox.Right, game.Find("Vase").WorldBox.Left, float.MaxValue);
    }

    private static void DropPebbles(TestGame game, int count)
    {
        for (var pebble = 0; pebble < count; pebble++)
        {
            game.DragOnto("Pebble", "Vase");
        }
    }
}
