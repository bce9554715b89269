using Zubi.Desktop;

namespace Zubi.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstHasGone()
    {
        var path = folder.PathOf("not/there/yet");
        using (new TestWorld(DesktopServices.Create(path)))
        {
            Prefs.SetInt("progress", 7);
            AnalyticsManager.Tricky.PostScore("1level4", 12.5f, 3900);
            Log.Warning("Something odd");
            Assert.Contains("already running", Refusal(path));
        }

        Assert.Contains(
            """ "event":"post_score","parameters":{"character":"1level4","level":12.5,"score":3900} """.Trim(),
            File.ReadAllText(Path.Combine(path, "analytics.jsonl")));
        Assert.Contains("Something odd", File.ReadAllText(Path.Combine(path, "log.txt")));
        using var next = new TestWorld(DesktopServices.Create(path));
        Assert.Equal(7, Prefs.GetInt("progress"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneLine()
    {
        File.WriteAllText(folder.PathOf("file"), "");
        Assert.Contains("cannot be written", Refusal(folder.PathOf("file/below")));
        Directory.CreateDirectory(folder.PathOf("preferences.db"));
        Assert.Contains("cannot be written", Refusal(folder.FullPath));
    }

    [Fact]
    public void SettingsOverrideOnlyWhatTheyNameAndMistakesAreReported()
    {
        foreach (var wrong in new[] { "{", """{"loginAdress":"x"}""", """{"loginAddress":null}""", """{"offlinePlaying":"no"}""" })
        {
            File.WriteAllText(folder.PathOf("settings.json"), wrong);
            Assert.Contains("settings.json", Refusal(folder.FullPath));
        }

        File.WriteAllText(folder.PathOf("settings.json"), """{ "offlinePlaying": false }""");
        using var world = new TestWorld(DesktopServices.Create(folder.FullPath));
        Assert.Equal(new AppSettings { OfflinePlaying = false }, AppSettings.Current);
    }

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
        Assert.Contains("A plain line", log);
        Assert.Equal(kept, log.Contains("A trace", StringComparison.Ordinal));
    }

    [Fact]
    public void ABoundedFileKeepsTheNewestLinesWithinItsSizeAcrossRuns()
    {
        var path = folder.PathOf("log.txt");
        for (var run = 0; run < 40; run++)
        {
            using var file = new BoundedFile(path, maxBytes: 100);
            file.AppendLine(new string('Я', 500));
            file.AppendLine($"run {run}");
        }

        Assert.Equal("run 39", File.ReadLines(path).Last());
        Assert.Equal([true, true], Directory.GetFiles(folder.FullPath).Select(file => new FileInfo(file).Length <= 100));
    }

    private static string Refusal(string path)
    {
        var message = Assert.Throws<StartupException>(() => DesktopServices.Create(path)).Message;
        Assert.DoesNotContain('\n', message);
        return message;
    }
}
