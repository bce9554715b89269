/*
 * Plays Solar Plan in its scene by dragging planets from the bar to the shelves, and checks deals
 * and markers on the rules alone. Solve and Miss choose a right or a wrong guess from the rules,
 * Guess waits for an active shelf, and Place drags the planets there. No button is pressed for
 * this: a shelf has to be judged as soon as its fourth planet lands.
 */
using Zubi.MiniGames.SolarPlan;

namespace Zubi.Tests;

public class SolarPlanTests
{
    private const BrainGames SolarPlan = BrainGames.LogicMasterMind;

    [Fact]
    public void AGameIsPlayedThroughLevelUpsAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(SolarPlan.SceneName());
        game.WatchClipAndStart("solar-plan");
        var rules = game.Find<Logic4Manager>().Rules;

        Miss(game, 2);
        game.Look("solar-plan-easy");
        Solve(game);
        game.Wait(1.5f);
        game.Look("solar-plan-solved");
        Solve(game);
        Solve(game);
        Solve(game);
        Solve(game);
        // Three codes missed on all seven of their shelves bring up the revive offer.
        Miss(game, 7 + 7 + 7);
        var code = rules.Code;
        game.AnswerRevive(Words.Revive);
        Miss(game, 2);
        game.Look("solar-plan-revived");
        // The revive goes on with the code that was missed and adds three shelves, so two misses
        // leave one shelf to go.
        Assert.Same(code, rules.Code);
        Miss(game, 1);
        game.WaitForFinishScreen();

