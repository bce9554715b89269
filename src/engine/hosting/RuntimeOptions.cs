using System.Globalization;

namespace Zubi.Engine;

/// <summary>All that a run takes from its host.</summary>
public sealed record RuntimeOptions
{
    public SceneCatalogue Scenes { get; init; } = new([]);
    public ServiceSet Services { get; init; } = new();
    public int Seed { get; init; }
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>
    /// Makes the run replay exactly: the clock starts at this time and follows the ticks, and background work is waited
    /// for, so that it always answers on the next tick. Null for a run in real time.
    /// </summary>
    public DateTime? ReplayFrom { get; init; }

    /// <summary>
    /// While replaying, each tick ends once the preferences it changed are on the disk (or have failed), so that files and
    /// failures come at the same tick in every run. A timed run sets this to leave them to the background, as a player's does.
    /// </summary>
    public bool LeavesWritesBehind { get; init; }

    /// <summary>Switches on the development keys and screens.</summary>
    public bool DevMode { get; init; }
}
