namespace Zubi.Tests;

public sealed class Level150Tests
{
    [Solves(150)]
    private static void Solve(TestGame game) => game.TapThing("Star 5");

    [Fact]
    public void FourStarsAreWrongAndBlockTheFifthUntilTheyGoDark()
    {
        using var game = TrickyPlay.Puzzle(150);
        game.Wait(0.2f);
        game.TapThing("Star 4");
        Assert.True(game.SeesCross);
        game.TapThing("Star 5");
        game.Wait(4);
        Assert.False(game.IsSolved);
        game.SolveLevel();
    }

    [Fact]
    public void TheBoysStarsStayUnderTheQuestion()
    {
        using var game = TrickyPlay.Puzzle(150);
        game.Wait(0.5f);
        var before = TaskBand.Pixels(game);
        game.TapThing("Star 5");
        Assert.Equal(before, TaskBand.Pixels(game));
        TaskBand.StaysAsItIs(game, seconds: 2.8f);
    }
}
