/*
 * Holds the state of one run and moves it forward a tick at a time. The constructor ends any
 * earlier run and makes the new one current, which is how static classes such as Clock, Rand and
 * Log find it. Tick takes finished background work, input, physics, script steps, timers and
 * tweens in a fixed order, and Dispose takes the run down. An exception caught by Guard goes to
 * Log.Exception, which comes back here through Record.
 */
using System.Collections.Concurrent;

namespace Zubi.Engine;

/// <summary>
/// One run of a game. The host feeds <see cref="Controls"/>, calls <see cref="Tick"/> sixty times a second and draws
/// with a <see cref="Renderer"/>. Scripts reach the current run through the static services.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly List<Exception> exceptions = [];
    private int physicsDebt;

    public Runtime(RuntimeOptions options)
    {
        // The earlier run must go while it is still current, since its Dispose does nothing once
        // another has taken its place.
        current?.Dispose();
        current = this;
        Options = options;
        Random = new Random(options.Seed);
        // The complement gives a second stream that still follows from the one seed: 0 becomes -1.
        DecorationRandom = new Random(~options.Seed);
        Controls = new DesktopControls(Input);
        Pointer = new PointerRouter(Input);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public RuntimeOptions Options { get; }
    public DesktopControls Controls { get; }
    public long Ticks { get; private set; }

    /// <summary>The first exceptions that ended a callback. Tests and tools fail on any.</summary>
    public IReadOnlyList<Exception> Exceptions => exceptions;

    internal static Runtime? CurrentOrNull => current;
    internal Random Random { get; }
    internal Random DecorationRandom { get; }
    internal SceneGraph Graph { get; } = new();
    internal SceneLoader Loader { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal ContactTracker Contacts { get; } = new();
    internal InputState Input { get; } = new();
    internal PointerRouter Pointer { get; }
    internal BackgroundWork Background { get; } = new();
    internal Dictionary<object, object?> ScopedValues { get; } = [];
    internal ConcurrentQueue<string> RecentLog { get; } = new();
    internal bool IsInPhysicsStep { get; private set; }

    public void Tick()
    {
        Ticks++;
        Loader.CompleteOperations();
        Graph.RunFirstFrames();
        // Replaying waits for each job, up to a limit, so that its callback falls on the same tick
        // in every run.
        Background.HandBack(waitForAll: Options.ReplayFrom is not null);

        Controls.Tick();
        Input.Advance();
        Pointer.FindTargets();
        StepPhysics();
        Pointer.Dispatch();

        Graph.Run(Callback.Step);
        Scheduler.ResumeSequences();
        Scheduler.MakeDueCalls();
        Tweens.Advance();
        Graph.RunFirstFrames();
        Graph.Run(Callback.LateStep);
        Graph.FinishDestruction();
        if (Options.ReplayFrom is not null && !Options.LeavesWritesBehind)
        {
            Options.Services.Find<IPreferenceStore>()?.Settle();
        }
    }

    /// <summary>Unloads the newest scene first, so that a level can still save into the scenes beneath it.</summary>
    public void Dispose()
    {
        // A second call, or one on a replaced run, must not clear the run that is current now.
        if (current != this)
        {
            return;
        }
        // The last callbacks and the unloading scenes may still use the services and Current, so
        // these two go last, in that order.
        Background.Finish();
        Loader.UnloadEverything();
        Options.Services.Dispose();
        current = null;
    }

    /// <summary>Runs a callback so that an exception ends nothing else.</summary>
    internal static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Record(Exception exception)
    {
        const int MostKept = 20;
        // Faults may come from several threads, so the count and the addition are one step. Past
        // the limit an exception is only logged.
        lock (exceptions)
        {
            if (exceptions.Count < MostKept)
            {
                exceptions.Add(exception);
            }
        }
    }

    private void StepPhysics()
    {
        // Spreads physics steps evenly over ticks, at most one in each. With 60 ticks and 50 steps
        // a second the debt runs 50, 100 (step, leaves 40), 90 (step, leaves 30) and so on to 0:
        // five steps in six ticks.
        physicsDebt += Time.PhysicsStepsPerSecond;
        if (physicsDebt < Time.TicksPerSecond)
        {
            return;
        }
        physicsDebt -= Time.TicksPerSecond;
        IsInPhysicsStep = true;
        Graph.Run(Callback.PhysicsStep);
        Contacts.Step();
        IsInPhysicsStep = false;
    }
}
