/*
 * Runs Zubi.Desktop.dll as a child process and judges it from outside: by exit code, error lines,
 * log, screen pixels, window properties and cursor. Start launches it with a data folder that
 * belongs to the test. OpenWindow then finds the window, places it and waits for a frame, and only
 * at its default place do the points from InWindow hold. InAWindow wraps a plain session in all
 * this and checks the exit and the log afterwards. What the game does in its own time is polled
 * for with WaitUntil.
 */
using Zubi.Desktop;

namespace Zubi.Tests;

/// <summary>Starts the real program, as a player would.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so cases share nothing, while two starts
    /// within one test see the same stored data.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zubi-data-");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--data", "--data")]
    [InlineData("--scene Atlantis", "no scene called Atlantis")]
    [InlineData("--data /dev/null/zubi", "cannot be written")]
    [InlineData("--software", "needs a display")]
    public void BadInputEndsWithOneClearLine(string arguments, string complaint)
    {
        using var game = Start(display: null, arguments.Split(' '));

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(complaint, Assert.Single(game.Errors));
    }

    [Fact]
    public void ARightClickLeavesAFingerUnderThePointer() => InAWindow((game, screen) =>
    {
        var (x, y) = InWindow(12, 960);
        // A second right click on the same spot lifts the finger again, so each click gets two
        // seconds to show its dot before the next is sent.
        game.WaitUntil(
            () =>
            {
                // The change from the boot scene to the menu lifts the finger, so it may have to be put back.
                screen.Do($"mousemove {x} {y} click 3");
                return SpinWait.SpinUntil(() => screen.ColourAt(x, y) is { Red: > 200, Green: > 200 }, TimeSpan.FromSeconds(2));
            },
            "the finger's dot");
    });

    [Fact]
    public void AClickSwitchesTheMenusTab() => InAWindow((game, screen) =>
    {
        var (first, second) = (InWindow(135, 1840), InWindow(405, 1840));

        // The chosen tab's icon is the only purple thing on the white bar.
        bool IsChosen((int X, int Y) tab)
        {
            // Looks at 25 pixels across the icon and wants both purple and near-white among them,
            // so a plain area of either colour does not pass. The first tab's row is centred on
            // (278, 552).
            var row = Enumerable.Range(tab.X - 12, 25).Select(x => screen.ColourAt(x, tab.Y)).ToList();
            return row.Any(colour => colour is { Red: > 110 and < 170, Green: < 120, Blue: > 220 })
                && row.Any(colour => colour is { Red: > 200, Green: > 200 });
        }

        game.WaitUntil(() => IsChosen(first) && !IsChosen(second), "the menu");
        game.WaitUntil(() => Log.Contains(GameLoop.MenuReadyLine), "word that the menu was ready");
        game.WaitUntil(
            () =>
            {
                // Again and again, since a loading screen that is still fading takes the first clicks.
                screen.Do($"mousemove {second.X} {second.Y} click 1");
                return IsChosen(second) && !IsChosen(first);
            },
            "the second tab");
    });

    [Fact]
    public void TheWindowIsNamedForTheDesktopAndShowsTheMascotAtEverySize()
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display);
        var window = OpenWindow(game, screen);

        Assert.Equal(["WM_CLASS(STRING) = \"zubi\", \"Zubi\""], screen.Run("xprop", "-id", window, "WM_CLASS"));

        // Each picture is its width, its height and its pixels, as ARGB. It comes with a frame soon after the window.
        long[] icon = [];
        game.WaitUntil(() => (icon = screen.Numbers(window, "_NET_WM_ICON")).Length > 0, "the icon");
        var sides = new List<long>();
        // Each step skips the two sizes and the pixels: the 16 by 16 picture takes 2 + 256
        // entries, so the next width is at 258.
        for (var at = 0; at < icon.Length; at += 2 + (int)(icon[at] * icon[at + 1]))
        {
            Assert.Equal(icon[at], icon[at + 1]);
            sides.Add(icon[at]);
        }
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sides);
        // The largest picture comes last, so its pixels are the final 65,536 entries. Row 128,
        // column 128 is its middle; shifting the first pixel right by 24 bits leaves its alpha,
        // which must be zero, a transparent corner.
        var largest = icon.AsSpan(icon.Length - (256 * 256));
        Assert.Equal(0xFF5CE09A, largest[(128 * 256) + 128]);
        Assert.Equal(0, largest[0] >> 24);
    }

    [Fact]
    public void AfterTheWindowManagersCloseTheWindowComesBackWhereItWasLeft()
    {
        using var screen = new VirtualScreen();
        using var desktop = new X11Client(screen.Display);
        using (var game = Start(screen.Display))
        {
            // The place differs from the default, so that a window opened without regard to the
            // stored one would not pass. The game must have exited before the second start, which
            // reads what the first one left.
            desktop.Close(OpenWindow(game, screen, (120, 40, 360, 540)));
            Assert.Equal(0, game.WaitForExit());
        }

        using var again = Start(screen.Display);
        // FindWindow and not OpenWindow, which would move the window and so hide where the game
        // itself had put it.
        var geometry = screen.Do($"getwindowgeometry {FindWindow(again, screen)}");
        // The first line names the window's identifier, which may differ between runs, so it is
        // left out.
        Assert.Equal(["  Position: 120,40 (screen: 0)", "  Geometry: 360x540"], geometry[1..]);
    }

    [Fact]
    public void AWindowLeftMaximisedOpensMaximisedAndKeepsItsSizeForLater()
    {
        using var screen = new VirtualScreen(withWindowManager: true);
        using var desktop = new X11Client(screen.Display);
        bool IsMaximised(string window) => string.Concat(screen.Run("xprop", "-id", window, "_NET_WM_STATE")).Contains("MAXIMIZED_VERT");
        string[] windowed;
        using (var game = Start(screen.Display))
        {
            var window = FindWindow(game, screen);
            // Taken before maximising, since this is the size that must survive the restart and
            // come back at the end.
            windowed = screen.Do($"getwindowgeometry {window}");
            desktop.Maximise(window, maximised: true);
            game.WaitUntil(() => IsMaximised(window), "the window to be maximised");
            desktop.Close(window);
            Assert.Equal(0, game.WaitForExit());
        }

        using var again = Start(screen.Display);
        var next = FindWindow(again, screen);
        again.WaitUntil(() => IsMaximised(next), "the window maximised again");
        // The stored size cannot be seen while the window is maximised, so the second run is given
        // back its normal state before comparing.
        desktop.Maximise(next, maximised: false);
        again.WaitUntil(() => screen.Do($"getwindowgeometry {next}")[1..].SequenceEqual(windowed[1..]), "the window's own size");
    }

    [Theory]
    [InlineData("F11")]
    [InlineData("alt+Return")]
    public void TheFullscreenKeysAskTheDesktopForFullscreen(string keys)
    {
        using var screen = new VirtualScreen();
        // Connects before the key is pressed, because X delivers to a client only the events that
        // come after it has asked for them.
        using var desktop = new X11Client(screen.Display);
        using var game = Start(screen.Display);
        var window = OpenWindow(game, screen);

        screen.Do($"key {keys}");
        // No window manager runs here to carry out the request, so the request itself is the
        // proof. True means that it asks to add fullscreen; a request to remove it, or none within
        // a minute, fails.
        Assert.True(desktop.NextStateRequest(window, "_NET_WM_STATE_FULLSCREEN", TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void ThePointerIsAHandOverWhatCanBeTakenAndGrabsWhileCarrying()
    {
        using var screen = new VirtualScreen();
        using var desktop = new X11Client(screen.Display);
        using var game = Start(screen.Display, "--scene", "1level4");
        OpenWindow(game, screen);
        // At three tenths of the size these become (439, 380) for the suitor, (400, 300) for where
        // it is carried and (400, 72) for the sky.
        var ((x, y), (toX, toY), (skyX, skyY)) = (InWindow(673, 1267), InWindow(540, 1000), InWindow(540, 240));

        // Once the level's paper colour shows above the picture, a suitor can be taken by the hand.
        game.WaitUntil(() => screen.ColourAt(skyX, skyY) is { Red: > 240, Green: > 230, Blue: > 200 }, "the level");
        screen.Do($"mousemove {x} {y}");
        game.WaitUntil(() => desktop.CursorName() == "pointer", "a hand over the suitor");
        // The button stays down over two moves, by way of the midpoint, and is released only after
        // the cursor has been read, since the grabbing hand belongs to the carrying.
        screen.Do($"mousedown 1 mousemove {(x + toX) / 2} {(y + toY) / 2} mousemove {toX} {toY}");
        game.WaitUntil(() => desktop.CursorName() == "grabbing", "a grabbing hand");
        screen.Do("mouseup 1");
    }

    [Fact]
    public void TheSystemsGlDriverIsLoadedOnlyWhereThereIsAGraphicsCard()
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display);
        OpenWindow(game, screen);

        // The maps file lists the libraries loaded into the process. It is read after the first
        // frame, when drawing has begun, and the check works both ways: without a card no such
        // library may be there.
        var mapped = File.ReadLines($"/proc/{game.Id}/maps").Where(line => line.Contains("/libGL")).ToList();
        Assert.Equal(GraphicsCard.IsPresent(), mapped.Count > 0);
    }

    [Fact]
    public void TheDeveloperScreensKeepAwayFromThePlayersData()
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display, "--dev", "--scene", "MainMenu");
        OpenWindow(game, screen);

        game.AskToEnd();
        Assert.Equal(0, game.WaitForExit());
        // Checked after the exit, so that anything written while shutting down counts too. The
        // argument is a search pattern: nothing named zubi may lie directly in the data folder.
        Assert.Empty(data.EnumerateFileSystemInfos("zubi"));
    }

    /// <summary>
    /// Read afresh at each use, so that it can be polled; it throws while the file does not exist.
    /// </summary>
    private string Log => File.ReadAllText(Path.Combine(data.FullName, "zubi", "log.txt"));

    /// <summary>Where a screenshot's pixel lies in a window of 800 by 576: at three tenths of its size, between bars of 238.</summary>
    private static (int X, int Y) InWindow(int x, int y) => (238 + x * 3 / 10, y * 3 / 10);

    /// <summary>Starts the game, stretches its window, plays, and checks that it shuts down cleanly.</summary>
    private void InAWindow(Action<ChildProcess, VirtualScreen> play)
    {
        // Declared before the game, so that it is disposed after it and the display outlives its
        // client.
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display);
        OpenWindow(game, screen);

        play(game, screen);

        // The log is read only after the exit, so that an exception during shutdown is found as
        // well.
        game.AskToEnd();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Exception", Log);
    }

    /// <summary>Waits for the window, gives it the place that <see cref="InWindow"/> expects or another, and waits for a frame.</summary>
    /// <returns>The window's identifier.</returns>
    private static string OpenWindow(ChildProcess game, VirtualScreen screen, (int X, int Y, int Width, int Height)? place = null)
    {
        var window = FindWindow(game, screen);
        var (left, top, width, height) = place ?? (0, 0, 800, 576);
        screen.Do($"windowmove {window} {left} {top} windowsize {window} {width} {height}");

        // Just inside the picture's left edge, where the night sky shows. The picture fills the height, between bars.
        var scale = (float)height / Screen.Height;
        // With a picture of 1080 by 1920 in the default window, the scale is 0.3 and the bar 238
        // wide, which gives (241, 288).
        var (x, y) = ((int)(left + ((width - (Screen.Width * scale)) / 2) + (12 * scale)), top + (height / 2));
        game.WaitUntil(() => screen.ColourAt(x, y) is { Red: < 100, Blue: > 60 }, "a frame");
        return window;
    }

    private static string FindWindow(ChildProcess game, VirtualScreen screen)
    {
        string[] windows = [];
        // The pattern matches the whole title, and the lambda keeps the last search, so the result
        // is never empty once the wait has succeeded.
        game.WaitUntil(() => (windows = screen.Do("search --onlyvisible --name ^Zubi$")).Length > 0, "the window");
        return windows[0];
    }

    /// <summary>
    /// SDL's dummy audio driver needs no sound device, and x11 is asked for only when there is a
    /// display. Both XDG folders point at the test's own, which keeps the user's real data out of
    /// it.
    /// </summary>
    private ChildProcess Start(string? display, params string[] arguments) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Zubi.Desktop.dll"), .. arguments],
        ("DISPLAY", display),
        ("WAYLAND_DISPLAY", null),
        ("SDL_VIDEO_DRIVER", display is null ? null : "x11"),
        ("SDL_AUDIO_DRIVER", "dummy"),
        ("XDG_RUNTIME_DIR", data.FullName),
        ("XDG_DATA_HOME", data.FullName));
}
