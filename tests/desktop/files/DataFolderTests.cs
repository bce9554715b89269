/*
 * Checks how DesktopServices.Create opens a data folder: when it refuses, in which words, and what
 * the files hold once the world built on it has ended. Each test has a temporary folder of its
 * own, since xUnit makes a new instance of the class for each test and disposes of it afterwards.
 * Tests of bad input go through Refusal, which expects a StartupException and hands back its
 * message to be searched. Tests that read a file back end the world or the log that wrote it
 * first. Two tests work on BoundedFile and LogFile directly.
 */
using Zubi.Desktop;

namespace Zubi.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstHasGone()
    {
        // None of these three folders exists, so a Create that succeeds has also made the whole
        // path.
        var path = folder.PathOf("not/there/yet");
        // The end of this block disposes of the world. That has to come before the files are read
        // and before the folder is opened again, or the later Create would be turned away like the
        // one inside.
        using (new TestWorld(DesktopServices.Create(path)))
        {
            Prefs.SetInt("progress", 7);
            AnalyticsManager.Tricky.PostScore("1level4", 12.5f, 3900);
            Log.Warning("Something odd");
            Assert.Contains("already running", Refusal(path));
        }

        // A raw string cannot begin with a quote right after its opening ones, hence the blank
        // that Trim takes off. The arguments of PostScore land in order under character, level and
        // score.
        Assert.Contains(
            """ "event":"post_score","parameters":{"character":"1level4","level":12.5,"score":3900} """.Trim(),
            File.ReadAllText(Path.Combine(path, "analytics.jsonl")));
        Assert.Contains("Something odd", File.ReadAllText(Path.Combine(path, "log.txt")));
        using var next = new TestWorld(DesktopServices.Create(path));
        Assert.Equal(7, Prefs.GetInt("progress"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneLineThatSaysWhatIsInTheWay()
    {
        // A plain file stands where a folder is needed, so file/below cannot be made, whoever runs
        // the test.
        File.WriteAllText(folder.PathOf("file"), "");
        Assert.Contains("cannot be written", Refusal(folder.PathOf("file/below")));

        (string Said, Action<string> Obstruct)[] obstacles =
        [
            ("preferences.db is a folder; move it away", data => Directory.CreateDirectory(Path.Combine(data, "preferences.db"))),
            ("lock is a folder; move it away", data => Directory.CreateDirectory(Path.Combine(data, "lock"))),
            ("preferences.db is a link to something that is not there", data => Dangle(Path.Combine(data, "preferences.db"))),
            ("lock is a link to something that is not there", data => Dangle(Path.Combine(data, "lock"))),
            ("log.txt is not a plain file", data => OddFiles.MakePipe(Path.Combine(data, "log.txt"))),
            ("analytics.jsonl is a folder", data => Directory.CreateDirectory(Path.Combine(data, "analytics.jsonl"))),

            // Nothing can be written without a journal. Unlike a read-only file or folder, this also stops root.
            ("preferences.db cannot be changed", data => Directory.CreateDirectory(Path.Combine(data, "preferences.db-journal"))),
        ];
        // Some obstacles take the same name, such as preferences.db as a folder and as a link, so
        // each gets an empty folder to itself.
        foreach (var (said, obstruct) in obstacles)
        {
            var data = Directory.CreateTempSubdirectory("zubi-test-").FullName;
            try
            {
                obstruct(data);
                var refusal = Refusal(data);
                Assert.Contains("cannot be written", refusal);
                Assert.Contains(said, refusal);
            }
            finally
            {
                // Dispose knows nothing of these folders, so they are removed here, also when an
                // assertion fails.
                Directory.Delete(data, recursive: true);
            }
        }
    }

    [Fact]
    public void SettingsOverrideOnlyWhatTheyNameAndMistakesAreReportedInTheFilesOwnWords()
    {
        (string Text, string Said)[] wrong =
        [
            ("{", "settings.json"),
            ("[]", "one JSON object"),
            ("""{"loginAdress":"x"}""", "there is no setting \"loginAdress\""),
            ("""{"loginAddress":null}""", "\"loginAddress\" must be a text"),
            ("""{"offlinePlaying":"no"}""", "\"offlinePlaying\" must be true or false"),
        ];
        foreach (var (text, said) in wrong)
        {
            // The same folder serves every wrong text and then the right one, so a refused start
            // must leave nothing behind that blocks the next.
            File.WriteAllText(folder.PathOf("settings.json"), text);
            var refusal = Refusal(folder.FullPath);
            Assert.Contains(said, refusal);
            // Messages of a JSON library can name .NET types, which say nothing to someone who
            // edits the file.
            Assert.DoesNotContain("System.", refusal);
        }

        File.WriteAllText(folder.PathOf("settings.json"), """{ "offlinePlaying": false, }""");
        using var world = new TestWorld(DesktopServices.Create(folder.FullPath));
        // Compared with a new AppSettings that differs in this one property, so whatever the file
        // left out must have kept its default.
        Assert.Equal(new AppSettings { OfflinePlaying = false }, AppSettings.Current);
    }

    /// <summary>
    /// Either the argument or the file can ask for traces: with debugLog false, the trace is still
    /// kept once the settings turn it on.
    /// </summary>
    [Theory]
    [InlineData(false, "", false)]
    [InlineData(true, "", true)]
    [InlineData(false, """{ "debugLog": true }""", true)]
    public void DevelopersTracesReachTheLogOnlyWhenAskedFor(bool dev, string settings, bool kept)
    {
        File.WriteAllText(folder.PathOf("settings.json"), settings is "" ? "{}" : settings);
        using (new TestWorld(DesktopServices.Create(folder.FullPath, debugLog: dev)))
        {
            Log.Debug("A trace");
            Log.Info("A plain line");
        }

        var log = File.ReadAllText(folder.PathOf("log.txt"));
        // The plain line shows that the log was written at all; without it, an empty log would
        // pass for a dropped trace.
        Assert.Contains("A plain line", log);
        Assert.Equal(kept, log.Contains("A trace", StringComparison.Ordinal));
    }

    [Fact]
    public void SettingsThatAreHugeOrNoPlainFileAreRefusedAtOnce()
    {
        var settings = folder.PathOf("settings.json");
        foreach (var (said, make) in OddFiles.All)
        {
            // Clears away what the turn before made, so that the next maker finds the name free.
            OddFiles.Remove(settings);
            make(settings);
            Assert.Contains(said, Refusal(folder.FullPath));
        }
    }

    [Fact]
    public void AMistypedBackendFileIsRefusedAndAMissingOneIsMade()
    {
        (string Backend, string Said)[] wrong =
        [
            (folder.PathOf("no/such/folder/shared.db"), "does not exist"),
            (folder.FullPath, "is a folder"),
            ("/dev/null", "not a plain file"),
        ];
        foreach (var (backend, said) in wrong)
        {
            Assert.Contains(said, Refusal(folder.PathOf("data"), backend));
        }

        // Here only the file is missing, not the folder around it as in the first wrong case. A
        // refusal would throw and fail the test, so no assertion is needed.
        using var world = new TestWorld(DesktopServices.Create(folder.PathOf("data"), folder.PathOf("new.db")));
    }

    [Fact]
    public void ABoundedFileKeepsTheNewestLinesWithinItsSizeAcrossRuns()
    {
        var path = folder.PathOf("log.txt");
        for (var run = 0; run < 40; run++)
        {
            using var file = new BoundedFile(path, maxBytes: 100);
            // This letter takes two bytes in UTF-8, so a single line is 1000 bytes, ten times the
            // limit.
            file.AppendLine(new string('Я', 500));
            file.AppendLine($"run {run}");
        }

        Assert.Equal("run 39", File.ReadLines(path).Last());
        // Comparing with two trues checks two things at once: that there are exactly two files,
        // and that neither is over 100 bytes.
        Assert.Equal([true, true], Directory.GetFiles(folder.FullPath).Select(file => new FileInfo(file).Length <= 100));
    }

    [Fact]
    public void ALogLineFromOutsideStaysOneReadableEntry()
    {
        using (var log = new LogFile(folder.PathOf("log.txt"), keepsDebug: false))
        {
            log.Write(LogLevel.Info, "Promoted app: Nul\0byte\u001b[31m red\r\n2026-01-01 00:00:00.000 Error   forged");
        }

        var lines = File.ReadAllText(folder.PathOf("log.txt")).Split('\n');
        // Control characters come out as visible escapes. EndsWith leaves open what the log puts
        // before the message.
        Assert.EndsWith("Promoted app: Nul\\u0000byte\\u001B[31m red", lines[0]);
        // The text after the line break is kept but set in by four blanks, so it cannot pass for
        // an entry of its own. The empty last piece comes from the closing line feed.
        Assert.Equal(["    2026-01-01 00:00:00.000 Error   forged", ""], lines[1..]);
        Assert.DoesNotContain(lines, line => line.Any(char.IsControl));
    }

    /// <summary>
    /// The target is not created, so the name exists in the folder while nothing stands behind it.
    /// </summary>
    private static void Dangle(string path) => File.CreateSymbolicLink(path, path + ".gone");

    /// <summary>
    /// Assert.Throws accepts exactly StartupException, so a start that succeeds, or another
    /// exception that slips through, fails the test. The message must also fit on one line.
    /// </summary>
    private static string Refusal(string path, string? backendFile = null)
    {
        var message = Assert.Throws<StartupException>(() => DesktopServices.Create(path, backendFile)).Message;
        Assert.DoesNotContain('\n', message);
        return message;
    }
}
