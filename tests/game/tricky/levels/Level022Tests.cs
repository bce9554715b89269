/*
 * Brings the sun out in puzzle 22 by dragging its clouds aside to fixed world points. The level
 * must still be unsolved before each drag, so the third drag alone may finish it. The facts cover
 * a restart with a wasted umbrella and a cloud let go short of those points.
 */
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
    public void ACloudLetGoStaysInTheSky()
    {
        using var game = TrickyPlay.Puzzle(22);
        var cloud = Scenes.FindAll("Cloud")[1];
        game.Drag(0.4f, cloud.ScreenPosition, Camera.WorldToScreen((-1.9f, 1.2f)));
        // The place is read after the drop, so the 0.05 limit measures drift during the wait and
        // not the drag itself.
        var dropped = cloud.Position;
        game.Wait(1.5f);
        Assert.InRange(Vec2.Distance(cloud.Position, dropped), 0, 0.05f);
    }
}
