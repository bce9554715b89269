using Microsoft.Data.Sqlite;

namespace Zubi.Desktop;

/// <summary>
/// The SQLite file behind accounts and documents. Jobs run in order, off the main thread, each in a transaction on a connection of
/// its own: so several games can share the file, and a file that was missing, locked or damaged works again as soon as it is mended.
/// </summary>
internal sealed class BackendFile(string path) : IDisposable
{
    private const int LockTimeoutSeconds = 1;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, display_name TEXT NOT NULL, created_at INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS documents (
            collection TEXT NOT NULL, id TEXT NOT NULL, fields TEXT NOT NULL, PRIMARY KEY (collection, id));
        """;

    private readonly string connectionString =
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = LockTimeoutSeconds }.ToString();

    private Task lastJob = Task.CompletedTask;
    private volatile bool closing;

    public Task<T> Run<T>(Func<BackendTransaction, T> job)
    {
        var next = lastJob.ContinueWith(_ => Transact(job), TaskScheduler.Default);
        lastJob = next;
        return next;
    }

    public void Dispose()
    {
        closing = true;
        Task.WaitAny(lastJob);
    }

    private T Transact<T>(Func<BackendTransaction, T> job)
    {
        ObjectDisposedException.ThrowIf(closing, this);
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var transaction = connection.BeginTransaction();
        var sql = new BackendTransaction(connection);
        sql.Execute(Schema);
        var result = job(sql);

        // Nobody is left to hear of a success, so the same rounds would be sent again by the next run.
        ObjectDisposedException.ThrowIf(closing, this);
        transaction.Commit();
        return result;
    }
}
