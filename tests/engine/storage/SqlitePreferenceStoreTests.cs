namespace Zubi.Tests;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string Database => folder.PathOf("preferences.db");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EachWriteIsInTheFileBeforeTheStoreIsClosed()
    {
        const string awkward = "Зуби'); DROP TABLE preferences; --\0\n";
        using var store = new SqlitePreferenceStore(Database);
        store.SetInt("number", int.MinValue);
        store.SetString("digits", "007");
        store.SetString(awkward, awkward);
        store.SetString("retyped", "text");
        store.SetInt("retyped", 4);
        store.SetInt("gone", 1);
        store.Delete("gone");

        using (var copy = OpenWhatAKillWouldLeave())
        {
            Assert.Equal((int.MinValue, "007", awkward), (copy.GetInt("number"), copy.GetString("digits"), copy.GetString(awkward)));
            Assert.Equal((4, "none", -1), (copy.GetInt("retyped"), copy.GetString("retyped", "none"), copy.GetInt("digits", -1)));
            Assert.False(copy.Has("gone"));
        }

        store.DeleteAll();
        using var emptied = OpenWhatAKillWouldLeave();
        Assert.False(emptied.Has("number"));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Database));
        }
    }

    [Fact]
    public void DamagedFilesAreSetAsideUntouchedAndNeverReplaceEachOther()
    {
        using (var store = new SqlitePreferenceStore(Database))
        {
            store.SetString("profile", new string('x', 30_000));
        }

        var whole = File.ReadAllBytes(Database);
        byte[][] damaged =
        [
            "This was never a database, however long one looks at it."u8.ToArray(),
            whole[..(whole.Length / 2)],
            [.. whole[..4096], .. whole[4096..].Select(_ => (byte)0xFF)],
        ];

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(Database, bytes);
            using var store = new SqlitePreferenceStore(Database);
            Assert.False(store.Has("profile"));
            store.SetInt("fresh", 1);
            using var copy = OpenWhatAKillWouldLeave();
            Assert.Equal(1, copy.GetInt("fresh"));
        }

        Assert.Equal(damaged, Directory.GetFiles(folder.FullPath, "*.damaged*").Order().Select(File.ReadAllBytes));
    }

    [Fact]
    public void AWriteThatTheDiskRefusesStaysInMemoryAndIsMadeUpForLater()
    {
        var log = new RecordedLog();
        using var store = new SqlitePreferenceStore(Database, log);
        store.SetInt("score", 1);

        // Nothing can be written while the journal cannot be created. Unlike a read-only file, this also stops root.
        var obstacle = Directory.CreateDirectory(Database + "-journal");
        store.SetInt("score", 2);
        Assert.Equal(2, store.GetInt("score"));
        Assert.Contains("could not be saved", Assert.Single(log.Lines));
        using (var meanwhile = OpenWhatAKillWouldLeave())
        {
            Assert.Equal(1, meanwhile.GetInt("score"));
        }

        obstacle.Delete();
        store.SetInt("other", 3);
        using var afterwards = OpenWhatAKillWouldLeave();
        Assert.Equal(2, afterwards.GetInt("score"));
    }

    private SqlitePreferenceStore OpenWhatAKillWouldLeave()
    {
        var copy = folder.PathOf("copy.db");
        File.Copy(Database, copy, overwrite: true);
        return new SqlitePreferenceStore(copy);
    }
}
