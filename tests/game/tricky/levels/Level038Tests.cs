/*
 * Tilts the device with the bottle in sight: only a turn with the right edge down and no finger on
 * the screen solves the level. The second fact plays that solution and then checks where the
 * bottle and its cap came to rest.
 */
using Zubi.Tricky;
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level038Tests
{
    [Solves(38)]
    private static void Solve(TestGame game) => game.Turn(Tilt.RightEdgeDown);

    [Fact]
    public void TheBottleTipsOnlyToTheRightAndWithNoFingerDown()
    {
        using var game = TrickyPlay.Puzzle(38);
        game.Turn(Tilt.LeftEdgeDown);
        // This finger stays down through the next turn, so the tilt that would otherwise solve the
        // level must be refused.
        game.Press(game.PointOf("Bottle"));
        game.Turn(Tilt.RightEdgeDown, seconds: 1);
        Assert.False(game.IsSolved);

        game.Release();
        game.SolveLevel();
    }

    [Fact]
    public void TheCapComesOffBeforeTheWaterPoursAndLandsOnTheFloor()
    {
        using var game = TrickyPlay.Puzzle(38);
        game.SolveLevel();
        game.Wait(1);

        var bottle = game.Find("Bottle");
        Assert.Equal(Level038Art.BottleTipped, bottle.Get<Sprite>().Picture);
        Assert.Equal(-3.35f, game.Find("Cap").WorldBox.Bottom, 0.01f);

        // Its neck, up in the picture, points a little below level, so that the water can run out.
        Assert.InRange(bottle.ToWorld(Vec2.Up).Y - bottle.Position.Y, -0.2f, 0);
    }
}
