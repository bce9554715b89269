namespace Zubi.Tests;

public sealed class Level004Tests
{
    [Solves(4)]
    private static void Solve(TestGame game) => game.DragOnto("Soulmate", "Girl");

    [Fact]
    public void AnotherSuitorEarnsACrossAndGoesBack()
    {
        using var game = TrickyPlay.Puzzle(4);
        var home = game.Find("Person").Position;
        game.DragOnto("Person", "Girl");
        game.WaitUntil(() => game.SeesCross, mostSeconds: 1);
        game.Wait(2);

        Assert.False(game.IsSolved);
        Assert.True(home == game.Find("Person").Position);
    }
}
