using SDL;
using static SDL.SDL3;

namespace Zubi.Desktop;

// Fullscreen, and the window's place from one start to the next.
internal sealed unsafe partial class GameWindow
{
    private SDL_Rect floating;

    public bool IsFullscreen => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    /// <summary>Where the window is, with the place and size that it takes when it is neither maximised nor fullscreen.</summary>
    public WindowPlacement Placement =>
        new(floating.x, floating.y, floating.w, floating.h, Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED), IsFullscreen);

    /// <summary>Fills the display, without changing its mode, or goes back to a window.</summary>
    public void ToggleFullscreen() => SDL_SetWindowFullscreen(window, !IsFullscreen);

    /// <summary>Notes the place of a window that is neither maximised nor fullscreen, the one to go back to, after events.</summary>
    public void FollowPlacement()
    {
        if (!Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
        {
            int x, y, width, height;
            if (SDL_GetWindowPosition(window, &x, &y) && SDL_GetWindowSize(window, &width, &height))
            {
                floating = new SDL_Rect { x = x, y = y, w = width, h = height };
            }
        }
    }

    /// <summary>Puts a window that is not yet shown where it was left, on a display that is still there.</summary>
    private void Place(WindowPlacement? kept)
    {
        if (kept?.FitInto(UsableDisplays()) is not { } place)
        {
            return;
        }

        SDL_SetWindowSize(window, place.Width, place.Height);
        SDL_SetWindowPosition(window, place.X, place.Y);
        if (place.Maximised)
        {
            SDL_MaximizeWindow(window);
        }

        if (place.Fullscreen)
        {
            SDL_SetWindowFullscreen(window, true);
        }
    }

    private bool Has(SDL_WindowFlags any) => (SDL_GetWindowFlags(window) & any) != 0;

    /// <summary>The primary display first.</summary>
    private static List<SDL_Rect> UsableDisplays()
    {
        var primary = SDL_GetPrimaryDisplay();
        var areas = new List<SDL_Rect>();
        using var displays = SDL_GetDisplays();
        if (displays is null)
        {
            return areas;
        }

        for (var i = 0; i < displays.Count; i++)
        {
            SDL_Rect area;
            if (SDL_GetDisplayUsableBounds(displays[i], &area))
            {
                areas.Insert(displays[i] == primary ? 0 : areas.Count, area);
            }
        }
        return areas;
    }
}
