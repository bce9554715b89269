/*
 * Checks how remote-config.json, or the lack of a usable one, reaches the subscribers for
 * promotions, daily games and layout. Each test prepares a file or a fake backend, and Listen
 * subscribes, settles the run and joins what was heard.
 */
using Zubi.Online;

namespace Zubi.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// With no file, daily and layout default to 1, but a key missing from an existing file gives
    /// 0. Numbers may come as text. A broken CrossMarketing value silences only its own event,
    /// while a file that is not JSON silences all three.
    /// </summary>
    [Theory]
    [InlineData(null, "promoted False, daily 1, layout 1")]
    [InlineData("""{"ShowDailyGame": "1"}""", "promoted False, daily 1, layout 0")]
    [InlineData("""{"NewUi": 1, "CrossMarketing": "{\"Enable\": true}"}""", "promoted True, daily 0, layout 1")]
    [InlineData("""{"ShowDailyGame": 1, "NewUi": 1, "CrossMarketing": "{oops"}""", "daily 1, layout 1")]
    [InlineData("not JSON", "")]
    public void TheFileReachesTheListeners(string? file, string expected)
    {
        if (file is not null)
        {
            File.WriteAllText(folder.PathOf("remote-config.json"), file);
        }
        using var run = new OnlineRun(folder.FullPath);

        Assert.Equal(expected, Listen(run));
    }

    [Fact]
    public void AFileThatIsHugeOrNoPlainFileIsAFailedFetch()
    {
        var config = folder.PathOf("remote-config.json");
        foreach (var (said, make) in OddFiles.All)
        {
            // The same path is used for each odd file, so the previous one has to be cleared away
            // first.
            OddFiles.Remove(config);
            make(config);
            using var run = new OnlineRun(folder.FullPath);
            Assert.Equal("", Listen(run));
            // Each maker comes with the text that the log must show for its kind of file.
            Assert.Contains(said, run.LogText);
        }
    }

    [Fact]
    public void AThrottledFetchDeliversNothing()
    {
        var backend = new FakeBackend { LastFetch = new(FetchStatus.Throttled) };
        using var run = new OnlineRun(folder.FullPath, replace: services => services.Add<IBackend>(backend));

        Assert.Equal("", Listen(run));
    }

    private static string Listen(OnlineRun run)
    {
        var heard = new List<string>();
        // Handlers must be attached before Settle, which lets the fetch run, or the events would
        // pass unheard. The joined string also fixes their order.
        run.Menu.Add(new CrossMarketingController()).onAdsFetchedCallback += ads => heard.Add($"promoted {ads.Enable}");
        run.Manager.OnDailyGamesToggleCallback += value => heard.Add($"daily {value}");
        run.Manager.OnNewUiToggleCallback += value => heard.Add($"layout {value}");
        run.Settle();
        return string.Join(", ", heard);
    }
}
