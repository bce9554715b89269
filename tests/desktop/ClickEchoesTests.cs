/*
 * Checks that a press coming within milliseconds of the last release, on the same spot, counts as
 * an echo together with its own release. One ClickEchoes remembers events between calls, so they
 * are fed in time order: a real click, the repeat, then a later click.
 */
using Zubi.Desktop;

namespace Zubi.Tests;

public class ClickEchoesTests
{
    private const ulong Millisecond = 1_000_000;
    private static readonly Vec2 Spot = (144, 252);

    [Theory]
    [InlineData(MouseButton.Left, 1, 144, true)]
    [InlineData(MouseButton.Right, 1, 144, true)]
    [InlineData(MouseButton.Left, 20, 144, true)]
    [InlineData(MouseButton.Left, 60, 144, false)]
    [InlineData(MouseButton.Left, 1, 150, false)]
    public void AClickRepeatedAtOnceOnTheSameSpotIsDroppedWithItsRelease(MouseButton button, int gapMilliseconds, float x, bool isEcho)
    {
        var echoes = new ClickEchoes();
        var at = 5000 * Millisecond;
        Assert.False(echoes.IsEcho(button, isPress: true, at, Spot));
        Assert.False(echoes.IsEcho(button, isPress: false, at + 70_000, Spot));

        // Times are in nanoseconds and the gap runs from the first release: 20 ms gives
        // 5,020,070,000.
        var again = at + 70_000 + (ulong)gapMilliseconds * Millisecond;
        Assert.Equal(isEcho, echoes.IsEcho(button, isPress: true, again, (x, Spot.Y)));
        Assert.Equal(isEcho, echoes.IsEcho(button, isPress: false, again + 60_000, (x, Spot.Y)));

        // The next click is the player's own, whenever it comes.
        Assert.False(echoes.IsEcho(button, isPress: true, again + 90 * Millisecond, Spot));
        Assert.False(echoes.IsEcho(button, isPress: false, again + 95 * Millisecond, Spot));
    }
}
