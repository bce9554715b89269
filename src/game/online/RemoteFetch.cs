namespace Zubi.Online;

/// <summary>One fetch of the remote configuration.</summary>
internal static class RemoteFetch
{
    /// <summary>Calls <paramref name="activated"/> only if fresh values are in force.</summary>
    public static void Start(IRemoteConfig config, TimeSpan cacheExpiration, Action activated)
    {
        Log.Info("Fetching data...");
        config.Fetch(cacheExpiration, outcome => FetchComplete(config, outcome, activated));
    }

    private static void FetchComplete(IRemoteConfig config, Outcome outcome, Action activated)
    {
        Log.Info(outcome switch
        {
            { Cancelled: true } => "Fetch canceled.",
            { Error: not null } => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        var info = config.LastFetch;
        switch (info.Status)
        {
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {info.ThrottledUntil:s}");
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Succeeded:
                config.Activate();
                Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime:s}).");
                activated();
                break;
        }
    }
}
