/*
 * Plays the signal game, in which a password names one of several buttons, through the cockpit,
 * and tests its rules alone for level lengths and puzzles. ButtonFor is the way in for the played
 * rounds: it lets the puzzle settle and then picks a button that the current signal does or does
 * not name. The rule tests seed Random with the level, so a failing draw can be repeated.
 */
using Zubi.MiniGames.ForeignSignal;

namespace Zubi.Tests;

public class ForeignSignalTests
{
    private const BrainGames ForeignSignal = BrainGames.AttentionForeingSignal;

    [Fact]
    public void ARoundIsPlayedThroughLevelUpsAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(ForeignSignal.SceneName());
        game.WatchClipAndStart("signal");
        game.Wait(0.3f);
        game.Look("signal-easy");
        var (manager, clock) = (game.Find<Attention4Manager>(), game.Find<RoundClock>());

        // The button on which a press begins is the one that answers.
        game.Drag(ButtonFor(game, isRight: true), ButtonFor(game, isRight: false));
        // With the drag these make five right answers: one for level 1, one for level 2 and three
        // for level 3, which leads to level 4.
        for (var answer = 0; answer < 4; answer++)
        {
            game.Tap(ButtonFor(game, isRight: true));
        }
        Assert.True(game.Sees("Level 4"));

        // The clock is run low first, so that a single wrong answer is enough to bring it to zero
        // and offer the revive.
        game.WaitUntil(() => clock.Remaining < 3.5f, 90);
        game.Tap(ButtonFor(game, isRight: false));
        game.Tick(2);
        Assert.Equal((true, "0"), (manager.paused, manager.Hud.GaugeText.Text));
        // The puzzle on show when time ran out must be the very same object after the revive, not
        // a new deal.
        var signal = manager.Signal;
        game.AnswerRevive(Words.Revive);
        Assert.Same(signal, manager.Signal);
        Assert.True(game.Sees("30"));
        game.Tap(ButtonFor(game, isRight: true));
        game.WaitForFinishScreen(31);

        // Restarting from here neither commits the old round again nor offers it a revive.
        game.Tap(Words.PlayAgain);
        game.Wait(2);
        Assert.True(game.Find<Attention4Manager>().IsPlaying);
        var round = Assert.Single(game.Rounds(ForeignSignal));
        // Levels 1 and 2 paid 1000 once each; the three answers of level 3 and the one after the
        // revive paid 2000. One of the seven answers was wrong.
        Assert.Equal((2 * 1000 + 4 * 2000, 4, 6f / 7), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
    }

    [Fact]
    public void ARestartInMidRoundDropsIt()
    {
        using var game = new TestGame();
        game.OpenAtLevel(ForeignSignal, 8);
        game.Tap(ButtonFor(game, isRight: true));
        Assert.Equal(12000, game.Find<Attention4Manager>().Score);
        game.PauseAnd(Words.Restart);
        game.Wait(1);
        game.Look("signal-hardest");

        var manager = game.Find<Attention4Manager>();
        Assert.Equal((0, 8, 8), (manager.Score, manager.Level, Scenes.FindScripts<Attention4ObjectScript>().Count()));
        Assert.Single(game.Rounds(ForeignSignal));
    }

    [Theory]
    [InlineData(1, new[] { 1, 1, 3, 2, 2, 6, 6, 2, 20, 20 })]
    [InlineData(6, new[] { 13, 6, 2, 20 })]
    [InlineData(8, new[] { 21, 20 })]
    public void LevelsLastTheirNumbersOfRightAnswers(int startLevel, int[] answers)
    {
        var rules = new ForeignSignalRules(startLevel);
        // The sequence is lazy: the answers are paid for while CountBy below runs through it. It
        // must be enumerated exactly once, and before the final level is read. Each item is the
        // level before its own payment, so an answer counts towards the level it was given in.
        var levels = Enumerable.Range(0, answers.Sum()).Select(_ =>
        {
            var level = rules._levelNumber;
            rules.PayForAnswer();
            return level;
        });
        // From level 8 the row { 21, 20 } means 21 answers at level 8, 20 at level 9, and then
        // level 10.
        Assert.Equal(answers, levels.CountBy(level => level).Select(count => count.Value).ToArray());
        Assert.Equal(startLevel + answers.Length, rules._levelNumber);
    }

    [Theory]
    [InlineData(1, 2, 1, 1, "(Left|Right)")]
    [InlineData(2, 2, 1, 2, "(Red|Pink|Blue)")]
    [InlineData(3, 4, 2, 1, "(Left|Right)")]
    [InlineData(4, 4, 2, 2, "(Left|Right)")]
    [InlineData(5, 4, 2, 2, "(Red|Pink|Blue)")]
    [InlineData(6, 6, 3, 2, "(Left|Right) (Red|Pink|Blue)")]
    [InlineData(7, 8, 4, 2, "(Left|Right) (Red|Pink|Blue)")]
    [InlineData(12, 8, 3, 2, "(Left|Right) (Red|Pink|Blue)")]
    public void EveryPasswordNamesOneButton(int level, int buttons, int digits, int colours, string words)
    {
        using var game = new TestGame();
        var (rules, random) = (new ForeignSignalRules(level), new Random(level));
        for (var draw = 0; draw < 2000; draw++)
        {
            var (keys, signal) = rules.DrawPuzzle(random);
            // Fails when no key fits the password as well as when two do.
            Assert.Single(keys, signal.Names);
            // At level 7, eight buttons share four digits, so the digit alone cannot settle the
            // answer and the words before it are needed.
            Assert.Equal((buttons, digits), (keys.Count, keys.CountBy(key => key.Digit).Count()));
            Assert.Equal(colours, keys.CountBy(key => key.Colour).Count());
            Assert.Matches($"^{words} [1-9]$", signal.Text);
        }
    }

    private static Node ButtonFor(TestGame game, bool isRight)
    {
        game.Wait(0.3f);
        var manager = game.Find<Attention4Manager>();
        // Without a signal the comparison is false for either value of isRight, and First throws
        // instead of handing back a random button. For a wrong answer it takes the first of the
        // buttons not named.
        return manager.Cockpit.Buttons.First(button => manager.Signal?.Names(button.Key) == isRight).Node;
    }
}
