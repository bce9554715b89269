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

    [Fact]
    public void TheRedBicycleLiftedClearOfTheBayIsNotPutBackByItsFall()
    {
        using var game = TrickyPlay.Puzzle(54);
        game.DragTo("redBicycle", (1.9f, 1.4f));
        game.Wait(3);
        Assert.False(game.Find("parkingZone").IsCoveredBy([game.Find("redBicycle")]));
        game.DragOnto("greenBicycle", "parkingZone");
        game.WaitUntil(() => game.IsSolved, mostSeconds: 4);
    }

    [Fact]
    public void TheBayIsTakenAgainWhenTheRedBicycleIsPutBack()
    {
        using var game = TrickyPlay.Puzzle(54);
        game.DragTo("redBicycle", (0, 2));
        game.DragOnto("redBicycle", "parkingZone");
        game.DragOnto("greenBicycle", "parkingZone");
        game.WaitUntil(() => game.SeesCross, mostSeconds: 1);
        game.Wait(3);
        Assert.False(game.IsSolved);
    }
}