        // Eight codes: the shelves reached add up to 4 + 4 × 2 + 8 + 8 + 11, those on offer to 5 + 5 + 6 + 4 × 7 + 10.
        var round = Assert.Single(game.Rounds(SolarPlan));
        Assert.Equal((1000 + 1500 + 3 * 2000, 6), (round.FinalScore, round.ReachedMaxLevel));
        // A code counts one shelf more than it used: solved on the third it counts 4, missed on
        // all seven it counts 8. Both sums are lessened by 9, one more than the eight codes, which
        // gives 1 - 30 / 45, a third.
        Assert.Equal(1 - (39f - 9) / (54 - 9), round.SuccessRate, 0.0001);
    }

    [Fact]
    public void ASolvedCodePaysOnceAndARestartDropsTheDealThatWasDue()
    {
        using var game = new TestGame(language: 3);
        game.OpenAtLevel(SolarPlan, 9);
        var manager = game.Find<Logic4Manager>();
        Miss(game, 3);
        game.Look("solar-plan-hardest");
        Solve(game);
        // The old code is still in the rules until the next deal. Laid on the following shelf it
        // must not be taken, or the score would double.
        Place(game, manager.Board.Shelves[4], manager.Rules.Code);
        Assert.Equal((2000, 10), (manager.Score, manager.Level));
        Assert.Empty(manager.Board.Shelves[4].Guess);

        game.PauseAnd(Words.Restart);
        game.Wait(1.2f);
        var code = manager.Rules.Code;
        game.Wait(5);
        // The wait outlasts the deal that was due after the solved code; had it survived the
        // restart, the code would be another object now.
        Assert.Same(code, manager.Rules.Code);
        Assert.Equal((0, 9, 7), (manager.Score, manager.Level, Scenes.FindScripts<Logic4Object>().Count()));
    }

    [Fact]
    public void TheSuccessRateIncludesTheCodesFromBeforeARestart()
    {
        using var game = new TestGame();
        game.OpenInPlay(SolarPlan.SceneName());
        Solve(game);
        Solve(game);
        Solve(game);
        game.PauseAnd(Words.Restart);
        Miss(game, 5 + 5 + 5);
        game.AnswerRevive(Words.EndGame);
        game.WaitForFinishScreen();

        // Six codes: the shelves reached add up to 3 × 2 + 3 × 6, those on offer to 5 + 5 + 6 + 3 × 5. The last three alone rate 0.
        Assert.Equal(1 - (24f - 7) / (31 - 7), Assert.Single(game.Rounds(SolarPlan)).SuccessRate, 0.0001);
    }

    [Fact]
    public void OnlyEmptySlotsOfTheActiveShelfTakeAPlanet()
    {
        using var game = new TestGame();
        game.OpenAtLevel(SolarPlan, 1);
        Miss(game, 1);
        var board = game.Find<Logic4Manager>().Board;
        var (bar, done, active) = (board.BarSlots.ToArray(), board.Shelves[0], board.Shelves[1]);

        // Only the first of these drags lands, and the last moves that planet on to the fourth
        // slot. The others aim at a filled slot or an inactive shelf, or start from a finished
        // one.
        game.Drag(bar[0].Node, active.Slots[0].Node);
        game.Drag(bar[1].Node, active.Slots[0].Node);
        game.Drag(bar[2].Node, board.Shelves[2].Slots[0].Node);
        game.Drag(done.Slots[0].Node, active.Slots[1].Node);
        game.Drag(active.Slots[0].Node, active.Slots[3].Node);
        game.Tap(active.CheckButton.Node);
        game.Wait(0.5f);
        Assert.Equal([false, false, false, true], active.Slots.Select(slot => slot.item is not null));
        Assert.Equal([false, true, true, true], bar.Select(slot => slot.item is not null));
        // Checking a shelf with one planet out of four does nothing, so it stays active.
        Assert.True(active.IsActive);

        game.Drag(active.Slots[3].Node, done.Node);
        game.Wait(0.5f);
        // A planet dropped outside the active shelf returns to its own place in the bar.
        Assert.NotNull(bar[0].item);
    }

    [Theory]
    [InlineData(1, 4, 2)]
    [InlineData(2, 5, 3)]
    [InlineData(3, 6, 3)]
    [InlineData(9, 7, 4)]
    public void EveryDealHasItsLevelsPlanetsAndIsMarkedPlaceByPlace(int level, int planets, int ringed)
    {
        var (rules, random) = (new SolarPlanRules(), new Random(level));
        rules.StartGame(level);
        for (var draw = 0; draw < 2000; draw++)
        {
            rules.Deal(random);
            Assert.Equal(planets, rules.Bar.DistinctBy(planet => planet.Color).Count());
            Assert.Equal(ringed, rules.Bar.Count(planet => planet.BookType == BookType.Ringed));
            Assert.Equal(4, rules.Code.Intersect(rules.Bar).Count());
            // One planet is in place, two are swapped and the fourth is not in the code. At level
            // 1 all four planets are in the code, so the fallback puts the right one there and the
            // last marker turns green.
            BookObject[] guess = [rules.Code[0], rules.Code[2], rules.Code[1], rules.Bar.Except(rules.Code).FirstOrDefault(rules.Code[3])];
            Assert.Equal([Marker.Green, Marker.Red, Marker.Red, level == 1 ? Marker.Green : Marker.Black], rules.Check(guess));
        }
    }

    private static void Solve(TestGame game) => Guess(game, rules => rules.Code);

    private static void Miss(TestGame game, int times)
    {
        for (var miss = 0; miss < times; miss++)
        {
            Guess(game, rules =>
            {
                // Takes four planets in bar order, starting at the first, second or third and
                // wrapping round: A B C D, then B C D A. Should that hit the code, it is reversed,
                // which differs because the four are distinct.
                var guess = rules.Bar.Skip(miss % 3).Concat(rules.Bar).Take(4);
                return guess.SequenceEqual(rules.Code) ? guess.Reverse() : guess;
            });
        }
        game.Wait(0.5f);
    }

    private static void Guess(TestGame game, Func<SolarPlanRules, IEnumerable<BookObject>> choose)
    {
        var manager = game.Find<Logic4Manager>();
        game.WaitUntil(() => manager.raf is not null);
        game.Wait(0.4f);
        Place(game, Assert.IsType<RafHandler>(manager.raf), choose(manager.Rules));
    }

    private static void Place(TestGame game, RafHandler shelf, IEnumerable<BookObject> planets)
    {
        var bar = game.Find<Logic4Manager>().Board.BarSlots;
        foreach (var (planet, slot) in planets.Zip(shelf.Slots))
        {
            // Each planet has to lie in the bar when its turn comes, so the bar must be full again
            // after a judged guess; otherwise First throws.
            game.Drag(bar.First(place => place.item?.Planet == planet).Node, slot.Node, 0.2f);
        }
    }
}
