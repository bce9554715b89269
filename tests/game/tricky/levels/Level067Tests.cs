/*
 * Plays puzzle 67, where each trueObj on the Stage has to go into the Bag and the teddy bear earns
 * a cross. The second test fills the Bag too, then follows its lift and landing.
 */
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

    [Fact]
    public void TheFullBagIsHeavedAndLandsWithAThump()
    {
        using var game = TrickyPlay.Puzzle(67);
        var (floor, restsAt) = (game.Find("Bag").WorldBox.Bottom, game.Find("Bag").Position);
        foreach (var thing in game.Find("Stage").Children.Where(node => node.Name == "trueObj").ToList())
        {
            game.Drag(thing, game.Find("Bag"));
            game.Wait(0.8f);
        }
        game.WaitUntil(() => game.Find("Bag").WorldBox.Bottom > floor + 0.2f, mostSeconds: 2);
        game.WaitUntil(() => Scenes.Find(Stock.Collision.Name) is not null, mostSeconds: 1);
        // The Bag must be back in its exact place by the time the collision is found, so the thump
        // marks the landing.
        Assert.Equal(restsAt, game.Find("Bag").Position);
    }
}
