using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>A backend that lives in files on this computer and needs no start-up.</summary>
internal sealed class LocalBackend : IBackend, IDisposable
{
    private readonly BackendFile file;
    private readonly LocalAccounts accounts;

    /// <param name="dataFolder">The player's own folder.</param>
    /// <param name="backendFile">A file shared with other players, or null for one in the data folder.</param>
    public LocalBackend(string dataFolder, string? backendFile)
    {
        file = new BackendFile(backendFile ?? Path.Combine(dataFolder, "backend.db"));
        accounts = new LocalAccounts(file, Path.Combine(dataFolder, "account.json"));
        Documents = new LocalDocuments(file, accounts);
        RemoteConfig = new RemoteConfigFile(Path.Combine(dataFolder, RemoteConfigFile.Name));
    }

    public IAccountService Accounts => accounts;

    public IDocumentStore Documents { get; }

    public IRemoteConfig RemoteConfig { get; }

    public IPushMessaging Messaging { get; } = new UnavailableMessaging();

    public void CheckDependencies(Action<DependencyStatus> done) =>
        accounts.Restore(outcome => done(outcome.Error is null ? DependencyStatus.Available : DependencyStatus.UnavailableOther));

    public void Dispose() => file.Dispose();
}
