/*
 * Puzzle 88 is solved by dragging 10 and then 2 onto their places, with a pause between the two
 * drags. The solved board must keep its numbers apart and its tick centred above the 75.
 */
namespace Zubi.Tests;

public sealed class Level088Tests
{
    [Solves(88)]
    private static void Solve(TestGame game)
    {
        game.DragOnto("10", "tenMoveHere");
        game.Wait(0.7f);
        game.DragOnto("2", "twoMoveHere");
    }

    [Fact]
    public void TheResultsCrowdNoMagnetAndTheTickStandsOverTheAnswer()
    {
        using var game = TrickyPlay.Puzzle(88);
        game.SolveLevel();
        var tick = game.Find("TrueMark");
        game.Wait(0.5f);
        game.Look("1level88-solved");

        string[] shown = ["57", "64", "17", "20", "10", "150", "2", "75"];
        var magnets = shown.Select(game.Find).ToList();
        foreach (var (index, magnet) in magnets.Index())
        {
            // Each pair is compared once, and growing one box by 0.1 demands a gap as well as no
            // overlap.
            Assert.All(magnets.Skip(index + 1), other => Assert.False(magnet.WorldBox.Grown(0.1f).Overlaps(other.WorldBox)));
        }
        var answer = game.Find("75");
        Assert.False(tick.FindAllBelow<Sprite>().First().Node.WorldBox.Overlaps(answer.WorldBox));
        Assert.InRange(tick.Position.X - answer.Position.X, -0.1f, 0.1f);
    }
}
