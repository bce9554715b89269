/*
 * Runs one fetch of the remote configuration and reports back only when its values have been
 * activated. Start hands the request to the service, and FetchComplete handles the answer. The
 * outcome passed to the callback is only logged; the decision rests on the service's own LastFetch
 * record.
 */
namespace Zubi.Online;

/// <summary>One fetch of the remote configuration.</summary>
internal static class RemoteFetch
{
    /// <summary>Calls <paramref name="activated"/> only if fresh values are in force.</summary>
    public static void Start(IRemoteConfig config, TimeSpan cacheExpiration, Action activated)
    {
        Log.Debug("Fetching data...");
        config.Fetch(cacheExpiration, outcome => FetchComplete(config, outcome, activated));
    }

    private static void FetchComplete(IRemoteConfig config, Outcome outcome, Action activated)
    {
        if (outcome.Error is null)
        {
            Log.Debug("Fetch completed successfully!");
        }
        else
        {
            Log.Warning(outcome.Cancelled ? "Fetch canceled." : "Fetch encountered an error.");
        }

        var info = config.LastFetch;
        switch (info.Status)
        {
            // This case and the next two end without calling activated, so the caller hears
            // nothing and no values are sent on.
            case FetchStatus.Pending:
                Log.Debug("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Debug($"Fetch throttled until {info.ThrottledUntil:s}");
                break;
            case FetchStatus.Error:
                Log.Warning("Fetch failed for unknown reason");
                break;
            case FetchStatus.Succeeded:
                // Activate comes before the callback, because the caller goes on from there to
                // read values from the same config.
                config.Activate();
                Log.Debug($"Remote data loaded and ready (last fetch time {info.FetchTime:s}).");
                activated();
                break;
        }
    }
}
