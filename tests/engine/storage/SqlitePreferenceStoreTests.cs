/*
 * Writes preferences through a SqlitePreferenceStore and checks what its file would hold if the
 * process stopped there. Writes reach the file in the background, so OpenWhatAKillWouldLeave first
 * settles the store, then copies the database while it is still open and reads the copy through a
 * second store. The original store can answer from memory, so claims about the disk rest on the
 * copy.
 */
namespace Zubi.Tests;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string Database => folder.PathOf("preferences.db");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EachWriteIsInTheFileBeforeTheStoreIsClosed()
    {
        // Used as both key and value, it holds a quote that would end an SQL literal, a NUL and a
        // newline; each must come back unchanged.
        const string awkward = "Зуби'); DROP TABLE preferences; --\0\n";
        using var store = new SqlitePreferenceStore(Database);
        store.SetInt("number", int.MinValue);
        store.SetString("digits", "007");
        store.SetString(awkward, awkward);
        store.SetString("retyped", "text");
        store.SetInt("retyped", 4);
        store.SetInt("gone", 1);
        store.Delete("gone");

        using (var copy = OpenWhatAKillWouldLeave(store))
        {
            Assert.Equal((int.MinValue, "007", awkward), (copy.GetInt("number"), copy.GetString("digits"), copy.GetString(awkward)));
            // A key holds one value of one type. Reading it as the other type gives the fallback,
            // even for "007", which looks like a number.
            Assert.Equal((4, "none", -1), (copy.GetInt("retyped"), copy.GetString("retyped", "none"), copy.GetInt("digits", -1)));
            Assert.False(copy.Has("gone"));
        }

        store.DeleteAll();
        using var emptied = OpenWhatAKillWouldLeave(store);
        Assert.False(emptied.Has("number"));
        // File.GetUnixFileMode is not supported on Windows, so the check that only the owner can
        // read and write is made elsewhere.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Database));
        }
    }

    [Fact]
    public void QuickWritesReachTheDiskInTheirOrder()
    {
        const int Writes = 300;
        using var store = new SqlitePreferenceStore(Database);
        for (var i = 0; i < Writes; i++)
        {
            store.SetInt("count", i);
            store.SetString($"step{i}", "now");
            // Each round removes the key of the round before, so only step299 may remain; a delete
            // that overtook its write would leave another behind. The first round deletes step-1,
            // which does not exist.
            store.Delete($"step{i - 1}");
        }

        using var copy = OpenWhatAKillWouldLeave(store);
        Assert.Equal(Writes - 1, copy.GetInt("count"));
        Assert.Equal([$"step{Writes - 1}"], Enumerable.Range(0, Writes).Select(i => $"step{i}").Where(copy.Has));
    }

    [Fact]
    public void ATextMadeLaterIsStoredInItsTurnAndOneThatCannotBeMadeStopsNoOther()
    {
        var log = new RecordedLog();
        using var store = new SqlitePreferenceStore(Database, log);
        store.SetString("profile", () => "first");
        // This plain text must win over the one before it, even if that one is made only later.
        store.SetString("profile", "second");
        store.SetString("record", () => "third");
        store.SetString("broken", () => throw new InvalidOperationException("no text"));
        store.SetInt("after", 4);

        using (var copy = OpenWhatAKillWouldLeave(store))
        {
            Assert.Equal(("second", "third", 4), (copy.GetString("profile"), copy.GetString("record"), copy.GetInt("after")));
            // The failed text costs its own key and one log line; the write after it is still
            // stored.
            Assert.False(copy.Has("broken"));
        }
        Assert.Contains("broken could not be made: no text", Assert.Single(log.Lines));

        // A read that comes first makes it at once, and the write still reaches the disk.
        store.SetString("read", () => "fourth");
        Assert.Equal("fourth", store.GetString("read"));
        using var later = OpenWhatAKillWouldLeave(store);
        Assert.Equal("fourth", later.GetString("read"));
    }

    [Fact]
    public void DamagedFilesAreSetAsideUntouchedAndNeverReplaceEachOther()
    {
        using (var store = new SqlitePreferenceStore(Database))
        {
            // The long value makes the file larger than 4096 bytes, so the third kind of damage
            // below has something to overwrite after them.
            store.SetString("profile", new string('x', 30_000));
        }

        var whole = File.ReadAllBytes(Database);
        // The three kinds are plain text, a file cut in half, and one whose first 4096 bytes, with
        // the SQLite header, are intact while the rest is overwritten.
        byte[][] damaged =
        [
            "This was never a database, however long one looks at it."u8.ToArray(),
            whole[..(whole.Length / 2)],
            [.. whole[..4096], .. whole[4096..].Select(_ => (byte)0xFF)],
        ];

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(Database, bytes);
            // The store and its copy are closed at the end of each round, before the next damaged
            // file is written to the same path.
            using var store = new SqlitePreferenceStore(Database);
            Assert.False(store.Has("profile"));
            store.SetInt("fresh", 1);
            using var copy = OpenWhatAKillWouldLeave(store);
            Assert.Equal(1, copy.GetInt("fresh"));
        }

        // Sorted by name, the files set aside must match the damage in order and byte for byte, so
        // their names also sort in the order they were made.
        Assert.Equal(damaged, Directory.GetFiles(folder.FullPath, "*.damaged*").Order().Select(File.ReadAllBytes));
    }

    [Fact]
    public void AWriteThatTheDiskRefusesStaysInMemoryAndIsMadeUpForLater()
    {
        var log = new RecordedLog();
        using var store = new SqlitePreferenceStore(Database, log);
        store.SetInt("score", 1);
        // Score 1 must be on the disk before the obstacle appears, because the copy taken
        // meanwhile is expected to hold it.
        store.Settle();

        // Nothing can be written while the journal cannot be created. Unlike a read-only file, this also stops root.
        var obstacle = Directory.CreateDirectory(Database + "-journal");
        store.SetInt("score", 2);
        Assert.Equal(2, store.GetInt("score"));
        store.Settle();
        Assert.Contains("could not be saved", Assert.Single(log.Lines));
        using (var meanwhile = OpenWhatAKillWouldLeave(store))
        {
            Assert.Equal(1, meanwhile.GetInt("score"));
        }

        obstacle.Delete();
        // Only another key is written now, yet the refused score of 2 has to reach the disk too.
        store.SetInt("other", 3);
        using var afterwards = OpenWhatAKillWouldLeave(store);
        Assert.Equal(2, afterwards.GetInt("score"));
    }

    // A kill after the writes were stored; the background writes take a moment.
    private SqlitePreferenceStore OpenWhatAKillWouldLeave(SqlitePreferenceStore store)
    {
        store.Settle();
        var copy = folder.PathOf("copy.db");
        // The copy goes to the same path each time; callers close the earlier one before they ask
        // for another.
        File.Copy(Database, copy, overwrite: true);
        return new SqlitePreferenceStore(copy);
    }
}
