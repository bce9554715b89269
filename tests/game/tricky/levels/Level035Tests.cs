namespace Zubi.Tests;

public sealed class Level035Tests
{
    [Solves(35)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Sun", (-2.3f, 0));
        game.Wait(0.7f);
        game.TapThing("Stars");
    }

    [Fact]
    public void TheStarsStayHiddenWhenTheSunGoesEast()
    {
        using var game = TrickyPlay.Puzzle(35);
        game.DragTo("Sun", (2.6f, -0.5f));
        game.Wait(1.5f);
        game.Tap(Camera.WorldToScreen((0.3f, 2.3f)));

        Assert.Equal((false, null), (game.IsSolved, Scenes.Find("Stars")));
    }

    [Fact]
    public void ALowerSunBringsTheEveningButOnlyTheWestBringsTheNight()
    {
        using var game = TrickyPlay.Puzzle(35);
        var sky = game.Find("Sky").Get<Sprite>();
        game.DragTo("Sun", (1.55f, -0.2f));
        Assert.NotEqual(Colour.White, sky.Colour);

        game.Wait(2);
        Assert.Equal((Colour.White, null), (sky.Colour, Scenes.Find("Stars")));
    }
}
