/*
 * Checks the promoted apps from the config file through picture downloads to tiles and taps, with
 * a local HTTP server as the picture host. The constructor starts the server on a free loopback
 * port, and Serve answers in the background, queueing picture requests in downloads. Tests build
 * records with App and pass them to Start, which writes remote-config.json before the app runs and
 * returns once it has settled. They then compare the tiles on screen, the files in the data
 * folder, the number of downloads and the addresses that browser was asked to open.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Zubi.Online;

namespace Zubi.Tests;

public sealed class PromotionTests : IDisposable
{
    private const string Store = "https://zubi.example/app";

    private static readonly byte[] Png = Picture.Drawn(8, 8, """<rect width="8" height="8" fill="#22B8CF"/>""").EncodePng();

    private readonly TemporaryFolder folder = new();
    private readonly HttpListener server = new();
    /// <summary>
    /// Filled by the server's background task and read by the test, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> downloads = [];
    private readonly Browser browser = new();
    private readonly string host;
    /// <summary>
    /// Serve reads this afresh for each reply, so a test that sets it changes what the next run is
    /// told.
    /// </summary>
    private string version = "v1";

    public PromotionTests()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            host = $"http://{probe.LocalEndpoint}/";
        }

        server.Prefixes.Add(host);
        server.Start();
        _ = Task.Run(Serve);
        // Start writes the config here before OnlineRun exists, so the folder has to be there
        // already.
        Directory.CreateDirectory(folder.PathOf("data"));
    }

    /// <summary>
    /// Sorted by position on screen, so the tests see the order a player sees and not the order of
    /// creation. The query runs anew at each use.
    /// </summary>
    private static IEnumerable<string> Tiles =>
        Scenes.FindScripts<CrossMarketingButtonController>().OrderBy(tile => tile.Node.Position.X).Select(tile => tile.AppName);

    public void Dispose()
    {
        // Closing the listener fails the pending GetContextAsync, which ends the Serve task.
        server.Close();
        folder.Dispose();
    }

    [Fact]
    public void TilesStandInOrderAndOpenTheirLinks()
    {
        // The records come out of order, so the list order alone cannot pass. Nil has no SortValue
        // and is expected ahead of 1.
        using var run = Start(
            App("Five") with { SortValue = 5 }, App("One") with { SortValue = 1 }, App("Off") with { Show = false }, App("Nil"));
        run.World.Tap("One");

        Assert.Equal(["Nil", "One", "Five"], Tiles);
        Assert.Equal([Store], browser.Opened);
    }

    [Fact]
    public void APictureIsDownloadedAgainOnlyWhenItsVersionChangesOrItsFileIsLost()
    {
        (Action Change, int Downloads)[] runs =
        [
            (() => { }, 1),
            (() => { }, 1),
            (() => version = "v2", 2),
            (() => File.Delete(folder.PathOf("data/Chess.png")), 3),
            (() => File.WriteAllText(folder.PathOf("data/Chess.png"), "damaged"), 4),
            (() => Replace("data/Chess.png", OddFiles.MakePipe), 5),
            (() => Replace("data/Chess.png", path => File.CreateSymbolicLink(path, "/dev/zero")), 6),
        ];
        // The expected counts are running totals, as the queue, preferences and data folder
        // outlive each run: an unchanged run stays at 1, v2 makes it 2, and each lost or unusable
        // file adds one more. A pipe or an endless device in the picture's place counts as lost
        // too.
        foreach (var (change, expected) in runs)
        {
            change();
            using var run = Start(App("Chess"));
            Assert.Equal(["Chess"], Tiles);
            Assert.Equal(expected, downloads.Count);
        }
    }

    [Fact]
    public void HostileAndBrokenRecordsGetNoTileNoFileAndNoStamp()
    {
        // A folder under the picture's name makes saving the file fail although the record itself
        // is sound.
        Directory.CreateDirectory(folder.PathOf("data/Unwritable.png"));
        // Garbage gets the server's JSON text in place of a picture. Good comes last to show that
        // the records before it, null included, do not stop the list.
        using var run = Start(
            App("../outside"),
            App(@"..\outside"),
            App(folder.PathOf("absolute")),
            App("NUL"),
            App(""),
            App("Right\u202Eleft"),
            App("Nul\0byte"),
            null,
            App("Local") with { PicAndroid = "file:///etc/hostname" },
            App("Script") with { Android = "javascript:alert(1)" },
            App("Garbage") with { PicAndroid = host + "garbage?media" },
            App("Unwritable"),
            App("Good"));

        Assert.Equal(["Good"], Tiles);
        // Both ../outside and the absolute name would land beside the data folder, so data must be
        // the sole entry.
        Assert.Equal([folder.PathOf("data")], Directory.GetFileSystemEntries(folder.FullPath));
        // The trailing star also catches leftovers such as a partial Good.png.tmp. GetFiles does
        // not list the Unwritable.png folder.
        Assert.Equal(["Good.png"], Directory.GetFiles(folder.PathOf("data"), "*.png*").Select(Path.GetFileName));
        Assert.False(Prefs.Has("CrossMarketingUIControllerUnwritable"));
    }

    [Fact]
    public void AHugeListIsCutToTheTilesThatStandFirst()
    {
        // SortValue falls as i rises, so the last record sorts first. Cutting before sorting would
        // keep App0 onwards instead of App1999, App1998 and so on.
        using var run = Start([.. Enumerable.Range(0, 2000).Select(i => App($"App{i}") with { SortValue = -i })]);
        run.World.WaitUntil(() => Tiles.Count() == CrossMarketingUIController.MostTiles);
        // Once the expected number is reached, settling gives any surplus tile or download the
        // chance to appear.
        run.Settle();

        Assert.Equal(Enumerable.Range(0, CrossMarketingUIController.MostTiles).Select(i => $"App{1999 - i}"), Tiles);
        Assert.Equal(CrossMarketingUIController.MostTiles, downloads.Count);
        Assert.Equal(CrossMarketingUIController.MostTiles, Directory.GetFiles(folder.PathOf("data"), "*.png").Length);
    }

    [Fact]
    public void ADisabledListShowsAndDownloadsNothing()
    {
        // Enable is left unset here, whereas the other Start overload sets it, so the list counts
        // as disabled although Chess itself has Show set.
        using var run = Start(new CrossMarketingAds { Ads = [App("Chess")] });

        Assert.False(run.World.Sees("Our Games"));
        Assert.Empty(downloads);
    }

    [Fact]
    public void PromotedAppsStandAtTheFootOfTheHomePage()
    {
        var list = new CrossMarketingAds { Enable = true, Ads = [App("Comet")] };
        // Written by hand because this test runs the whole MenuGame, not the OnlineRun that Start
        // creates.
        File.WriteAllText(folder.PathOf("data/remote-config.json"), JsonSerializer.Serialize(new { CrossMarketing = list, NewUi = 1 }));
        using var game = new MenuGame(new() { DataFolder = folder.PathOf("data"), Prepare = set => set.Add<ILinkOpener>(browser) });
        game.Scroll(20);
        game.Look("home-promoted");

        game.Tap("Comet");
        Assert.Equal([Store], browser.Opened);
    }

    private void Replace(string name, Action<string> make)
    {
        // The old entry goes first, since a symbolic link cannot be made under a name already in
        // use.
        File.Delete(folder.PathOf(name));
        make(folder.PathOf(name));
    }

    /// <summary>
    /// A sound record by default, so a test spoils just the field it is about. The picture address
    /// is shared, which is why downloads are counted and not told apart by address.
    /// </summary>
    private CrossMarketingAd App(string name) => new() { Show = true, Name = name, PicAndroid = host + "picture?media", Android = Store };

    private OnlineRun Start(params CrossMarketingAd?[] apps) => Start(new CrossMarketingAds { Enable = true, Ads = apps });

    private OnlineRun Start(CrossMarketingAds list)
    {
        File.WriteAllText(folder.PathOf("data/remote-config.json"), JsonSerializer.Serialize(new { CrossMarketing = list }));
        var run = new OnlineRun(folder.PathOf("data"), replace: services => services.Add<ILinkOpener>(browser));
        // The card is in place before Settle, so the returned run has already had its chance to
        // show tiles.
        PromotedAppsCard.Add(Canvas.Create("Home"), default, run.Objects.Promotions);
        return run.Settle();
    }

    private async Task Serve()
    {
        while (server.IsListening)
        {
            var context = await server.GetContextAsync();
            var address = context.Request.RawUrl ?? "";
            // Only addresses ending in ?media count as downloads. Other requests ask for the
            // picture's version and get a reply such as {"updated":"v1"}.
            if (address.EndsWith("?media", StringComparison.Ordinal))
            {
                downloads.Enqueue(address);
            }
            context.Response.KeepAlive = false;
            context.Response.Close(address == "/picture?media" ? Png : Encoding.UTF8.GetBytes($$"""{"updated":"{{version}}"}"""), true);
        }
    }

    private sealed class Browser : ILinkOpener
    {
        public List<string> Opened { get; } = [];

        public bool Open(string address)
        {
            Opened.Add(address);
            return true;
        }
    }
}
