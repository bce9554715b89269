using Zubi.DevTools;

namespace Zubi.Tests;

public sealed class Level053Tests
{
    [Solves(53)]
    private static void Solve(TestGame game) => game.Hold(game.PointOf("glass"), 0.5f);

    [Fact]
    public void PouringWithTheCrackOpenIsWrong()
    {
        using var game = TrickyPlay.Puzzle(53);
        game.DragOnto("Bottle", "Tumbler");
        var throb = 0f;
        for (var tick = 0; tick < 24; tick++, game.Tick())
        {
            throb = MathF.Max(throb, game.Find("glass").ScaleKick.X);
        }
        game.Look("1level53-midway");
        Assert.True(game.SeesCross);
        Assert.True(throb > 0.1f, "the crack throbs where the water leaves");
        game.Wait(5);
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void SheDrinksAndPutsTheGlassBackUnderTheFingerOnItsCrack()
    {
        using var game = TrickyPlay.Puzzle(53);
        var (glass, crack) = (game.Find("Tumbler"), game.Find("glass"));
        var (home, finger) = (glass.Position, game.PointOf("glass"));
        game.Pin(finger);
        game.WaitUntil(() => game.IsSolved, mostSeconds: 6);

        Assert.True(glass.IsActiveInHierarchy);
        Assert.Equal(home, glass.Position);
        Assert.Equal(finger, Player.MiddleOf(crack));
    }
}
