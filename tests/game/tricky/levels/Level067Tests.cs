namespace Zubi.Tests;

public sealed class Level067Tests
{
    [Solves(67)]
    private static void Solve(TestGame game)
    {
        game.Drag(game.Thing(Stock.TeddyBear), game.Find("Bag"));
        game.WaitUntil(() => game.SeesCross, mostSeconds: 1);
        foreach (var thing in game.Find("Stage").Children.Where(node => node.Name == "trueObj").ToList())
        {
            game.Wait(0.8f);
            Assert.False(game.IsSolved);
            game.Drag(thing, game.Find("Bag"));
        }
    }
}
