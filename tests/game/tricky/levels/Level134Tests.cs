using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level134Tests
{
    [Solves(134)]
    private static void Solve(TestGame game) => game.Turn(Tilt.RightEdgeDown);

    [Fact]
    public void NeitherMovingASignNorTurningLeftHelps()
    {
        using var game = TrickyPlay.Puzzle(134);
        game.DragOnto("Sign0", "Sign1");
        game.Turn(Tilt.LeftEdgeDown, seconds: 2);
        Assert.True(game.Find("Sign0").Position.X < -1.5f);
        Assert.False(game.IsSolved);
    }
}
