/*
 * Reads the screen from a snapshot a quarter of its width, either as a hash for comparing whole
 * frames or as one colour.
 */
using System.Security.Cryptography;
using Zubi.DevTools;

namespace Zubi.Tests;

public static class Frames
{
    private const int Width = Screen.Width / 4;

    /// <summary>A fingerprint of what is on the screen.</summary>
    public static string Of(Player player)
    {
        using var image = player.Renderer.Snapshot(Width);
        using var pixels = image.PeekPixels();
        return Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()));
    }

    /// <summary>The colour at a screen point, as "#RRGGBB".</summary>
    public static string ColourAt(Player player, Vec2 point)
    {
        using var image = player.Renderer.Snapshot(Width);
        using var pixels = image.PeekPixels();
        // Screen points count up from the bottom and image rows down from the top, so Y is
        // flipped. Both are scaled down by four, so an X of 200 reads column 50.
        var colour = pixels.GetPixelColor((int)point.X * Width / Screen.Width, (int)(Screen.Height - point.Y) * Width / Screen.Width);
        return Colour.Bytes(colour.Red, colour.Green, colour.Blue).ToString();
    }
}
