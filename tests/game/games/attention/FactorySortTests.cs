/*
 * Plays the factory sorting game through simulated taps and swipes, and tests its rules directly
 * for the toys and levels. The round tests wait with WaitForBox until the manager takes input, get
 * the side that is right or wrong for the front box, and answer by a tap on the bin or by Swipe.
 * Scores, clock and stored rounds are then compared with sums worked out by hand.
 */
using Zubi.MiniGames.FactorySort;

namespace Zubi.Tests;

public class FactorySortTests
{
    private const BrainGames FactorySort = BrainGames.AttentionFactorySort;

    [Fact]
    public void ARoundIsPlayedThroughASwapALevelUpAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(FactorySort.SceneName());
        game.WatchClipAndStart("factory");
        game.Wait(0.5f);
        game.Look("factory-easy");
        Assert.True(game.Sees("59"));
        var (manager, clock) = (game.Find<Attention2Manager>(), game.Find<RoundClock>());

        // Five at 20 and one at 40; then the combo is lost.
        for (var sort = 0; sort < 7; sort++)
        {
            // Held from before the tap, so that the WrongSort mark is looked for on the box just
            // sorted and not on its successor.
            var box = manager.Factory.Front.Node;
            game.Tap(BinAt(WaitForBox(game, isRight: sort < 6)));
            Assert.Equal(sort == 6, box.Children.Any(child => child.Name == "WrongSort"));
        }
        Assert.Equal(140, manager.Score);

        // Thirteen combos pay 9100; the second sort at 280 makes 9800, which with one more award reaches 10000.
        for (var sort = 1; sort <= 67; sort++)
        {
            // Each combo of five raises the pay by 20. From 140, thirteen combos bring 9240, and
            // two sorts at 280 bring 9520 and then 9800. At 9520 one more award would give 9800,
            // still short of 10000, so level 1 holds until the 67th sort.
            Assert.Equal(1, manager.Level);
            var before = clock.Remaining;
            Swipe(game, WaitForBox(game, isRight: true));
            // Only the 20th, 40th and 60th sorts in a row add time.
            Assert.Equal(sort % 20 == 0, clock.Remaining > before);
        }
        Assert.True(game.Sees("Level 2"));
        Assert.True(manager.Rules.swapBoxes);

        game.AnswerRevive(Words.Revive);
        game.Tick(2);
        Assert.True(game.Sees("29"));
        game.WaitForFinishScreen(31);
        var round = Assert.Single(game.Rounds(FactorySort));
        // 7 + 67 sorts make 74 answers, of which the seventh was wrong.
        Assert.Equal((9800, 2, 73f / 74), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
    }

    [Fact]
    public void TheClipWarnsOfSwappedBinsOnlyOnceTheyAreSwappedAndNeverSaysLeftAfter()
    {
        using var game = new TestGame();
        game.Open(FactorySort.SceneName());
        var seen = new List<(float Seconds, string Text)>();
        game.WatchClip(seconds => seen.AddRange(Zubi.DevTools.VisibleLabels.All().Select(label => (seconds, Zubi.DevTools.VisibleLabels.OneLine(label)))));

        // The two limits overlap: between 10.6 and 11.2 s the old caption may still be up while
        // the new one appears.
        Assert.DoesNotContain(seen, shown => shown.Seconds > 11.2f && shown.Text.Contains("left bin", StringComparison.Ordinal));
        Assert.Contains(seen, shown => shown.Seconds > 10.6f && shown.Text.Contains("swapped", StringComparison.Ordinal));
    }

    [Fact]
    public void AQuickSwipeOnABinSortsOneBoxAndARestartDropsIt()
    {
        using var game = new TestGame();
        game.OpenAtLevel(FactorySort, 9);
        var bin = BinAt(WaitForBox(game, isRight: true));
        game.Wait(1);
        game.Look("factory-hardest");
        game.Press(bin);
        // The press begins on a bin and then turns into a swipe while the finger stays down.
        // Either could count as a sort, but together they may raise the level just once.
        game.MoveTo(bin + Vec2.Left * 80, 0.03f);
        game.Wait(0.5f);
        game.Release();
        game.Wait(0.3f);
        Assert.Single(game.Events, name => name.StartsWith("level_up", StringComparison.Ordinal));

        var clock = game.Find<RoundClock>();
        game.Tap(Icons.PauseFill);
        var before = clock.Remaining;
        game.Wait(5);
        game.Tap(Words.Resume);
        game.Wait(0.4f);
        // The five seconds spent paused must not be taken off; play before and after the pause
        // uses up one.
        Assert.Equal(before - 1, clock.Remaining);

        game.PauseAnd(Words.Restart);
        game.Wait(1);
        var manager = game.Find<Attention2Manager>();
        Assert.Equal((0, 3, 5), (manager.Score, manager.Level, Scenes.FindScripts<Attention2ObjectScript>().Count()));
        Assert.Single(game.Rounds(FactorySort));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void EachLevelDealsItsToysAndIsNeverLost(int level, int toys)
    {
        var (rules, random) = (new FactorySortRules(level), new Random(level));
        // 3000 draws from a fixed seed must yield each toy number from 0 up to the count, and no
        // other.
        Assert.Equal(Enumerable.Range(0, toys), Enumerable.Range(0, 3000).Select(_ => rules.DrawToy(random)).Distinct().Order());
        rules.CalculatePoint();
        Assert.False(rules.CheckPointWhenAddNewObject());
        Assert.Equal(level, rules.level);
    }

    private static Vec2 BinAt(Side side) => Screen.FromWorld(Bins.PlaceOf(side));

    private static void Swipe(TestGame game, Side side) => game.Drag(0.1f, (540, 900), (side == Side.Left ? 400 : 680, 880));

    private static Side WaitForBox(TestGame game, bool isRight)
    {
        var manager = game.Find<Attention2Manager>();
        game.WaitUntil(() => manager.TakesInput);
        // There are two kinds, 0 and 1, so 1 - Kind is the other one. The rules turn a kind into a
        // side, which keeps the answer right after the bins are swapped.
        return manager.Rules.SideOf(isRight ? manager.Factory.Front.Kind : 1 - manager.Factory.Front.Kind);
    }
}
