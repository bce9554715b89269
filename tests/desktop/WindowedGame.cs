using System.Globalization;

namespace Zubi.Tests;

/// <summary>
/// The real program in a wide window on a virtual screen, played through the X pointer and keyboard. Points are in the
/// pixels of a 1080×1920 screenshot, origin top-left.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zubi-data-");
    private readonly ChildProcess program;
    private readonly string window;
    private (int X, int Y, int Width, int Height) place;

    public WindowedGame(bool withWindowManager, params string[] arguments)
    {
        Screen = new VirtualScreen(withWindowManager);
        program = new ChildProcess(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Zubi.Desktop.dll"), .. arguments],
            ("DISPLAY", Screen.Display),
            ("WAYLAND_DISPLAY", null),
            ("SDL_VIDEO_DRIVER", "x11"),
            ("SDL_AUDIO_DRIVER", "dummy"),
            ("XDG_RUNTIME_DIR", data.FullName),
            ("XDG_DATA_HOME", data.FullName));

        string[] found = [];
        WaitUntil(() => (found = Screen.Do("search --onlyvisible --name ^Zubi$")).Length > 0, "the window");
        window = found[0];
        Screen.Do($"windowmove {window} 0 0 windowsize {window} 800 576");

        // Just inside the picture's left edge, where the night sky shows.
        WaitUntil(() => FindPlace() && ColourAt(12, 960) is { Red: < 100, Blue: > 60 }, "the first frame");
    }

    public VirtualScreen Screen { get; }

    private float Scale => MathF.Min(place.Width / 1080f, place.Height / 1920f);

    /// <summary>Where a point of the picture is on the virtual screen.</summary>
    public (int X, int Y) OnScreen(int x, int y) => (
        place.X + (int)(((place.Width - (1080 * Scale)) / 2) + (x * Scale)),
        place.Y + (int)(((place.Height - (1920 * Scale)) / 2) + (y * Scale)));

    public (int Red, int Green, int Blue) ColourAt(int x, int y)
    {
        var (screenX, screenY) = OnScreen(x, y);
        return Screen.ColourAt(screenX, screenY);
    }

    public void Click(int x, int y, int button = 1)
    {
        var (screenX, screenY) = OnScreen(x, y);
        Screen.Do($"mousemove {screenX} {screenY} click {button}");
    }

    /// <summary>Runs xdotool, with "WINDOW" standing for the game's window and "ROOT" for the screen's; returns what it printed.</summary>
    public string[] Do(string command)
    {
        command = command.Replace("WINDOW", window, StringComparison.Ordinal);
        return Screen.Do(command.Contains("ROOT", StringComparison.Ordinal)
            ? command.Replace("ROOT", Screen.Do("search --maxdepth 0 --name .*")[0], StringComparison.Ordinal)
            : command);
    }

    public void WaitUntil(Func<bool> condition, string what) => program.WaitUntil(condition, what);

    /// <summary>Waits, and fails if it ever happens meanwhile.</summary>
    public void Never(Func<bool> condition, TimeSpan during, string what) =>
        Assert.False(SpinWait.SpinUntil(condition, during), $"Then {what}.");

    /// <summary>Closes the game as the system would, and checks that it ends cleanly.</summary>
    public void End()
    {
        program.AskToEnd();
        Assert.Equal(0, program.WaitForExit());
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(data.FullName, "zubi", "log.txt")));
    }

    public void Dispose()
    {
        program.Dispose();
        Screen.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>A window manager puts the window below its title bar, and may keep it from growing past the screen.</summary>
    private bool FindPlace()
    {
        // The pointer finds where the window's corner is: xdotool counts a frame's offset twice.
        var corner = Values($"mousemove --window {window} 0 0 getmouselocation --shell");
        var size = Values($"getwindowgeometry --shell {window}");
        place = (
            corner.GetValueOrDefault("X"), corner.GetValueOrDefault("Y"), size.GetValueOrDefault("WIDTH"), size.GetValueOrDefault("HEIGHT"));
        return place.Width > 0 && place.Height > 0;
    }

    private Dictionary<string, int> Values(string command) => Screen.Do(command)
        .Select(line => line.Split('='))
        .Where(pair => pair.Length == 2 && int.TryParse(pair[1], CultureInfo.InvariantCulture, out _))
        .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
}
