using SDL;
using Zubi.Engine;
using static SDL.SDL3;

namespace Zubi.Desktop;

/// <summary>The resizable window. Opening it starts SDL and disposing it shuts SDL down, so it outlives the other devices.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const float WidthOverHeight = (float)Screen.Width / Screen.Height;
    private const int LeastHeight = 400;
    private const string VideoDriverVariable = "SDL_VIDEO_DRIVER";

    /// <summary>The rest is left for the title bar.</summary>
    private const float ShareOfDesktop = 0.94f;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;

    // Drawn while SDL starts and the window opens, and given to the window with a later frame, so as to hold up neither.
    private Task<List<(int Side, byte[] Rgba)>>? icons = Task.Run(WindowIcon.Draw);

    /// <summary>Opens the window unseen; <see cref="Reveal"/> shows it.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(bool software)
    {
        StartVideo();
        if (!software && GraphicsCard.IsPresent())
        {
            GlSurface.RequestFormat();
            window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        }

        IWindowSurface? accelerated = window is null ? null : GlSurface.TryCreate(window);
        if (accelerated is null)
        {
            SDL_DestroyWindow(window);
            window = Create(0);
        }

        if (window is null)
        {
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        }

        surface = accelerated ?? new SoftwareSurface(window);
        SDL_SetWindowMinimumSize(window, (int)(LeastHeight * WidthOverHeight), LeastHeight);
        X11Window.Name(window);
    }

    /// <summary>Shows the window where it was left last time, if that is known.</summary>
    public void Reveal(WindowPlacement? placement)
    {
        Place(placement);
        SDL_ShowWindow(window);
        FollowPlacement();
    }

    public bool IsAccelerated => surface is GlSurface;

    public bool IsVisible =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>In the units of mouse positions, which on a dense display are larger than pixels.</summary>
    public Vec2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vec2(width, height);
        }
    }

    /// <summary>Asks the system for typed text, or stops asking: input methods would otherwise swallow the game's keys.</summary>
    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(window))
        {
            _ = accept ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public bool Show(FrameDrawer draw)
    {
        if (icons is { IsCompleted: true } drawn)
        {
            if (drawn.IsCompletedSuccessfully)
            {
                WindowIcon.Set(window, drawn.Result);
            }
            else
            {
                Log.Exception((Exception?)drawn.Exception ?? new TaskCanceledException(drawn));
            }
            icons = null;
        }
        return surface.Show(draw);
    }

    /// <summary>The system lost the window's picture, as when it is uncovered.</summary>
    public void ShowAllNext() => surface.ShowAllNext();

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(ZubiGame.Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "zubi");

        // Fingers and the mouse are told apart by the controls; each must arrive once.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display, SDL may fall back on a driver that shows nothing. One that is asked for, as the bench does, is kept.
        var driver = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_GetCurrentVideoDriver() : null;
        if (driver is null
            || (driver is "offscreen" or "dummy" or "evdev" && driver != Environment.GetEnvironmentVariable(VideoDriverVariable)))
        {
            throw new StartupException("Zubi needs a display, and none was found.");
        }
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        var known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        var height = Math.Max(LeastHeight, known ? Math.Min(desktop.h * ShareOfDesktop, desktop.w / WidthOverHeight) : 0);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(ZubiGame.Title, (int)MathF.Round(height * WidthOverHeight), (int)height, flags);
    }
}
