using Zubi.Engine;
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>A backend that lives in files on this computer and needs no start-up.</summary>
internal sealed class LocalBackend : IBackend, IDisposable
{
    private readonly BackendFile file;
    private readonly LocalAccounts accounts;

    /// <param name="dataFolder">The player's own folder.</param>
    /// <param name="backendFile">A file shared with other players, or null for one in the data folder.</param>
    /// <exception cref="StartupException">The shared file cannot be where it is said to be.</exception>
    public LocalBackend(string dataFolder, string? backendFile)
    {
        if (backendFile is not null)
        {
            CheckShared(backendFile);
        }

        file = new BackendFile(backendFile ?? OwnFile(dataFolder));
        accounts = new LocalAccounts(file, Path.Combine(dataFolder, "account.json"), backendIsOwn: backendFile is null);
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

    // A mistyped path would otherwise only show as rounds that never leave. What is in the file is left to be mended in play.
    private static void CheckShared(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!Directory.Exists(folder))
        {
            throw new StartupException($"The backend file {path} cannot be made: the folder {folder} does not exist.");
        }

        if (PathKinds.Trouble(PathKinds.Of(path)) is { } trouble)
        {
            throw new StartupException($"The backend file {path} {trouble}.");
        }
    }

    // Made here, because SQLite would make it readable by everyone, and its journal takes its rights from it.
    private static string OwnFile(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "backend.db");
        if (!Path.Exists(path))
        {
            PrivateFiles.Open(path, FileMode.OpenOrCreate).Dispose();
        }

        return path;
    }
}
