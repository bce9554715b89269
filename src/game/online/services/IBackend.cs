namespace Zubi.Online;

public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}

/// <summary>The backend as a whole. Its clients may be used once <see cref="CheckDependencies"/> has reported it available.</summary>
public interface IBackend
{
    IAccountService Accounts { get; }

    IDocumentStore Documents { get; }

    IRemoteConfig RemoteConfig { get; }

    IPushMessaging Messaging { get; }

    void CheckDependencies(Action<DependencyStatus> done);
}
