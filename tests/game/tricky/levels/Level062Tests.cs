namespace Zubi.Tests;

public sealed class Level062Tests
{
    [Solves(62)]
    private static void Solve(TestGame game)
    {
        game.DragTo("CloudSun", (-1.5f, 0.7f));
        game.DragOnto("Sun", "Cloud");
        game.Wait(3);
        Assert.False(game.IsSolved);
        game.DragTo("Cloud", (-1.3f, 2.2f));
    }

    [Fact]
    public void TheSunStaysCoveredWhileEitherCloudIsOnIt()
    {
        using var game = TrickyPlay.Puzzle(62);
        game.DragOnto("Cloud", "Sun");
        game.DragTo("Cloud", (1.5f, 0.5f));
        game.Wait(0.2f);
        Assert.Equal(Level062Art.Drooping, game.Find("Flower").Get<Sprite>().Picture);
    }
}
