using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zubi.Desktop;

/// <summary>What SDL leaves unsaid to an X11 desktop. Elsewhere it does nothing.</summary>
internal static unsafe partial class X11Window
{
    public const string Instance = "zubi";
    public const string Class = "Zubi";

    private const string X11 = "libX11.so.6";
    private const int ReplaceProperty = 0;
    private const int LongBits = 32;
    private const nuint Cardinal = 6;

    /// <summary>
    /// Names the program, so that task bars group its windows and a desktop file finds it. SDL names the instance after
    /// the executable, which is the runtime's when the game is started through it. To be called before the window is
    /// first shown, when the window manager reads it.
    /// </summary>
    public static void Name(SDL_Window* window)
    {
        if (Find(window) is not var (display, id))
        {
            return;
        }

        var (name, type) = (Marshal.StringToCoTaskMemUTF8(Instance), Marshal.StringToCoTaskMemUTF8(Class));
        try
        {
            var hint = new ClassHint { Name = name, Class = type };
            _ = XSetClassHint(display, id, &hint);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
            Marshal.FreeCoTaskMem(type);
        }
    }

    /// <summary>Offers every size of the icon, where SDL would offer only the largest for the window manager to shrink.</summary>
    /// <param name="icons">Square pictures as rows of red, green, blue and alpha bytes.</param>
    /// <returns>False if the window is not an X11 window.</returns>
    public static bool SetIcons(SDL_Window* window, IEnumerable<(int Side, byte[] Rgba)> icons)
    {
        if (Find(window) is not var (display, id))
        {
            return false;
        }

        // Each entry is its width, its height and its pixels, one packed ARGB number each, in the C type long.
        var data = new List<nint>();
        foreach (var (side, rgba) in icons)
        {
            data.Add(side);
            data.Add(side);
            for (var i = 0; i < rgba.Length; i += 4)
            {
                data.Add((nint)(((uint)rgba[i + 3] << 24) | ((uint)rgba[i] << 16) | ((uint)rgba[i + 1] << 8) | rgba[i + 2]));
            }
        }

        var property = XInternAtom(display, "_NET_WM_ICON", onlyIfExists: 0);
        fixed (nint* start = CollectionsMarshal.AsSpan(data))
        {
            _ = XChangeProperty(display, id, property, Cardinal, LongBits, ReplaceProperty, start, data.Count);
        }
        return true;
    }

    private static (nint Display, nuint Id)? Find(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display == 0 || id == 0 ? null : (display, (nuint)id);
    }

    [LibraryImport(X11)]
    private static partial int XSetClassHint(nint display, nuint window, ClassHint* hint);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XChangeProperty(
        nint display, nuint window, nuint property, nuint type, int format, int mode, nint* data, int count);

    private struct ClassHint
    {
        public nint Name;
        public nint Class;
    }
}
