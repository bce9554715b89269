using Microsoft.Data.Sqlite;

namespace Zubi.Engine;

/// <summary>
/// Preferences in an SQLite file. Reads come from memory. Writes go to the disk in the background, in the order they were
/// made, so that a tap never waits for the disk: each batch is one transaction, so a kill leaves the values as they stood
/// after some write. A write that the disk refuses is logged, and tried again with the next one and on closing.
/// </summary>
public sealed class SqlitePreferenceStore : MemoryPreferenceStore, IDisposable
{
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;
    private readonly ILog? log;
    private readonly Lock gate = new();

    // What the next batch writes: each changed key's newest value, or null where it was deleted. Guarded by the gate.
    private Dictionary<string, object?> unsaved = [];
    private Task writing = Task.CompletedTask;
    private bool isBatchQueued;

    /// <summary>
    /// Opens or creates the file, and makes sure that it can be written. A damaged one is set aside, and the store starts empty.
    /// </summary>
    /// <remarks>It is handed its log because it is opened before there is a run.</remarks>
    /// <exception cref="IOException">The file cannot be read, replaced or written; the message names it.</exception>
    public SqlitePreferenceStore(string path, ILog? log = null)
    {
        this.log = log;
        var options = new SqliteConnectionStringBuilder { DataSource = Path.GetFullPath(path), Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(options.ConnectionString);
        try
        {
            LoadOrStartAfresh(path);
            TryWriting();
        }
        catch (SqliteException error)
        {
            connection.Dispose();
            throw new IOException($"{Path.GetFileName(path)} cannot be changed: {error.Message}", error);
        }
    }

    public void Dispose()
    {
        Settle();
        Save();
        connection.Dispose();
    }

    public override void Settle()
    {
        Task last;
        lock (gate)
        {
            last = writing;
        }
        last.Wait();
    }

    protected override void OnChanged(string[] keys)
    {
        lock (gate)
        {
            foreach (var key in keys)
            {
                unsaved[key] = Values.GetValueOrDefault(key);
            }
            if (!isBatchQueued)
            {
                isBatchQueued = true;
                writing = writing.ContinueWith(_ => Save(), TaskScheduler.Default);
            }
        }
    }

    private static bool MeansDamage(Exception error) =>
        error is InvalidDataException or SqliteException { SqliteErrorCode: SqlError or Corrupt or NotADatabase };

    private void LoadOrStartAfresh(string path)
    {
        try
        {
            Load(path);
        }
        catch (Exception error) when (MeansDamage(error))
        {
            connection.Close();
            Values.Clear();
            var keptAs = PrivateFiles.SetAside(path);
            StartedAfresh = true;
            log?.Write(LogLevel.Warning, $"The preferences are damaged and were set aside as {keptAs}: {error.Message}");
            Load(path);
        }
    }

    // Writes nothing into the file, so that a damaged one stays as it was found.
    private void Load(string path)
    {
        if (!File.Exists(path))
        {
            PrivateFiles.Open(path, FileMode.CreateNew).Dispose();
        }

        connection.Open();
        Execute("PRAGMA synchronous = EXTRA");
        if (Execute("PRAGMA integrity_check(1)") is not "ok")
        {
            throw new InvalidDataException("The integrity check failed.");
        }

        if (Execute("SELECT count(*) FROM sqlite_schema") is 0L)
        {
            return;
        }

        using var command = new SqliteCommand("SELECT key, value FROM preferences", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            var key = rows.GetValue(0) as string ?? throw new InvalidDataException("A key is not a text.");
            Values[key] = rows.GetValue(1) switch
            {
                string text => text,
                long number and >= int.MinValue and <= int.MaxValue => (int)number,
                _ => throw new InvalidDataException("A value is neither a text nor an integer."),
            };
        }
    }

    // A store that cannot be written would lose the whole session without a word. The file is the same afterwards.
    private void TryWriting()
    {
        using var transaction = connection.BeginTransaction();
        Execute("CREATE TABLE written (probe)");
        Execute("DROP TABLE written");
        transaction.Commit();
    }

    // Runs on one write at a time, never on the main thread while the game plays.
    private void Save()
    {
        Dictionary<string, object?> batch;
        lock (gate)
        {
            (batch, unsaved, isBatchQueued) = (unsaved, [], false);
        }
        if (batch.Count == 0)
        {
            return;
        }

        // Texts given to be made later are made here, off the main thread. One that cannot be made would fail every batch.
        foreach (var key in batch.Keys.ToArray())
        {
            try
            {
                batch[key] = batch[key] is { } value ? Stored(value) : null;
            }
            catch (Exception error)
            {
                batch.Remove(key);
                log?.Write(LogLevel.Error, $"The preference {key} could not be made: {error.Message}");
            }
        }

        try
        {
            using var transaction = connection.BeginTransaction();
            Execute("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value NOT NULL)");
            foreach (var (key, value) in batch)
            {
                if (value is not null)
                {
                    Execute("REPLACE INTO preferences VALUES ($key, $value)", new("$key", key), new("$value", value));
                }
                else
                {
                    Execute("DELETE FROM preferences WHERE key = $key", new SqliteParameter("$key", key));
                }
            }
            transaction.Commit();
        }
        catch (SqliteException error)
        {
            lock (gate)
            {
                // Whatever was changed meanwhile is newer than the batch that failed.
                foreach (var (key, value) in batch)
                {
                    unsaved.TryAdd(key, value);
                }
            }
            log?.Write(LogLevel.Error, $"The preferences could not be saved: {error.Message}");
            ReportWriteFailed();
        }
    }

    private object? Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }
}
