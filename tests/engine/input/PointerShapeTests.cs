/*
 * Moves the mouse through a running game and checks the pointer shape its controls report.
 * ShapeOver sends a move and runs one tick before reading, so the game has had a step to respond
 * to the new position.
 */
using Zubi.DevTools;

namespace Zubi.Tests;

public sealed class PointerShapeTests
{
    [Fact]
    public void AHandShowsOverButtonsAndNotOverWhatOnlyLiesThere()
    {
        using var game = new TestGame();

        Assert.Equal(PointerShape.Hand, ShapeOver(game, Player.MiddleOf(VisibleLabels.Find("Play")!.Node)));
        Assert.Equal(PointerShape.Arrow, ShapeOver(game, Player.MiddleOf(VisibleLabels.Find("Games of the day")!.Node)));
    }

    [Fact]
    public void APuzzlesHandGrabsWhatItCarries()
    {
        using var game = TrickyPlay.Puzzle(4);
        var (soulmate, girl, sky) = (game.PointOf("Soulmate"), game.PointOf("Girl"), new Vec2(Screen.Width / 2, 520));

        Assert.Equal(PointerShape.Hand, ShapeOver(game, soulmate));
        Assert.Equal(PointerShape.Arrow, ShapeOver(game, sky));

        game.Press(soulmate);
        game.MoveTo(Vec2.Lerp(soulmate, girl, 0.5f), 0.3f);
        Assert.Equal(PointerShape.Grabbing, game.Runtime.Controls.PointerShape);

        // Dropped short of her, it goes back from under the pointer.
        game.MoveTo(sky, 0.3f);
        // No mouse move follows the release, so the arrow must come from the carried piece leaving
        // the pointer; the sky itself was shown above to give an arrow.
        game.Release();
        game.Wait(2);
        Assert.Equal(PointerShape.Arrow, game.Runtime.Controls.PointerShape);
    }

    private static PointerShape ShapeOver(TestGame game, Vec2 point)
    {
        game.Runtime.Controls.MouseMove(point);
        game.Tick();
        return game.Runtime.Controls.PointerShape;
    }
}
