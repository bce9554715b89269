namespace Zubi.Desktop;

/// <summary>Turns real time into ticks at a fixed rate. After a stall it catches up a little and lets the rest go.</summary>
internal sealed class TickPacer(int ticksPerSecond)
{
    public const int MostAtOnce = 5;

    private long accountedFor;

    /// <summary>How many ticks to run now, <paramref name="elapsed"/> after the start.</summary>
    public int TakeDue(TimeSpan elapsed)
    {
        var reached = elapsed.Ticks * ticksPerSecond / TimeSpan.TicksPerSecond;
        var due = reached - accountedFor;
        accountedFor = reached;
        return (int)Math.Min(due, MostAtOnce);
    }

    /// <summary>How long until <paramref name="ticks"/> more are due.</summary>
    public TimeSpan UntilNext(TimeSpan elapsed, int ticks = 1) =>
        TimeSpan.FromTicks(Math.Max(0, (accountedFor + ticks) * TimeSpan.TicksPerSecond / ticksPerSecond + 1 - elapsed.Ticks));
}
