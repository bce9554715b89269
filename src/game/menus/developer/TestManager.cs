/*
 * Gives developers three buttons that feed invented results through the same collector type and
 * profile calls, or log the community averages. One button commits a single round, the other
 * commits several rounds for each game and then adds Tricky scores. Both run as stepped sequences
 * on TestManager and share one flag, so neither can start while the other is under way.
 */
using Zubi.Online;

namespace Zubi.Menus;

public sealed class FinalScreenTestScene() : DeveloperScene(SceneName)
{
    public const string SceneName = "FinalScreenTestScene";

    protected override void Stage(Node canvas)
    {
        var bench = new Node("TestManager").Add(new TestManager());
        var buttons = canvas.Child("Buttons").With(Layout.Column(30));
        buttons.AddButton("One round", default, ButtonSize, Theme.Right, bench.TestScores);
        buttons.AddButton("Fill the profile", default, ButtonSize, Theme.Gold, bench.MultipleTestScores);
        buttons.AddButton("Log the community", default, ButtonSize, Theme.Math, TestManager.LogCommunity);
    }
}

/// <summary>Commits invented rounds, to try out the finish screen and the statistics.</summary>
public sealed class TestManager : Script
{
    private const string levelName2 = "TestThings2";

    private bool _clicked;

    public static void LogCommunity()
    {
        // Without an instance the loop gets an empty sequence and logs nothing.
        foreach (var (game, record) in FirebaseManager.instance?.CommunityAverages.AsEnumerable() ?? [])
        {
            var scores = string.Join(", ", record.PreviousGameScores);
            Log.Debug($"{game}: {scores}; {record.AverageAnswerTime} s; {record.SuccessRate}; {record.dateTime}");
        }
    }

    public static void NextLevel() => Scenes.LoadAlone(FinalScreenTestScene.SceneName);

    public void TestScores() => RunOnce(OneRound());
    public void MultipleTestScores() => RunOnce(ManyRounds());

    /// <summary>
    /// The flag is set before the sequence starts and is cleared by the sequence itself as its last
    /// step. A new sequence passed in here must do the same, or both buttons stay dead afterwards.
    /// </summary>
    private void RunOnce(IEnumerable<Wait> steps)
    {
        if (!_clicked)
        {
            _clicked = true;
            Run(steps);
        }
    }

    private FinalScreenInitiliazer NewCollector(string game)
    {
        // Drops the collector of the run before, so its answers and its OnContinue handler do not
        // carry over into the new one.
        Node.Find<FinalScreenInitiliazer>()?.Remove();
        return Node.Add(new FinalScreenInitiliazer { GameName = game });
    }

    private IEnumerable<Wait> OneRound()
    {
        const int RightAnswers = 5;
        var collector = NewCollector(levelName2);
        // The bound is inclusive, so there are six answers: numbers 0 to 4 are right and number 5
        // is wrong.
        for (var answer = 0; answer <= RightAnswers; answer++)
        {
            var isRight = answer < RightAnswers;
            collector.AddAnswer(isRight);
            collector.AddResponseTime(Rand.Real(1, isRight ? 5 : 4));
            yield return Wait.Frame;
        }
        // Attached before the commit, so the handler is in place by the time the player can
        // continue. It loads this same scene afresh.
        collector.OnContinue += NextLevel;
        collector.CommitScoresToFinalScreen(Rand.Int(3500, 8000), Rand.Int(1, 8), onExit: false);
        _clicked = false;
    }

    private IEnumerable<Wait> ManyRounds()
    {
        foreach (var game in Games.GameNames)
        {
            var collector = NewCollector(game);
            // Gives the new collector a frame before its first answer and spreads the games over
            // several frames.
            yield return Wait.Frame;
            // The number of rounds is drawn once, in the initialiser, and then counted down.
            for (var rounds = Rand.Int(1, 4); rounds > 0; rounds--)
            {
                collector.AddAnswer(Rand.Real(0, 1));
                collector.AddResponseTime(Rand.Real(1, 3));
                collector.CommitScoresToFinalScreen(Rand.Int(4000, 8000), Rand.Int(1, 9), onExit: false);
                collector.PlayAgainCallBack();
            }
        }
        // Positions run from 0 without gaps, so a run fills the first Tricky levels in order.
        foreach (var position in Enumerable.Range(0, Rand.Int(5, 20)))
        {
            ProfileManager.Instance.AddTrickyScoreToProfile(position, Rand.Int(1000, ProfileManager.maxTrickyPoint), isHintUsed: false);
        }
        _clicked = false;
    }
}
