namespace Zubi.Online;

public enum FetchStatus
{
    Pending,
    Succeeded,
    Throttled,
    Error,
    OtherFailure,
}

public sealed record FetchInfo(FetchStatus Status, DateTime FetchTime = default, DateTime ThrottledUntil = default);

public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    void Fetch(TimeSpan cacheExpiration, Action<Outcome> done);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate();

    /// <summary>Empty for a missing key.</summary>
    string GetText(string key);

    /// <summary>0 for a missing key.</summary>
    long GetInteger(string key);
}
