/*
 * Plays the sorting game by solving its tubes with a small search, and checks that deals are mixed
 * and solvable. SortUntil reads the tubes as they stand, asks Solve for a full plan and taps it
 * move by move until the wanted score is reached. Solve also judges fresh deals without a scene.
 * In a tube's array the last planet is the top one, and both helpers depend on that.
 */
using Zubi.MiniGames.PlanetSort;

namespace Zubi.Tests;

public class PlanetSortTests
{
    private const BrainGames PlanetSort = BrainGames.LogicBallSort;

    [Fact]
    public void AGameIsPlayedThroughALevelUpAndAReviveToItsRecordAndReset()
    {
        using var game = new TestGame();
        game.Open(PlanetSort.SceneName());
        game.WatchClipAndStart("planets");
        game.Wait(1);
        var manager = game.Find<Logic3Manager>();
        var (pad, clock) = (manager.Pad, manager.Countdown);

        // An empty tube lifts nothing, a full one takes nothing, shakes and offers its own, and a second tap puts that back.
        foreach (var (tube, isLifted, shakes) in new[] { (2, false, false), (0, true, false), (1, true, true), (1, false, false) })
        {
            game.Tap(pad.Tubes[tube].Node);
            Assert.Equal(isLifted ? pad.Tubes[tube].Top : null, pad.selectedObject);
            Assert.Equal(shakes, pad.Tubes[tube].Node.IsTweening());
            game.Wait(0.5f);
            game.Look($"planets-easy{tube}{isLifted}");
        }

        game.Wait(30);
        var before = clock.Remaining;
        SortUntil(game, () => manager.Score == 500);
        // A sorted tube gives back 10 seconds, less the time that the taps took.
        Assert.InRange(clock.Remaining - before, 7, 10);
        SortUntil(game, () => manager.Score == 1000);
        // Sorting the level's last tube fills the clock up to 90, whatever was left.
        Assert.InRange(clock.Remaining, 89.8f, 90);
        game.Wait(1.4f);
        game.Look("planets-launch");
        game.Wait(2.2f);
        Assert.True(game.Sees("Level 2"));

        // Two decks of rockets stand clear of the banner under the level.
        game.Look("planets-level-up");
        var banner = Scenes.Find("LevelBanner")!.WorldBox;
        Assert.All(pad.Tubes, tube => Assert.True(tube.Node.FindAllBelow<Sprite>().First().Node.WorldBox.Top < banner.Bottom));
        SortUntil(game, () => manager.Score == 2000);
        game.AnswerRevive(Words.Revive);
        Assert.InRange(clock.Remaining, 29.8f, 30);
        game.WaitForFinishScreen();

        var round = Assert.Single(game.Rounds(PlanetSort));
        Assert.Equal((2000, 2, 1f), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));

