namespace Zubi.Tests;

public sealed class Level084Tests
{
    [Solves(84)]
    private static void Solve(TestGame game)
    {
        game.Drag(0.4f, game.PointOf("X"), Camera.WorldToScreen((1.2f, 1.9f)));
        game.TapThing("X");
    }

    [Fact]
    public void NeitherANumberNorATapThroughTheTriangleFindsIt()
    {
        using var game = TrickyPlay.Puzzle(84);
        game.Count(0);
        game.Count(5);
        game.TapThing("X");
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void TheTickLandsOnTheX()
    {
        using var game = TrickyPlay.Puzzle(84);
        Solve(game);
        game.WaitUntil(() => Scenes.Find("TrueMark") is not null, mostSeconds: 1);
        Assert.True(game.Find("X").WorldBox.Contains(game.Find("TrueMark").Position));
    }
}
