namespace Zubi.Tests;

public sealed class Level096Tests
{
    [Solves(96)]
    private static void Solve(TestGame game)
    {
        game.WaitUntil(() => game.Find("Number").Get<Label>().Text == "8");
        game.DragOnto("Number", "TimeHere");
    }

    [Fact]
    public void ASevenIsRefusedAndTheFirstEightShownIsTaken()
    {
        using var game = TrickyPlay.Puzzle(96);
        game.WaitUntil(() => game.Find("Number").Get<Label>().Text == "7");
        game.DragOnto("Number", "TimeHere");
        Assert.NotEqual(0, Scenes.FindScripts<Label>().Single(label => label.Text == "2 + 7 < 2 + ?").Node.AngleKick);
        game.Tap("6");
        Assert.Equal((true, false), (game.Sees("2 + 7 < 2 + 6"), game.IsSolved));
        var line = Scenes.FindScripts<Label>().Single(label => label.Text == "2 + 7 < 2 + 6");
        Assert.NotEqual(Colour.White, line.Colour);
        game.Wait(1);
        Assert.Equal(Colour.White, line.Colour);
        Solve(game);
        Assert.Equal((true, true), (game.Sees("2 + 7 < 2 + 8"), game.IsSolved));
    }
}
