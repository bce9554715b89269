using System.Globalization;
using SDL;
using Zubi.Engine;

namespace Zubi.Desktop;

/// <summary>
/// Where the window was left: its place and size when neither maximised nor fullscreen, and whether it was either. It is
/// kept in the preferences, so that the next start puts the window back.
/// </summary>
internal sealed record WindowPlacement(int X, int Y, int Width, int Height, bool Maximised, bool Fullscreen)
{
    public const string Key = "WindowPlacement";

    /// <summary>Null if none was kept, or if what was kept cannot be read.</summary>
    public static WindowPlacement? Read(IPreferenceStore store)
    {
        var numbers = new List<int>();
        foreach (var text in store.GetString(Key).Split(' '))
        {
            if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            {
                return null;
            }
            numbers.Add(number);
        }
        return numbers is [var x, var y, > 0 and var width, > 0 and var height, var maximised, var fullscreen]
            ? new(x, y, width, height, maximised != 0, fullscreen != 0)
            : null;
    }

    public void Write(IPreferenceStore store) =>
        store.SetString(Key, FormattableString.Invariant($"{X} {Y} {Width} {Height} {(Maximised ? 1 : 0)} {(Fullscreen ? 1 : 0)}"));

    /// <summary>
    /// Moved and shrunk as far as needed to lie on the display that it overlaps most, or on the first if it overlaps none,
    /// since the display that it was on may be gone.
    /// </summary>
    /// <param name="displays">The usable areas of the displays, the primary first.</param>
    public WindowPlacement FitInto(IReadOnlyList<SDL_Rect> displays)
    {
        if (displays.Count == 0)
        {
            return this;
        }

        var display = displays.MaxBy(Overlap) is { } best && Overlap(best) > 0 ? best : displays[0];
        var (width, height) = (Math.Min(Width, display.w), Math.Min(Height, display.h));
        return this with
        {
            X = Math.Clamp(X, display.x, display.x + display.w - width),
            Y = Math.Clamp(Y, display.y, display.y + display.h - height),
            Width = width,
            Height = height,
        };
    }

    private long Overlap(SDL_Rect display)
    {
        var across = Math.Min(X + Width, display.x + display.w) - Math.Max(X, display.x);
        var down = Math.Min(Y + Height, display.y + display.h) - Math.Max(Y, display.y);
        return across > 0 && down > 0 ? (long)across * down : 0;
    }
}
