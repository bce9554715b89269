/*
 * Solves puzzle 2 by dragging the moon far to the right, and checks where it may be left and when
 * the sun starts to rise.
 */
namespace Zubi.Tests;

public sealed class Level002Tests
{
    [Solves(2)]
    private static void Solve(TestGame game) => game.DragTo("Moon", (2.4f, 2));

    [Theory]
    [InlineData(-1.5f, -2.5f, false, false)]
    [InlineData(-2.2f, 2.6f, true, false)]
    [InlineData(0.5f, 1.8f, true, true)]
    public void TheMoonStaysWhereLeftInTheSkyAndLiftsTheSunAsItGoesRight(float x, float y, bool staysThere, bool sunPeeks)
    {
        using var game = TrickyPlay.Puzzle(2);
        var sun = game.Thing(Stock.SunWithFace);
        var (moonAtStart, sunAtNight) = (game.Find("Moon").Position, sun.Position);
        game.DragTo("Moon", (x, y));
        game.Wait(2);
        var moon = game.Find("Moon").Position;
        // A moon within 0.5 of its start counts as gone back. At (0.5, 1.8) it stays and the sun
        // rises by over 0.2, yet that is still short of a win.
        Assert.Equal(staysThere, Vec2.Distance(moon, moonAtStart) > 0.5f);
        Assert.Equal(sunPeeks, sun.Position.Y > sunAtNight.Y + 0.2f);
        Assert.False(game.IsSolved);
    }
}
