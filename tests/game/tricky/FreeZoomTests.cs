/*
 * Tries zooming on the search scene 6level10, whose scale runs from 1 to 5. Both tests send wheel
 * or finger input through the game, wait for the picture to settle, then read its scale and the
 * count of finds. xUnit makes a new instance for each case, so zoom and finds start afresh.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class FreeZoomTests : IDisposable
{
    private readonly TestGame game = TrickyPlay.Level("6level10");

    private HiddenObjectManager Manager => game.Find<HiddenObjectManager>();
    private PictureZoom Zoom => game.Find<HiddenObjectZoomMechanic2>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20, 5)]
    [InlineData(-20, 1)]
    public void TheWheelStopsAtTheScenesLimitWhereThePictureStaysAndTakesFinds(int notches, float limit)
    {
        var target = Manager.hiddenObjectsToFind[0].Node;
        game.Wheel(target.ScreenPosition, notches);
        game.Wait(3);
        game.Look($"free-zoom-{notches}");
        Assert.Equal(limit, Zoom.Content.Scale.X, 0.01f);

        // The target's screen position is read again, because zooming may have moved it.
        game.Tap(target.ScreenPosition);
        Assert.Equal(1, Manager.trueObjectCounter);
    }

    [Fact]
    public void APinchZoomsAndAfterwardsOneFingerPans()
    {
        var centre = Zoom.Node.ScreenPosition;
        game.Pin(centre);
        // One finger rests at the centre while the other goes from 100 to 400 pixels away. The gap
        // grows fourfold, so the scale goes from 1 to 4.
        game.Drag(0.3f, centre - (0, 100), centre - (0, 400));
        game.Pin(centre);
        game.Wait(2);
        Assert.Equal(4, Zoom.Content.Scale.X, 0.01f);

        var before = Zoom.Content.ScreenPosition;
        game.Drag(0.3f, centre, centre + (200, 0));
        Assert.True(Zoom.Content.ScreenPosition.X > before.X + 100);
        Assert.Equal(0, Manager.trueObjectCounter);
        Assert.False(game.SeesCross);
    }
}
