/*
 * Solves puzzle 1 by rubbing the cat, and checks which strokes count. Gifts and short rubs must
 * leave her sulking, while one long press that keeps moving over her must win from several
 * starting points.
 */
namespace Zubi.Tests;

public sealed class Level001Tests
{
    [Solves(1)]
    private static void Solve(TestGame game) => game.Rub("Cat");

    [Fact]
    public void NeitherAPresentNorTwoShortStrokesWillDo()
    {
        using var game = TrickyPlay.Puzzle(1);
        game.Drag(game.Thing(Stock.Fish), game.Find("Cat"));
        game.Wait(2);
        // The finger lifts between these two rubs, so their 140 frames must not add up to one long
        // stroke.
        game.Rub("Cat", frames: 70);
        game.Rub("Cat", frames: 70);

        Assert.False(game.IsSolved);
        Assert.Equal(Level001Art.CatSulking, game.Find("Cat").Get<Sprite>().Picture);
    }

    [Theory]
    [InlineData(-0.15f, 1.2f)] // between the ears
    [InlineData(-1.1f, 0.4f)] // the tips of her whiskers
    [InlineData(0.2f, -0.6f)] // her chest
    public void AStrokeAnywhereOnHerCountsAndHeartsRiseWhileItLasts(float x, float y)
    {
        using var game = TrickyPlay.Puzzle(1);
        var at = Camera.WorldToScreen(game.Find("Cat").Position + (x, y));
        game.Press(at);
        for (var stroke = 0; stroke < 8; stroke++)
        {
            // The finger swings 60 pixels to either side, five ticks a move. Eight moves make 40
            // ticks, enough for hearts but with the finger still down; the sixteen below bring the
            // same press to 120.
            game.MoveTo(at + Vec2.Right * (stroke % 2 == 0 ? 60 : -60), 5 * Time.TickSeconds);
        }
        Assert.True(game.Find("Purr").Get<Particles>().Count > 0);
        game.Look("1level1-purring");

        for (var stroke = 0; stroke < 16; stroke++)
        {
            game.MoveTo(at + Vec2.Right * (stroke % 2 == 0 ? 60 : -60), 5 * Time.TickSeconds);
        }
        game.Release();
        game.WaitUntil(() => game.IsSolved, mostSeconds: 2);
    }
}