        game.Tap(game.Find<ResetProgressController>().ResetButton.Node);
        game.Wait(1);
        Assert.Equal((1, 0, true), (manager.Level, manager.Score, manager.IsPlaying));
        // The reset begins again at level 1 but neither removes the finished round nor adds
        // another.
        Assert.Single(game.Rounds(PlanetSort));
    }

    [Fact]
    public void RestartingAndLeavingEachStoreTheGameAndARestartCancelsTheNextLevel()
    {
        using var game = new TestGame(language: Localisation.LanguageCode.German);
        game.OpenAtLevel(PlanetSort, 60);
        game.Wait(1);
        var manager = game.Find<Logic3Manager>();
        game.Look("planets-hardest");
        game.Tap(game.Find(PlanetSortScene.ExtraTubeButton));
        game.Wait(0.5f);
        game.Look("planets-extra");
        Assert.Null(Scenes.Find(PlanetSortScene.ExtraTubeButton));
        SortUntil(game, () => manager.Score == 250_000);
        game.PauseAnd(Words.Restart);
        game.Wait(4);
        // Waiting past the moment when the next level was due shows that the restart cancelled it.
        // The tubes are back to 12, so the extra one is gone and its button is offered again.
        Assert.Equal((60, 0, 12), (manager.Level, manager.Score, manager.Pad.Tubes.Count));
        Assert.NotNull(Scenes.Find(PlanetSortScene.ExtraTubeButton));
        game.PauseAnd(Words.ExitRound);
        game.Wait(1);
        // The first round in the record is the one OpenAtLevel puts there. The restart then stores
        // the 250,000 and leaving stores the 0.
        var stored = game.Rounds(PlanetSort).Skip(1);
        Assert.Equal([(250_000, 0f), (0, 0f)], stored.Select(round => (round.FinalScore, round.AverageAnswerTime)));
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(4, 3, 5)]
    [InlineData(7, 4, 6)]
    [InlineData(10, 5, 7)]
    [InlineData(13, 6, 8)]
    [InlineData(15, 8, 10)]
    [InlineData(16, 10, 12)]
    public void EveryDealIsUnsortedAndCanBeSortedWithTheExtraTube(int number, int colours, int tubes)
    {
        var (level, random) = (PlanetSortLevel.Of(number), new Random(number));
        // Sorted and joined, the rows must give each tube number exactly once, so no tube is
        // missing or placed twice.
        Assert.Equal(Enumerable.Range(0, tubes), level.Rows.SelectMany(row => row).Order());
        Assert.Equal(Enumerable.Range(0, tubes + 1), level.RowsWithExtra.SelectMany(row => row).Order());
        for (var draw = 0; draw < 300; draw++)
        {
            var deal = level.Deal(random);
            Assert.Equal(colours, deal.Count(tube => tube.Distinct().Count() > 1));
            // Empty tubes fill the deal up to the count with the extra one: at level 1 that adds 3
            // + 1 - 2 = 2.
            Assert.NotNull(Solve([.. deal, .. Enumerable.Repeat<Colour[]>([], tubes + 1 - colours)], []));
        }
    }

    private static void SortUntil(TestGame game, Func<bool> isDone)
    {
        var tubes = game.Find<Logic3Manager>().Pad.Tubes;
        var moves = Solve([.. tubes.Select(tube => tube.Colours.ToArray())], []);
        Assert.NotNull(moves);
        // The score is looked at before each move, so the rest of the plan is dropped once the
        // goal is met and cannot be tapped into the next level. No planet may be lifted at the
        // start, or the first tap would put it down.
        foreach (var (from, to) in moves.TakeWhile(_ => !isDone()))
        {
            game.Tap(tubes[from].Node);
            game.Tap(tubes[to].Node);
        }
        Assert.True(isDone());
    }

    /// <summary>
    /// Searches depth first and returns the moves with the first on top, or null if this position
    /// leads nowhere. Finished tubes are left out, so the search ends when the open ones are all
    /// empty.
    /// </summary>
    private static Stack<(int From, int To)>? Solve(Colour[][] tubes, HashSet<string> seen)
    {
        var open = Enumerable.Range(0, tubes.Length).Where(tube => !PlanetSortLevel.IsSorted(tubes[tube])).ToArray();
        if (open.All(tube => tubes[tube].Length == 0))
        {
            return [];
        }
        // The tubes are put in order before joining, so positions that differ only in which tube
        // holds what count as one. Without this check planets could be moved back and forth for
        // ever.
        if (!seen.Add(string.Join('|', tubes.Select(tube => string.Concat(tube)).Order(StringComparer.Ordinal))))
        {
            return null;
        }
        // Fuller targets are tried first, which keeps empty tubes free for as long as possible.
        var moves = from source in open
                    from target in open
                    where source != target && tubes[source].Length > 0 && PlanetSortLevel.Accepts(tubes[target], tubes[source][^1])
                    orderby tubes[target].Length descending
                    select (source, target);
        foreach (var (source, target) in moves)
        {
            // The outer array is copied and the two changed tubes are replaced, not altered, so a
            // failed branch needs no undoing.
            var next = tubes.ToArray();
            (next[source], next[target]) = (tubes[source][..^1], [.. tubes[target], tubes[source][^1]]);
            if (Solve(next, seen) is { } rest)
            {
                // Moves are pushed while the recursion returns, last one first, so the stack reads
                // in playing order.
                rest.Push((source, target));
                return rest;
            }
        }
        return null;
    }
}
