using System.Buffers.Binary;

namespace Zubi.Tests;

/// <summary>An X display of its own, with a real pointer and pixels that can be read back.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zubi-screen-");
    private readonly ChildProcess server;
    private readonly ChildProcess? windowManager;

    /// <param name="withWindowManager">Frames, focuses and minimises windows as most desktops do.</param>
    public VirtualScreen(bool withWindowManager = false)
    {
        // The server picks a free display, prints its number when it is ready, and keeps its pixels in a file.
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "800x600x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset"]);
        server.WaitUntil(() => server.Output.Length > 0, "the display to start");
        Display = $":{server.Output[0]}";
        if (withWindowManager)
        {
            // It runs the start-up command once it manages the screen.
            windowManager = new ChildProcess(
                "openbox",
                ["--startup", "echo managing"],
                ("DISPLAY", Display),
                ("XDG_CONFIG_HOME", folder.FullName),
                ("XDG_CACHE_HOME", folder.FullName));
            windowManager.WaitUntil(() => windowManager.Output.Contains("managing"), "the window manager");
        }
    }

    public string Display { get; }

    /// <summary>Runs xdotool on this display and returns the lines it printed.</summary>
    public string[] Do(string command) => Run("xdotool", command.Split(' '));

    /// <summary>Runs a tool of the X Window System on this display and returns the lines it printed.</summary>
    public string[] Run(string tool, params string[] arguments)
    {
        using var process = new ChildProcess(tool, arguments, ("DISPLAY", Display));
        process.WaitForExit();
        return process.Output;
    }

    /// <summary>The numbers of a window's property, of 32-bit items; none while it has no such property.</summary>
    public long[] Numbers(string window, string property) =>
        string.Concat(Run("xprop", "-id", window, "-notype", "-len", "100000000", "32c", property)).Split('=') is [_, var numbers]
            ? [.. numbers.Split(',', StringSplitOptions.TrimEntries).Select(long.Parse)]
            : [];

    public (int Red, int Green, int Blue) ColourAt(int x, int y)
    {
        // The file is an X window dump: a header of big-endian numbers, a colour table, then the pixels.
        const int HeaderSize = 0, BytesPerLine = 12, ColourCount = 19, BytesPerColour = 12;
        using var file = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        byte[] Read(long offset)
        {
            var bytes = new byte[4];
            RandomAccess.Read(file, bytes, offset);
            return bytes;
        }

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(Read(index * 4));
        var pixel = Read(Field(HeaderSize) + Field(ColourCount) * BytesPerColour + y * Field(BytesPerLine) + x * 4);
        return (pixel[2], pixel[1], pixel[0]);
    }

    public void Dispose()
    {
        if (windowManager is not null)
        {
            windowManager.AskToEnd();
            windowManager.WaitForExit();
            windowManager.Dispose();
        }
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
