namespace Zubi.Shell;

public enum RestartKind
{
    /// <summary>The same manager clears its round and starts another.</summary>
    InPlace,

    /// <summary>A second copy of the scene is loaded, and takes over.</summary>
    Reload,
}

/// <summary>The choices that a game makes within the life of a round.</summary>
public sealed record RoundOptions
{
    public RestartKind Restart { get; init; }

    /// <summary>False if only the end of a game gives a spent revive back, and an in-place restart in mid-round does not.</summary>
    public bool RestartRenewsRevive { get; init; } = true;

    /// <summary>Seconds that a reloaded copy waits before it starts.</summary>
    public float ReloadStartDelay { get; init; }

    /// <summary>False starts the first round at once, beneath the loading screen.</summary>
    public bool WaitsForLoadingScreen { get; init; } = true;

    /// <summary>Whether a round that is left before its end goes into the profile.</summary>
    public bool CommitsOnLeaving { get; init; } = true;

    /// <summary>False for a game that reports nothing and keeps no played-once preference.</summary>
    public bool IsTracked { get; init; } = true;

    public bool SendsRestartEvent { get; init; } = true;
    public bool SendsReviveEvent { get; init; } = true;

    /// <summary>Looped from the start of each round.</summary>
    public Sound[] Ambience { get; init; } = [];
}
