/*
 * Checks how community figures are read from documents, cached, renewed and compared with the
 * player's scores. Start builds an OnlineRun over a FakeBackend that serves the given documents
 * and lets it settle, so the figures are in place when it returns. Runs within a test share one
 * folder, which is how a later run finds the cache of an earlier one. Dispose each run before
 * starting the next.
 */
using Zubi.Online;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Zubi.Tests;

public sealed class CommunityTests : IDisposable
{
    /// <summary>
    /// The same moment as CreatedAt in the documents, read as Unix milliseconds, so a run started
    /// with 0 hours finds figures of age zero.
    /// </summary>
    private static readonly DateTime MadeAt = new(2023, 11, 14, 22, 13, 20, DateTimeKind.Utc);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no cache passes from one
    /// case to another.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void DocumentsAreReadWithEitherKindOfNumberAndWeightedIntoCategories()
    {
        using var run = Start(Game("LogicBallSort", 600, 10, max: 1234.5), Game("LogicBuildings", 400, 30, max: 1235.5));

        var recent = run.Manager.CommunityAverages["LogicBallSort"];
        // The entry without a GameName is dropped, and 480.5 becomes 480.
        Assert.Equal([500, 480], recent.PreviousGameScores);
        // The answer time is that of the first entry, not the mean of 3 and 9, and a rate given as
        // text counts as 0.
        Assert.Equal((3f, 0f), (recent.AverageAnswerTime, recent.SuccessRate));
        // Halves go to the even neighbour: 1234.5 down to 1234, 1235.5 up to 1236.
        Assert.Equal([1234, 1236], run.Manager.AllTimeCommunityAverages.Values.Select(game => game.MaxScore));
        // Averages are weighted by the number of games: (600 * 10 + 400 * 30) / 40 = 450, where a
        // plain mean would give 500.
        Assert.Equal(450, run.Manager.CategoryCommunityAverages?["Logic"].AverageFinalScore);
        // No document belongs to Tricky, so fixed figures take its place.
        Assert.Equal(new() { AverageFinalScore = 500, MaxScore = 1000 }, run.Manager.CategoryCommunityAverages?["Tricky"]);
        Assert.Equal(MadeAt.ToLocalTime(), run.Manager.lastCommunityDateTime);
    }

    [Theory]
    [InlineData(750, 1000, 0.5f)]
    [InlineData(500, 1000, 0.01f)]
    [InlineData(1200, 1000, 1)]
    [InlineData(500, 500, 1)]
    [InlineData(400, 500, 0.01f)]
    public void AHighScoreIsPlacedInTheCommunitysRange(int highScore, double max, float expected)
    {
        using var run = Start(Game(OnlineRun.Game, max: max));
        run.Play(highScore);
        run.Play(100, "LogicBuildings");

        Assert.Equal(expected, run.Manager.SuccessRateCalculation(OnlineRun.Game));
        // LogicBuildings has no community figures, so the 0.75 rate of its own round stands in,
        // and the category is the mean of both games. Math was never played and gives 0.
        Assert.Equal((expected + 0.75f) / 2, run.Manager.AverageSuccessRateFromCommunityForCategory("Logic"), 0.0001f);
        Assert.Equal(0, run.Manager.AverageSuccessRateFromCommunityForCategory("Math"));
    }

    [Theory]
    [InlineData(23, 600)]
    [InlineData(25, 900)]
    public void TheCacheServesUntilItsFiguresAreADayOld(int hours, float expected)
    {
        Start(Game(OnlineRun.Game, 600)).Dispose();
        using var run = Start(Serving(Game(OnlineRun.Game, 900)), hours);

        Assert.Equal(expected, run.Manager.AllTimeCommunityAverages[OnlineRun.Game].AverageFinalScore);
        Assert.Equal([500, 480], run.Manager.CommunityAverages[OnlineRun.Game].PreviousGameScores);
    }

    [Fact]
    public void AFailedDownloadKeepsTheFigures()
    {
        Outcome<IReadOnlyList<Document>>[] failures =
        [
            Outcome.Failure<IReadOnlyList<Document>>(new IOException()),
            Serving(Game("MathBalance"), Game("MathBalance")),
            Serving(Game("MathBalance"), new Document("Odd", new Fields { ["LastFiveDay"] = "text" })),
        ];
        Start(Game(OnlineRun.Game)).Dispose();
        foreach (var failure in failures)
        {
            // After 48 hours the cache is too old and a download is tried. The runs share the
            // folder, so figures lost in one pass would be missing in the next.
            using var run = Start(failure, hours: 48);
            Assert.Equal([OnlineRun.Game], run.Manager.CommunityAverages.Keys);
            Assert.Equal([OnlineRun.Game], run.Manager.AllTimeCommunityAverages.Keys);
        }
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{"GameNamesKeys":["MathBalance"],"ScoresValues":[]}""")]
    [InlineData("""{"DateTimeTicks":-1}""")]
    public void AnUnreadableCacheIsReplacedByADownload(string cache)
    {
        // An empty run is needed first so that Prefs writes into this test's folder.
        using (Start())
        {
            Prefs.SetString("CommunityScores", cache);
        }

        using var run = Start(Game(OnlineRun.Game));
        Assert.Equal([OnlineRun.Game], run.Manager.CommunityAverages.Keys);
    }

    private static Outcome<IReadOnlyList<Document>> Serving(params Document[] documents) => Outcome.Of<IReadOnlyList<Document>>(documents);

    /// <summary>
    /// Mixes long and double values on purpose, along with an entry that has no name and a rate
    /// that is text, so each test reads uneven data.
    /// </summary>
    private static Document Game(string key, double mean = 600, long count = 1, double max = 1000) => new(key, new Fields
    {
        ["LastFiveDay"] = new object[]
        {
            Map(("GameName", key), ("FinalScore", 500L), ("AverageAnswerTime", 3L), ("SuccessRate", "high"), ("CreatedAt", 1700000000000)),
            Map(("FinalScore", 1L)),
            Map(("GameName", key), ("FinalScore", 480.5), ("AverageAnswerTime", 9.0)),
        },
        ["GeneralAverage"] = Map(("AverageFinalScore", mean), ("GameCount", count), ("MinScore", 500L), ("MaxScore", max)),
    });

    private static Fields Map(params (string Name, object? Value)[] fields) => fields.ToDictionary();

    private OnlineRun Start(params Document[] documents) => Start(Serving(documents), hours: 0);

    /// <summary>
    /// The clock starts the given number of hours after the documents were made, which sets the age
    /// of the figures.
    /// </summary>
    private OnlineRun Start(Outcome<IReadOnlyList<Document>> community, int hours) => new OnlineRun(
        folder.FullPath,
        replace: services => services.Add<IBackend>(new FakeBackend { Community = community }),
        start: MadeAt.ToLocalTime().AddHours(hours)).Settle();
}
