/*
 * Plays the calculation game in a simulated session and checks its question generator without a
 * scene. Answer waits for an open question, reads the index of the right calculation from the
 * manager and taps that one or its neighbour. An answer takes time to land after the tap, and
 * several tests put a pause, a restart or the end of the clock into that gap. The sixth right
 * answer brings the next level.
 */
using Zubi.MiniGames.SpaceshipCalc;

namespace Zubi.Tests;

public class SpaceshipCalcTests
{
    private const BrainGames SpaceshipCalc = BrainGames.MathBalance;

    [Fact]
    public void ARoundIsPlayedThroughALevelUpAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(SpaceshipCalc.SceneName());
        game.WatchClipAndStart("calc");
        game.Wait(0.5f);
        game.Look("calc-easy");
        Answer(game, times: 3);
        Answer(game, isRight: false);
        // Three right answers before the mistake and three after it make six, so a mistake does
        // not set the count back.
        Answer(game, times: 3);
        game.Wait(0.7f);
        game.Look("calc-level-up");
        Assert.True(game.Sees("Level 2"));
        Assert.InRange(game.Find<RoundClock>().Remaining, 65, 68);
        game.AnswerRevive(Words.Revive);
        Assert.True(game.Sees("30"));
        Answer(game, times: 2);
        game.WaitForFinishScreen();

        var round = Assert.Single(game.Rounds(SpaceshipCalc));
        // Eight of nine answers were right: six at 100 points on level 1 and two at 200 on level
        // 2.
        Assert.Equal((6 * 100 + 2 * 200, 2, 8f / 9), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
    }

    [Fact]
    public void AnAnswerInFlightSurvivesAPauseButNotARestart()
    {
        using var game = new TestGame(language: LanguageCode.German);
        game.OpenAtLevel(SpaceshipCalc, 6);
        var manager = game.Find<Math4Manager2>();
        game.Wait(0.5f);
        game.Look("calc-hardest");
        Answer(game);
        var remaining = manager.Clock.Remaining;
        game.PauseAnd(Words.Resume, afterSeconds: 5);
        // The five seconds spent in the pause must not come off the clock; only the short time
        // around it may.
        Assert.InRange(remaining - manager.Clock.Remaining, 0, 0.3f);
        Assert.Equal(600, manager.Score);

        Answer(game);
        game.PauseAnd(Words.Restart, afterSeconds: 0.1f);
        var question = manager.Question;
        game.Wait(2);
        // The old answer would have landed within these two seconds, and would have added points
        // or replaced the question.
        Assert.Equal((0, question), (manager.Score, manager.Question));
    }

    [Fact]
    public void ASixthAnswerThatLandsUnderThePopUpLeavesItOpenAndLevelsStillRise()
    {
        using var game = new TestGame();
        game.OpenInPlay(SpaceshipCalc.SceneName());
        var manager = game.Find<Math4Manager2>();
        Answer(game, times: 5);
        // With under 0.2 seconds left, the sixth answer is still on its way when the revive pop-up
        // opens.
        game.WaitUntil(() => manager.Clock.Remaining < 0.2f, 60);
        Answer(game);
        game.Wait(3);
        // The answer earns its points, but the level may not rise under the pop-up. The seventh
        // right answer has to bring it later.
        Assert.Equal((600, 1), (manager.Score, manager.Level));
        game.AnswerRevive(Words.Revive);
        Answer(game);
        game.Wait(1);
        Assert.Equal(2, manager.Level);
    }

    [Fact]
    public void ARestartInMidRoundDoesNotGiveASpentReviveBack()
    {
        using var game = new TestGame();
        game.OpenInPlay(SpaceshipCalc.SceneName());
        game.AnswerRevive(Words.Revive);

        game.PauseAnd(Words.Restart);
        // The finish screen must follow the restarted clock directly; a second offer to revive
        // would keep it from appearing in time.
        game.WaitForFinishScreen(mostSeconds: 62);

        Assert.Single(game.Rounds(SpaceshipCalc));
    }

    [Theory]
    [InlineData(1, 3, 9, 12, 2)]
    [InlineData(2, 3, 9, 12, 2)]
    [InlineData(3, 3, 9, 101, 2)]
    [InlineData(4, 11, 29, 101, 3)]
    [InlineData(5, 31, 49, 101, 3)]
    [InlineData(9, 51, 79, 101, 3)]
    public void ExactlyOneCalculationCompletesEachStatement(int level, int least, int most, int largestOperand, int operations)
    {
        // A question of a high level first, so that level 2 has had its one large operand.
        var generator = new QuestionGenerator(new Random(level));
        generator.Draw(9);
        for (var draw = 0; draw < 3000; draw++)
        {
            var question = generator.Draw(level);
            // The text ends in the relation, which becomes the sign that the number minus the
            // calculation must have. For "7 <" the calculation 3 + 6 fits, because 7 - 9 is
            // negative.
            var sign = question.Text[^1] switch { '=' => 0, '>' => 1, _ => -1 };
            var fitting = Assert.Single(question.Answers.Index(), answer => Math.Sign(question.Number - Worth(answer.Item.Text)) == sign);
            Assert.Equal(fitting.Index, question.correctAnswerIndex);
            Assert.InRange(question.Number, least, most);
            Assert.Equal(operations, question.Answers.DistinctBy(answer => answer.Operation).Count());
            // A second operand of at least 1 also rules out a division by zero.
            Assert.All(question.Answers, answer => Assert.True(answer.First <= largestOperand && answer.Second >= 1));
        }
    }

    private static double Worth(string text)
    {
        // The text has the form "a + b" with spaces, so the operator is the middle word; anything
        // but plus, minus and slash counts as multiplication.
        var words = text.Split(' ');
        var (a, b) = (double.Parse(words[0]), double.Parse(words[2]));
        return words[1] switch { "+" => a + b, "-" => a - b, "/" => a / b, _ => a * b };
    }

    private static void Answer(TestGame game, bool isRight = true, int times = 1)
    {
        var manager = game.Find<Math4Manager2>();
        for (var i = 0; i < times; i++)
        {
            game.WaitUntil(() => manager.Question is not null);
            // There are three calculations, and the one after the right one is taken as wrong,
            // wrapping round from index 2 to 0.
            var index = (Assert.IsType<Question>(manager.Question).correctAnswerIndex + (isRight ? 0 : 1)) % 3;
            game.Tap(Scenes.FindScripts<Math4Object>().ElementAt(index).Node);
        }
    }
}
