namespace Zubi.Tests;

public sealed class Level022Tests
{
    [Solves(22)]
    private static void Solve(TestGame game)
    {
        var clouds = Scenes.FindAll("Cloud");
        foreach (var (cloud, to) in new (int, Vec2)[] { (2, (2.2f, 1)), (1, (-2.2f, 1)), (0, (2, 2.4f)) })
        {
            Assert.False(game.IsSolved);
            game.Drag(0.4f, clouds[cloud].ScreenPosition, Camera.WorldToScreen(to));
        }
    }

    [Fact]
    public void AfterARestartTheUmbrellaIsTakenInVainAndTheSunStillComesOut()
    {
        using var game = TrickyPlay.Puzzle(22);
        game.Tap(game.Ui.restartButton.Node);
        game.Wait(1);
        game.DragOnto("Umbrella", "girlSad2");
        game.Wait(2);
        game.Look("1level22-umbrella");
        Assert.Null(Scenes.Find("Umbrella"));
        game.SolveLevel();
    }

    [Fact]
    public void ACloudPulledOffTheSunIsBlownOutOfTheSkyAndNeverFalls()
    {
        using var game = TrickyPlay.Puzzle(22);
        var (left, right) = (Scenes.FindAll("Cloud")[1], Scenes.FindAll("Cloud")[2]);
        game.Drag(0.4f, right.ScreenPosition, right.ScreenPosition + (0, 40));
        game.Drag(0.4f, left.ScreenPosition, Camera.WorldToScreen((-1.9f, 1.2f)));
        var dropped = left.Position;
        game.Wait(0.5f);
        Assert.Equal(dropped.Y, left.Position.Y, 0.01f);
        Assert.True(left.Position.X < dropped.X, "The wind does not take it.");
        game.Wait(3);
        Assert.Equal((false, true), (left.Active, right.Active));
    }
}
