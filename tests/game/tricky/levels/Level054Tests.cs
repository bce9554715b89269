/*
 * Tests a parking bay that the red bicycle takes up: once it is moved clear, the green one can be
 * dragged in, which solves the level. The facts let the red one go in awkward places and check
 * where it comes to stand and whether the bay counts as free.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level054Tests
{
    [Solves(54)]
    private static void Solve(TestGame game)
    {
        game.DragTo("redBicycle", (-1.3f, -1.7f));
        game.DragOnto("greenBicycle", "parkingZone");
    }

    // Let go above the bay, it would drop back into it on its way down; the green one must be welcome at once.
    [Theory]
    [InlineData(1.9f, 1.4f)]
    [InlineData(0, 2)]
    [InlineData(-1.6f, 1.8f)]
    public void TheRedBicycleLiftedClearOfTheBayLeavesItAtOnce(float x, float y)
    {
        using var game = TrickyPlay.Puzzle(54);
        game.DragTo("redBicycle", (x, y));
        game.Wait(0.8f);
        var red = game.Find("redBicycle");
        Assert.False(game.Find("parkingZone").IsCoveredBy([red]));
        // Its wheels must be lower than the green one's top, so it has come down and does not hang
        // where it was let go.
        Assert.True(red.WorldBox.Bottom < game.Find("greenBicycle").WorldBox.Top, "it stands on the road");

        game.DragOnto("greenBicycle", "parkingZone");
        game.WaitUntil(() => game.IsSolved, mostSeconds: 4);
        Assert.False(game.SeesCross);
    }

    [Fact]
    public void TheRedBicycleLetGoOnTheGreenOneGoesToTheFreeRoadInstead()
    {
        using var game = TrickyPlay.Puzzle(54);
        var (red, green) = (game.Find("redBicycle"), game.Find("greenBicycle"));
        game.DragOnto("redBicycle", "greenBicycle");
        game.Wait(1);
        Assert.True(red.Position.X < green.Position.X - 0.6f, $"red at {red.Position}, green at {green.Position}");
        // Higher on the screen means further back on the road, here by more than one unit.
        Assert.True(red.WorldBox.Bottom > green.WorldBox.Bottom + 1, "it stands behind the green one");
    }

    [Fact]
    public void TheBayIsTakenAgainWhenTheRedBicycleIsPutBack()
    {
        using var game = TrickyPlay.Puzzle(54);
        game.DragTo("redBicycle", (0, 2));
        // The bay was free after the first drag, so this checks that it is judged by where the red
        // bicycle is now and not by its having once left.
        game.DragOnto("redBicycle", "parkingZone");
        game.DragOnto("greenBicycle", "parkingZone");
        game.WaitUntil(() => game.SeesCross, mostSeconds: 1);
        game.Wait(3);
        Assert.False(game.IsSolved);
    }
}
