/*
 * Plays the digit-adding game in a simulated session and checks its question drawing without a
 * scene. Answer reads the digits off the screen, adds them up and taps a matching or a differing
 * button, so the played tests also cover what is displayed. The main concern is timing: answers
 * given just before the clock runs out, a double tap, and a pause or restart while an answer is
 * still being shown.
 */
using Zubi.MiniGames.NumberHunter;

namespace Zubi.Tests;

public class NumberHunterTests
{
    private const BrainGames NumberHunter = BrainGames.MathNumberHunt;

    [Fact]
    public void AGameIsPlayedToItsRecordAndAnswersInTheLastMomentDoNotKeepItGoing()
    {
        using var game = new TestGame();
        game.Open(NumberHunter.SceneName());
        game.WatchClipAndStart("number-hunter");
        var clock = game.Find<RoundClock>();
        Answer(game, isRight: true);
        game.Wait(2);
        game.Look("number-hunter-easy");
        Answer(game, isRight: false);
        AnswerInTheLastMoment();
        // The revive has to be offered within a second, so the reaction to the late answer must
        // not hold up the end of the round.
        game.AnswerRevive(Words.Revive, mostSeconds: 1);
        Assert.Equal(30, clock.Remaining);
        AnswerInTheLastMoment();
        game.WaitForFinishScreen(mostSeconds: 1);

        Assert.Null(game.Find<NumberHuntController>().Question);
        var round = Assert.Single(game.Rounds(NumberHunter));
        // Three right answers earn 200, 300 and 400 and lift the level from 1 to 4; the wrong one
        // changes neither.
        Assert.Equal((200 + 300 + 400, 4), (round.FinalScore, round.ReachedMaxLevel));
        Assert.Equal(0.249f, round.SuccessRate, 0.0001f);
        // The clock ran for 90 seconds and for 30 more after the revive, shared among the three
        // right answers.
        Assert.Equal(120f / 3, round.AverageAnswerTime, 0.5f);

        void AnswerInTheLastMoment()
        {
            game.WaitUntil(() => clock.Remaining == 1, 100);
            // The answer comes about 0.4 seconds before the end, so its reaction is still running
            // when time is up.
            game.Wait(0.6f);
            Answer(game, isRight: true);
        }
    }

    [Fact]
    public void AnAnswerCountsOnceItsNextQuestionKeepsAPauseAndARestartStartsOver()
    {
        using var game = new TestGame(language: 3);
        game.OpenAtLevel(NumberHunter, 55);
        var (manager, clock) = (game.Find<NumberHuntController>(), game.Find<RoundClock>());
        game.Wait(9);
        game.Look("number-hunter-hardest");

        // Answer has already tapped the button that it returns, so this is a second tap on the
        // same answer and must not score again.
        game.Tap(Answer(game, isRight: true));
        var seconds = clock.Remaining;
        game.PauseAnd(Words.Resume, afterSeconds: 20);
        Assert.Equal(5000, manager.Score);
        Assert.InRange(clock.Remaining, seconds - 1, seconds);
        Assert.All(Scenes.FindScripts<NumberHuntNumber>(), number => Assert.InRange(number.Node.Angle, 0, 1));

        Answer(game, isRight: true);
        game.PauseAnd(Words.Restart, afterSeconds: 0.3f);
        // The question is noted right after the restart and compared 0.8 seconds later, when a
        // follow-up to the old answer would have replaced it.
        var question = manager.Question;
        game.Wait(0.8f);
        Assert.Equal((0, 55, 90, question), (manager.Score, manager.Level, (int)clock.Remaining, manager.Question));
        Assert.Equal(10, Scenes.FindScripts<NumberHuntNumber>().Count());
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(9, 10)]
    [InlineData(30, 10)]
    public void EveryQuestionHasItsLevelsDigitsAndOneRightAnswer(int level, int digits)
    {
        var (rules, random) = (new NumberHuntRules(level), new Random(level));
        for (var draw = 0; draw < 3000; draw++)
        {
            var question = rules.CreateRandomNumbersByLevel(random);
            Assert.Equal(digits, question.Digits.Count(digit => digit is >= 1 and <= 9));
            // One answer equals the sum, and the others stay close to it but never below 1: for a
            // sum of 4 they lie between 1 and 13.
            Assert.Single(question.Answers, question.Sum);
            Assert.All(question.Answers, answer => Assert.InRange(answer, Math.Max(1, question.Sum - 10), question.Sum + 9));
        }
    }

    /// <summary>Adds up the digits that are on the screen, and returns the button that it tapped.</summary>
    private static Node Answer(TestGame game, bool isRight)
    {
        game.WaitUntil(() => game.Find<NumberHuntController>().Question is not null);
        var sum = Scenes.FindScripts<NumberHuntNumber>().Sum(number => number.Digit).AsText();
        // For a wrong answer the comparison is turned round, which picks the first button whose
        // caption is not the sum.
        var button = game.Find("Cockpit").FindAllBelow<RaisedButton>().First(button => (button.Caption.Text == sum) == isRight).Node;
        game.Tap(button);
        return button;
    }
}
