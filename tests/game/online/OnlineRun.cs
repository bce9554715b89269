/*
 * Starts the profile and online objects without the game's own menu, so tests can record rounds,
 * return to a bare menu node and look at what was stored or uploaded. The constructor sets
 * everything up; callers then use Settle or ReturnToMenu to let time pass, since online answers
 * arrive in later frames. It is also the log of the run, collecting lines in LogText.
 */
using Zubi.Core;
using Zubi.Desktop;
using Zubi.DevTools;
using Zubi.Online;

namespace Zubi.Tests;

/// <summary>One run of the profile and the online objects on the desktop's services, some of which a test may replace.</summary>
internal sealed class OnlineRun : ILog, IDisposable
{
    public const string Game = "LogicBallSort";

    private readonly List<string> lines = [];

    public OnlineRun(string dataFolder, string? backendFile = null, Action<ServiceSet>? replace = null, DateTime? start = null)
    {
        // The order counts: the test's replacements come after the desktop's services and before
        // the player is built from them, and the online objects follow the core ones.
        var services = DesktopServices.Create(dataFolder, backendFile).Add<ILog>(this);
        replace?.Invoke(services);
        World = new Player(new RuntimeOptions { Services = services, ReplayFrom = start });
        CoreObjects.Create();
        Objects = OnlineObjects.Create();
        Menu = new Node("Menu").With(new FBMenuController());
    }

    public Player World { get; }

    public OnlineObjects Objects { get; }

    public Node Menu { get; }

    public FirebaseManager Manager => Singleton<FirebaseManager>.Required;

    public string LogText => string.Join('\n', lines);

    public int StoredRounds => ProfileManager.Instance.BrainTrainingGameInfos.Values.Sum(game => game.PreviousGameScores.Count);

    public OnlineRun Settle()
    {
        World.Wait(0.3f);
        return this;
    }

    public void Play(int score, string game = Game, int daysAgo = 0)
    {
        var round = new BrainGameScore
        {
            FinalScore = score,
            AverageAnswerTime = 2,
            SuccessRate = 0.75f,
            dateTime = Clock.Now.AddDays(-daysAgo).Ticks,
            ReachedMaxLevel = 1,
        };
        // The best score is read before the round is added, and a round that only equals it is not
        // a high score.
        ProfileManager.Instance.AddBrainScoreToProfile(game, round, score > ProfileManager.Instance.GetHighScoreForBrainTest(game));
    }

    public void ReturnToMenu(float seconds = 3.5f)
    {
        // Switching the node off and on again makes its controller go through being enabled, as on
        // a return from a game.
        Menu.Active = false;
        Menu.Active = true;
        World.Wait(seconds);
    }

    public IReadOnlyList<Document> Read(string collection)
    {
        IReadOnlyList<Document>? documents = null;
        Manager.db?.ReadAll(collection, outcome => documents = outcome.Value);
        // One frame has to be enough for the answer. If there is no database or no answer,
        // documents stays null and the assertion fails.
        World.Tick();
        return Assert.IsAssignableFrom<IReadOnlyList<Document>>(documents);
    }

    /// <summary>
    /// IsType demands exactly long, so a score stored as an int or a double fails even if its value
    /// is right.
    /// </summary>
    public long[] UploadedScores() => [.. Read(Game).Select(round => Assert.IsType<long>(round.Fields["FinalScore"]))];

    /// <summary>
    /// Keeps the text and drops the level, so LogText can't tell warnings from errors.
    /// </summary>
    void ILog.Write(LogLevel level, string text) => lines.Add(text);

    public void Dispose() => World.Dispose();
}
