namespace Zubi.Tests;

public sealed class Level011Tests
{
    [Solves(11)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Apple", (0.55f, 1.2f));
        game.DragTo("Carrot", (0.55f, -0.4f));
    }

    [Fact]
    public void TheCarrotIsRefusedUntilTheAppleHangs()
    {
        using var game = TrickyPlay.Puzzle(11);
        game.DragOnto("Carrot", "hook");
        game.Wait(2);
        game.TapThing("Carrot");
        Assert.True(game.SeesCross && !game.IsSolved);

        game.SolveLevel();
    }

    [Fact]
    public void TheRabbitEatsTheCarrotOffTheHook()
    {
        using var game = TrickyPlay.Puzzle(11);
        game.SolveLevel();
        game.Wait(1.5f);

        Assert.Equal(Level011Art.HookApple, game.Find("hook").Get<Sprite>().Picture);
        Assert.Null(Scenes.Find("Eaten carrot"));
    }
}
