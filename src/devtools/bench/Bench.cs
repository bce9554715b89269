/*
 * Times the program's start, then the loading, ticks and drawing of scenes, and writes a table
 * that ends with the worst figures. Run checks the names and picks the scenes; Measure boots a new
 * player for each, times its way to the first frame and sums up the samples from Play. Play is
 * lazy, so its frames run only as Measure draws them out. The scenes share one canvas and are
 * measured one after another.
 */
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Zubi.Engine;
using Zubi.Menus;

namespace Zubi.DevTools;

/// <summary>Times scenes under gentle input, drawing every frame in software.</summary>
public static class Bench
{
    public const string Start = "start";
    public const string Menu = "menu";
    public const string Stress = "stress";

    private const float BytesPerMegabyte = 1 << 20;

    private const int Width = 540;
    private const int Height = 960;
    private const int WarmUpFrames = 30;
    /// <summary>
    /// Each frame is one tick, so this is five seconds of game time, however long the frames really
    /// take.
    /// </summary>
    private const int Frames = 5 * Time.TicksPerSecond;
    private const int FramesPerInput = 40;

    /// <param name="game">The program whose start is timed.</param>
    public static void Run(IReadOnlyList<string> names, string game, TextWriter output)
    {
        // Checked before anything is timed, so a mistyped scene fails at once and not after
        // minutes of measuring. The three special names are no scenes and would be refused.
        names.Except([Start, Menu, Stress]).ToList().ForEach(GameSession.RequireScene);
        if (names.Count == 0 || names.Contains(Start))
        {
            var start = StartBench.Measure(game);
            Write($"start: menu ready {start.Ready.TotalSeconds:F2} s, at rest {start.RestingLoad * 100:F1} % of a core, peak {start.PeakBytes / BytesPerMegabyte:F0} MB");
        }

        // Except also drops repeated names, so a scene given twice is measured once. With "start"
        // alone the list is empty and no table follows.
        List<string> scenes = names.Count > 0 ? [.. names.Except([Start])] : [Menu, Stress, .. ZubiGame.LevelScenes];
        if (scenes.Count == 0)
        {
            return;
        }

        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var rows = new List<Row>();
        Write($"{"scene",-24}{"tick ms",9}{"draw ms",9}{"p99 ms",9}{"load ms",9}{"B/tick",9}");
        foreach (var name in scenes)
        {
            var row = Measure(name, surface.Canvas);
            rows.Add(row);
            Write($"{name,-24}{row.Tick,9:F3}{row.Draw,9:F2}{row.FrameP99,9:F2}{row.Load,9:F0}{row.SteadyBytes,9}");
        }
        // Each figure is the worst of its own column, so the three may come from different scenes.
        var (tick, frame, load) = (rows.Max(row => row.Tick), rows.Max(row => row.FrameP99), rows.Max(row => row.Load));
        Write($"worst: tick {tick:F3} ms, frame p99 {frame:F2} ms, load {load:F0} ms");

        // Taking a FormattableString puts off the formatting until here, where the invariant
        // culture gives the same decimal point on every system.
        void Write(FormattableString line) => output.WriteLine(line.ToString(CultureInfo.InvariantCulture));
    }

    private static Row Measure(string name, SKCanvas canvas)
    {
        var loading = Stopwatch.StartNew();
        // The stress scene runs on a bare player, without the game. For it and the menu the clock
        // keeps running from here, so their load time includes the boot.
        using var player = name == Stress ? new Player(new RuntimeOptions()) : new GameSession(new SessionOptions { LeavesWritesBehind = true });
        if (name == Stress)
        {
            StressScene.Build();
        }
        else if (name != Menu)
        {
            // The menu is drawn before the clock restarts, so neither booting nor that first
            // drawing counts towards the scene's load time.
            player.Renderer.Draw(canvas, Width, Height);
            GameSession.SkipHowToPlay(name);
            loading.Restart();
            ZubiGame.Open(name);
            player.WaitUntil(() => Scenes.Active.Name == name);
        }
        player.Tick();
        player.Renderer.Draw(canvas, Width, Height);
        loading.Stop();

        // The rest of the loading screen is waited out off the clock. The negated pattern also
        // holds when there is no menu instance at all.
        player.WaitUntil(() => NewMainMenuScript.GetInstance() is not { IsLoading: true });
        // Kept as a list because it is read several times, and enumerating Play again would play
        // on and give other samples.
        var samples = Play(player, canvas, taps: name != Menu).Skip(WarmUpFrames).ToList();
        // The 99th percentile is the sample at rank 99 % rounded up: of 200 it is index (19800 +
        // 99) / 100 - 1 = 197, the 198th. A single sample gives index 0.
        return new Row(
            samples.Average(sample => sample.Tick),
            samples.Average(sample => sample.Draw),
            samples.Select(sample => sample.Tick + sample.Draw).Order().ElementAt((samples.Count * 99 + 99) / 100 - 1),
            loading.Elapsed.TotalMilliseconds,
            samples.Select(sample => sample.Bytes).Order().ElementAt(samples.Count / 2));
    }

    private static IEnumerable<(double Tick, double Draw, long Bytes)> Play(Player player, SKCanvas canvas, bool taps)
    {
        // A fixed seed gives the same series of random numbers in every run, so that results can
        // be compared.
        var random = new Random(1);
        // A change in this count ends the play early, but not before frame 30 has run. That makes
        // 31 frames, so one sample is left after the warm-up; with none, Average would throw.
        var scenes = Scenes.Count;

        // A tap may lead on to another scene, whose loading is no part of playing this one.
        for (var frame = 0; frame < WarmUpFrames + Frames && (frame <= WarmUpFrames || Scenes.Count == scenes); frame++)
        {
            // Input comes at frames 0, 40, 80 and so on, before the clock is read, so feeding it
            // is not part of the tick.
            if (frame % FramesPerInput == 0)
            {
                Touch(player.Runtime.Controls, random, taps);
            }
            // Counts this thread's allocations only, and is read again before drawing, so the
            // renderer's share is left out.
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            player.Tick();
            var (ticked, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread() - allocated);
            player.Renderer.Update(canvas, Width, Height, isAccelerated: false, isFresh: frame == 0);
            var (tick, draw) = (Stopwatch.GetElapsedTime(start, ticked), Stopwatch.GetElapsedTime(ticked));
            yield return (tick.TotalMilliseconds, draw.TotalMilliseconds, bytes);
        }
    }

    /// <summary>A tap; or a turn of the wheel in the menu, where a tap would open some other scene.</summary>
    private static void Touch(DesktopControls controls, Random random, bool taps)
    {
        controls.MouseMove(Targets.Aim(random, Targets.PlayField));
        if (taps)
        {
            // Down and up arrive with no tick between them, whereas Player.Tap holds the button
            // for some ticks.
            controls.MouseDown(MouseButton.Left);
            controls.MouseUp(MouseButton.Left);
        }
        else
        {
            controls.Wheel(random.Next(-3, 3));
        }
    }

    /// <summary>In milliseconds: the mean tick and drawing, the slow end of both together, and the way to the first frame.</summary>
    /// <param name="SteadyBytes">What the median tick allocates.</param>
    private sealed record Row(double Tick, double Draw, double FrameP99, double Load, long SteadyBytes);
}
