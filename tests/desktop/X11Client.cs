using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zubi.Tests;

/// <summary>A connection to a virtual screen that speaks to windows as a window manager would, and overhears their requests.</summary>
internal sealed partial class X11Client : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const nint SubstructureNotifyMask = 1 << 19;
    private const nint SubstructureRedirectMask = 1 << 20;
    private const int EventSize = 24;

    private readonly nint display;

    public X11Client(string name)
    {
        display = XOpenDisplay(name);
        Assert.NotEqual(0, display);

        // Requests to the window manager go to the root window, and any client may listen for them there.
        _ = XSelectInput(display, XDefaultRootWindow(display), SubstructureNotifyMask);
    }

    /// <summary>Asks the window to close, as a window manager does when its close button is pressed.</summary>
    public void Close(string window)
    {
        var message = Message(window, "WM_PROTOCOLS", Atom("WM_DELETE_WINDOW"));
        _ = XSendEvent(display, ulong.Parse(window), 0, 0, message);
        _ = XFlush(display);
    }

    /// <summary>Asks the window manager to maximise the window, or to give it back its size, as its title bar's button does.</summary>
    public void Maximise(string window, bool maximised)
    {
        var (add, across, down) = (maximised ? 1ul : 0, Atom("_NET_WM_STATE_MAXIMIZED_HORZ"), Atom("_NET_WM_STATE_MAXIMIZED_VERT"));
        var message = Message(window, "_NET_WM_STATE", add, across, down);
        _ = XSendEvent(display, XDefaultRootWindow(display), 0, SubstructureNotifyMask | SubstructureRedirectMask, message);
        _ = XFlush(display);
    }

    /// <summary>Waits for the window's next request for a change of state, and returns whether it asks to add or remove it.</summary>
    public bool? NextStateRequest(string window, string state, TimeSpan patience)
    {
        var (clock, wanted) = (Stopwatch.StartNew(), (nint)Atom(state));
        var e = new nint[EventSize];
        while (clock.Elapsed < patience)
        {
            if (XPending(display) == 0)
            {
                Thread.Sleep(10);
                continue;
            }
            _ = XNextEvent(display, e);
            var isForState = e[0] == ClientMessage && e[4] == (nint)ulong.Parse(window) && e[5] == (nint)Atom("_NET_WM_STATE");
            if (isForState && (e[8] == wanted || e[9] == wanted))
            {
                return e[7] == 1;
            }
        }
        return null;
    }

    /// <summary>The name of the cursor on the screen now, as the system's cursors have one.</summary>
    public string? CursorName()
    {
        // After its position, size, hot spot, serial number, pixels and atom.
        const int NameOffset = 40;
        var image = XFixesGetCursorImage(display);
        Assert.NotEqual(0, image);
        var name = Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(image, NameOffset));
        _ = XFree(image);
        return name;
    }

    public void Dispose() => XCloseDisplay(display);

    private ulong Atom(string name) => XInternAtom(display, name, 0);

    /// <summary>A client message: its type, serial, flag, display, window, message type, format and data, each in a C long.</summary>
    private nint[] Message(string window, string type, params ulong[] data)
    {
        var e = new nint[EventSize];
        (e[0], e[4], e[5], e[6]) = (ClientMessage, (nint)ulong.Parse(window), (nint)Atom(type), 32);
        for (var i = 0; i < data.Length; i++)
        {
            e[7 + i] = (nint)data[i];
        }
        return e;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial ulong XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XSelectInput(nint display, ulong window, nint mask);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, ulong window, int propagate, nint mask, nint[] e);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, nint[] e);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport("libXfixes.so.3")]
    private static partial nint XFixesGetCursorImage(nint display);
}
