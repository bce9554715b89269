/*
 * Plays a coin-comparing mini-game in a simulated session, where the player taps the side whose
 * coins are worth more, and checks its heap-drawing rules without a scene. The played tests open
 * the scene, fetch the controller and the round clock, and then answer through the shared helper,
 * which waits for a question and finds the richer side by adding up coin values. Scores, clock
 * readings and the saved round are compared with fixed numbers, so the order of answers and waits
 * in a test is part of its expectation.
 */
using Zubi.MiniGames.ZubiMoney;

namespace Zubi.Tests;

public class ZubiMoneyTests
{
    private const BrainGames ZubiMoney = BrainGames.MathZubiMoney;

    [Fact]
    public void AGameIsPlayedThroughLevelUpsAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(ZubiMoney.SceneName());
        game.WatchClipAndStart("zubi-money");
        var (manager, clock) = (game.Find<ZubiMoneyController>(), game.Find<RoundClock>());
        game.Wait(2.2f);
        game.Look("zubi-money-easy");

        Answer(game, isRight: true);
        Assert.Equal(60, clock.Remaining);
        Answer(game, isRight: true);
        game.WaitUntil(() => clock.Remaining == 17, 60);
        // A wrong answer costs ten seconds, 17 to 7. The next one therefore takes more than the
        // clock has left and ends play, which leaves the controller without a question until the
        // revive.
        Answer(game, isRight: false);
        Assert.Equal(7, clock.Remaining);
        Answer(game, isRight: false);
        game.Wait(2);
        Assert.Null(manager.Question);
        game.AnswerRevive(Words.Revive);
        Assert.Equal(30, clock.Remaining);
        Answer(game, isRight: true);
        // A right answer adds five seconds to the 30 that the revive gave.
        Assert.Equal(35, clock.Remaining);
        game.WaitForFinishScreen();

        var round = Assert.Single(game.Rounds(ZubiMoney));
        Assert.Equal((100 + 200 + 300, 4), (round.FinalScore, round.ReachedMaxLevel));
        Assert.Equal(0.213f, round.SuccessRate, 0.0001f);
    }

    [Fact]
    public void TheClipCountsTheCoinsWithoutShowingASumAndTapsTheRicherSide()
    {
        using var game = new TestGame();
        game.Open(ZubiMoney.SceneName());
        var clip = game.Find<ClipPlayer>().Node;
        var (sumsShown, richerSide) = (new List<string>(), 0);
        var presses = game.WatchHand(() => [], look: _ =>
        {
            // A coin belongs to the side that is its node's grandparent, so both sums are taken
            // afresh from the scene at each look.
            var sums = new[] { "LeftSide", "RightSide" }.Select(side => clip.FindAllBelow<ZubiMoneyMoney>()
                .Where(coin => coin.Node.Parent?.Parent?.Name == side).Sum(coin => coin.GetMoneyValue())).ToArray();
            // Equal sums, such as 0 and 0 with no coins out, keep the last known side. The result
            // is -1 for left and 1 for right, to match the sign of the hand's X below.
            richerSide = sums[0] == sums[1] ? richerSide : sums[0] > sums[1] ? -1 : 1;
            sumsShown.AddRange(Zubi.DevTools.VisibleLabels.All().Select(Zubi.DevTools.VisibleLabels.OneLine).Intersect(sums.Select(sum => sum.AsText())));
        });

        Assert.Empty(sumsShown);
        Assert.Equal(richerSide, MathF.Sign(Assert.Single(presses).Ticks[0].Tip.X));
    }

    [Fact]
    public void AnAnswerCountsOnceItsNextQuestionKeepsAPauseAndARestartStartsOver()
    {
        using var game = new TestGame(language: 7);
        game.OpenAtLevel(ZubiMoney, 60);
        var (manager, clock) = (game.Find<ZubiMoneyController>(), game.Find<RoundClock>());
        game.Wait(1);
        game.Look("zubi-money-hardest");

        Answer(game, isRight: true);
        // One of these two taps would be right and the other wrong, so a score still at 5000 shows
        // that neither was counted.
        game.Tap(game.Find("LeftSide"));
        game.Tap(game.Find("RightSide"));
        game.PauseAnd(Words.Resume, afterSeconds: 20);
        Assert.Equal(5000, manager.Score);
        Assert.InRange(clock.Remaining, 59, 60);

        Answer(game, isRight: false);
        game.PauseAnd(Words.Restart, afterSeconds: 0.3f);
        // The restart comes 0.3 seconds after an answer whose next question is still due. The
        // question must be the same 0.8 seconds later, or the old answer's follow-up has reached
        // the new game.
        var question = manager.Question;
        game.Wait(0.8f);
        Assert.Equal((0, 60, 60, question), (manager.Score, manager.Level, (int)clock.Remaining, manager.Question));
    }

    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(14, 14, 16)]
    [InlineData(999, 14, 16)]
    public void TheHeapsHaveTheirLevelsSizeAndOneIsAlwaysRicher(int level, int fewest, int most)
    {
        var (rules, random) = (new ZubiMoneyRules(level), new Random(level));
        var draws = Enumerable.Range(0, 3000).Select(_ => rules.DrawHeaps(random)).ToArray();
        Assert.DoesNotContain(draws, heaps => heaps.Left.Sum() == heaps.Right.Sum());
        // The larger heap has exactly the level's full size in each draw, while the smaller may go
        // down to the fewest. Levels 14 and 999 expect the same sizes, so growth has ended by 14.
        Assert.All(draws, heaps => Assert.Equal(most, Math.Max(heaps.Left.Count, heaps.Right.Count)));
        Assert.Equal(fewest, draws.Min(heaps => heaps.Left.Count));
        Assert.InRange(draws.Count(heaps => heaps.IsLeftRicher), 1400, 1600);
    }

    /// <summary>Counts the coins that are on the screen.</summary>
    private static void Answer(TestGame game, bool isRight)
    {
        game.WaitUntil(() => game.Find<ZubiMoneyController>().Question is not null);
        // Ordering by worth puts the richer side last. This is unambiguous because the rules draw
        // no two heaps of equal sum.
        var sides = new[] { game.Find("LeftSide"), game.Find("RightSide") }
            .OrderBy(side => side.FindAllBelow<ZubiMoneyMoney>().Sum(coin => coin.GetMoneyValue()));
        game.Tap(isRight ? sides.Last() : sides.First());
    }
}
