/*
 * Checks how a stored window placement is fitted to the displays at hand, and which stored texts
 * are accepted as a placement at all.
 */
using SDL;
using Zubi.Desktop;

namespace Zubi.Tests;

public class WindowPlacementTests
{
    private static readonly SDL_Rect Left = new() { x = 0, y = 0, w = 1920, h = 1040 };
    private static readonly SDL_Rect Right = new() { x = 1920, y = 0, w = 1280, h = 1000 };

    /// <summary>
    /// In the third case 120 pixels of the width lie on Left and 420 on Right, so Right is chosen:
    /// x rises to 1920 and y falls to 1000 - 960 = 40.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 540, 960, 100, 50, 540, 960)] // where it was
    [InlineData(2000, 20, 540, 960, 2000, 20, 540, 960)] // on the second display
    [InlineData(1800, 500, 540, 960, 1920, 40, 540, 960)] // mostly on the second display, which is shorter
    [InlineData(3400, 1200, 540, 960, 1380, 80, 540, 960)] // on a display that is gone: onto the first
    [InlineData(-50, -30, 2400, 1200, 0, 0, 1920, 1040)] // larger than any display
    public void TheWindowComesBackOnADisplayThatExists(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight)
    {
        var kept = new WindowPlacement(x, y, width, height, Maximised: true, Fullscreen: false);

        Assert.Equal(kept with { X = toX, Y = toY, Width = toWidth, Height = toHeight }, kept.FitInto([Left, Right]));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("1 2 3", null)]
    [InlineData("10 20 0 960 0 0", null)]
    [InlineData("10 20 540 x 0 0", null)]
    [InlineData("-10 20 540 960 0 1", "-10 20 540 960 0 1")]
    public void OnlyAWholePlacementIsRead(string stored, string? read)
    {
        var store = new MemoryPreferenceStore();
        store.SetString(WindowPlacement.Key, stored);

        // A placement that was read is written back over the same key, so the last case also shows
        // that writing gives the same text. Null means refused: a zero width is, a negative x is
        // not.
        var placement = WindowPlacement.Read(store);
        placement?.Write(store);

        Assert.Equal(read, placement is null ? null : store.GetString(WindowPlacement.Key));
    }
}
