using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Zubi.Engine;
using static SDL.SDL3;

namespace Zubi.Desktop;

internal static class GameLoop
{
    public const string MenuReadyLine = "The menu was ready";

    /// <summary>What moves under a still pointer changes its shape this many ticks late at most, which nobody can tell.</summary>
    private const int TicksPerPointerShapeWhenStill = 6;

    /// <summary>Ticks in step with real time and draws what changed after each batch of ticks, until the window is closed.</summary>
    public static void Run(Runtime runtime, GameWindow window)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
        var events = new WindowEvents(window, runtime.Controls);
        var renderer = new Renderer();
        using var cursors = new Cursors();
        var pacer = new TickPacer(Time.TicksPerSecond);
        var looks = new FramePacer();
        var clock = Stopwatch.StartNew();
        var menuShown = false;
        var ticksSinceShape = 0;
        FrameDrawer draw = (canvas, size, isFresh) => renderer.Update(canvas, size.Width, size.Height, window.IsAccelerated, isFresh);
        while (!events.QuitRequested)
        {
            // A still picture is looked at only every few ticks, and until something happens those ticks can run together:
            // a resting window then wakes the processor a third as often.
            if (looks.IsResting && events.CanWaitForInput)
            {
                events.WaitForInput(pacer.UntilNext(clock.Elapsed, FramePacer.TicksPerLookWhenStill));
            }
            else
            {
                SDL_DelayNS((ulong)pacer.UntilNext(clock.Elapsed).TotalNanoseconds);
            }
            events.Pump();
            window.FollowPlacement();
            var due = pacer.TakeDue(clock.Elapsed);
            for (var i = 0; i < due; i++)
            {
                runtime.Tick();
            }

            // Input that woke the loop before a tick was due is kept for the look after that tick.
            var hadInput = due > 0 && events.TakeInput();
            ticksSinceShape += due;
            if (due > 0 && (hadInput || ticksSinceShape >= TicksPerPointerShapeWhenStill))
            {
                cursors.Show(runtime.Controls.PointerShape);
                ticksSinceShape = 0;
            }

            if (looks.IsDue(due, hadInput) && window.IsVisible)
            {
                looks.Looked(window.Show(draw));
                menuShown = menuShown || ReportMenu();
            }
        }
    }

    /// <summary>Logs, once, how long the menu took to show and take input: the figure that a player waits for.</summary>
    private static bool ReportMenu()
    {
        if (!ZubiGame.IsAtMenu)
        {
            return false;
        }
        using var process = Process.GetCurrentProcess();
        Log.Info($"{MenuReadyLine} {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms after the start");
        return true;
    }

    /// <summary>Lets the scenes unload and save, where the signal alone would end the process on the spot.</summary>
    private static unsafe void CloseWindow(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
