using System.Diagnostics;
using Zubi.Desktop;

namespace Zubi.DevTools;

/// <summary>Starts the real program on a screen of SDL's own, as a new player, and watches it from outside.</summary>
internal static class StartBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollEvery = TimeSpan.FromMilliseconds(5);

    /// <summary>The menu's music and first animations have begun by then, and the menu is as it will stay.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    private static readonly TimeSpan Resting = TimeSpan.FromSeconds(5);

    /// <param name="game">The program's main assembly, as <c>dotnet</c> runs it.</param>
    public static Figures Measure(string game)
    {
        using var data = new ScratchFolder();
        var log = Path.Combine(data.FullPath, "log.txt");
        var start = new ProcessStartInfo("dotnet", [game, "--data", data.FullPath]) { RedirectStandardError = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        var clock = Stopwatch.StartNew();
        using var program = Process.Start(start) ?? throw new PlayException($"{game} could not be started.");
        program.ErrorDataReceived += (_, _) => { };
        program.BeginErrorReadLine();
        try
        {
            while (!(File.Exists(log) && File.ReadAllText(log).Contains(GameLoop.MenuReadyLine, StringComparison.Ordinal)))
            {
                if (program.HasExited || clock.Elapsed > Patience)
                {
                    throw new PlayException($"The program did not reach its menu. {(File.Exists(log) ? File.ReadAllText(log) : "")}");
                }
                Thread.Sleep(PollEvery);
            }
            var ready = clock.Elapsed;

            Thread.Sleep(Settling);
            program.Refresh();
            var (busy, resting) = (program.TotalProcessorTime, Stopwatch.StartNew());
            Thread.Sleep(Resting);
            program.Refresh();
            var restingLoad = (program.TotalProcessorTime - busy) / resting.Elapsed;
            return new Figures(ready, restingLoad, program.PeakWorkingSet64);
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }

    /// <param name="Ready">From the start to a menu that is on screen and takes input.</param>
    /// <param name="RestingLoad">The share of one core that the menu takes while nobody touches it.</param>
    /// <param name="PeakBytes">The most memory that the program held at once, up to the end of the rest.</param>
    public sealed record Figures(TimeSpan Ready, double RestingLoad, long PeakBytes);
}
