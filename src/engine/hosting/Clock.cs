using System.Globalization;

namespace Zubi.Engine;

/// <summary>The host's calendar and culture.</summary>
public static class Clock
{
    /// <summary>Local time.</summary>
    public static DateTime Now => Runtime.CurrentOrNull is { Options.ReplayFrom: { } start } run
        ? start.AddSeconds((double)run.Ticks / Time.TicksPerSecond)
        : DateTime.Now;

    /// <summary>For what is shown. Stored and compared text is culture-invariant.</summary>
    public static CultureInfo Culture => Runtime.CurrentOrNull?.Options.Culture ?? CultureInfo.InvariantCulture;
}
