/*
 * Plays a memory game in which the player looks at a grid of cards, presses a ready button and
 * then gives each card's state in order on picture or word buttons. Played tests read the expected
 * states from the manager's rules and tap the matching buttons, while rule tests feed answers in
 * directly. A grid's pay depends on its level, on the time taken and on whether it had a mistake.
 * Finished grids also move the level and the countdown, so the sequence of grids in a test fixes
 * its expected totals.
 */
using Zubi.MiniGames.RuzEzAv;

namespace Zubi.Tests;

public class RuzEzAvTests
{
    private const BrainGames RuzEzAv = BrainGames.MemoryYesOrNo;

    [Fact]
    public void TheClipAnswersAPictureAndAWordCardEachWithItsOwnPair()
    {
        using var game = new TestGame();
        game.Open(RuzEzAv.SceneName());
        var clip = game.Find<ClipPlayer>().Node;
        var presses = game.WatchHand(() => clip.FindAllBelow<RaisedButton>().Select(button => button.Node));

        // Ticks[0] is the first tick of a press, and the parent of the node under it names the row
        // of buttons. Presses on nothing are left out.
        var rows = presses.Select(press => press.Ticks[0].Under?.Parent?.Name).Where(row => row is not null).ToList();
        Assert.Contains("ThumbButton", rows);
        Assert.Contains("TextButton", rows);
    }

    [Fact]
    public void ARoundIsPlayedThroughALevelUpAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(RuzEzAv.SceneName());
        game.WatchClipAndStart("ruz");
        var manager = game.Find<MemoryManager_3>();
        game.Wait(0.5f);
        game.Look("ruz-easy");
        Assert.Equal(59, manager.Countdown.Remaining);

        PlayGrid(game);
        // One wrong card lowers the grid's worth from 30 to 10, though the multiplier for speed
        // still applies.
        PlayGrid(game, mistakes: 1);
        // Three seconds of thought bring the multiplier down from 2.6 to 2.2.
        PlayGrid(game, mistakes: 0, thinkSeconds: 3);
        PlayGrid(game);
        PlayGrid(game);
        Assert.True(game.Sees("Level 2"));
        game.AnswerRevive(Words.Revive);
        game.Wait(0.2f);
        Assert.Equal(29, manager.Countdown.Remaining);
        game.WaitForFinishScreen();

        // 2.6 × 30, 2.6 × 10, 2.2 × 30, 2.6 × 30, and at level 2, 2.6 × 60.
        var round = Assert.Single(game.Rounds(RuzEzAv));
        // Five grids of three cards make 15 answers, of which one was wrong.
        Assert.Equal((78 + 26 + 66 + 78 + 156, 2, 14f / 15), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
    }

    [Fact]
    public void APenaltyInTheLastSecondOverdrawsTheClockUntilItsNextBeat()
    {
        using var game = new TestGame();
        game.OpenInPlay(RuzEzAv.SceneName());
        var manager = game.Find<MemoryManager_3>();
        game.WaitUntil(() => manager.Countdown.Remaining == 1, mostSeconds: 60);
        PlayGrid(game, mistakes: 1);
        // The missed grid takes two seconds from a clock at 1. The game plays on at -1, because
        // running out is noticed only on the next beat.
        Assert.Equal(("-1", true), (manager.Hud.GaugeText.Text, manager.IsPlaying));

        // The next grid arrives beneath the pop-up, and is played after the revive.
        game.AnswerRevive(Words.Revive, mostSeconds: 1);
        PlayGrid(game);
        // The late grid had a mistake and earned no bonus for speed, so it pays a bare 10. The one
        // after the revive pays 2.6 × 30 = 78.
        Assert.Equal(10 + 78, manager.Score);
    }

    [Theory]
    [InlineData(LanguageCode.French)]
    [InlineData(LanguageCode.Turkish)]
    [InlineData(LanguageCode.Russian)]
    public void TheLongestWordsFitAPauseTakesNoAnswerAndARestartDropsTheRound(int language)
    {
        using var game = new TestGame(seed: 2, language);
        game.OpenAtLevel(RuzEzAv, 5);
        var manager = game.Find<MemoryManager_3>();
        while (manager.Level < 8)
        {
            PlayGrid(game);
            game.WaitUntil(() => manager.canPlay);
        }
        game.Wait(0.9f);
        game.Look("ruz-hardest");
        game.Tap(game.Find(nameof(AnswerDesk.ReadyButton)));
        Answer(game, manager.Rules.currentObjShape[0]);
        game.Wait(1.2f);
        game.Look("ruz-answering");

        var left = manager.Countdown.Remaining;
        game.Tap(Icons.PauseFill);
        game.Wait(5);
        // The tap goes to a fixed point on the screen while the menu is up. The count of answered
        // cards must stay at the one given before the pause, and the countdown must not have moved
        // in five seconds.
        game.Tap(Screen.FromWorld((-2.2f, -3.2f)));
        Assert.Equal((1, left), (manager.Rules.currentClickObj, manager.Countdown.Remaining));

        game.Tap(Words.Restart);
        game.Wait(1);
        Assert.Equal((0, 3), (game.Find<MemoryManager_3>().Score, game.Find<MemoryManager_3>().Level));
        Assert.Single(game.Rounds(RuzEzAv));
    }

    [Theory]
    [InlineData(1, "++++", 2, 10)]
    [InlineData(1, "+-+-+", 2, -4)]
    [InlineData(3, "++-++--", 3, 14)]
    [InlineData(1, "--", 1, -4)]
    [InlineData(3, "+++ +++ +++ +++ +++ ++++++ -- +++", 8, 16)]
    public void StreaksMoveTheLevelAndTheClock(int start, string grids, int level, int seconds)
    {
        var (rules, random, won) = (new RuzEzAvRules(start), new Random(1), 0);
        foreach (var grid in grids.Replace(" ", ""))
        {
            rules.CreateNewQuestion(random);
            // Assert.All serves as a loop here: the result of each answer is dropped, and the
            // rules keep the tally that CountGrid then turns into seconds.
            Assert.All(rules.currentObjShape, state => rules.Answer(grid == '+' ? state : Opposite(state)));
            won += rules.CountGrid();
            rules.GetDifficulty();
        }
        Assert.Equal((level, seconds), (rules.difficulty, won));
    }

    [Theory]
    [InlineData(2, 3, 2, 8.1f, 60)]
    [InlineData(7, 4, 4, 4, 1120)]
    [InlineData(8, 5, 4, 3, 1840)]
    public void EveryGridFitsItsLevelAndPaysItsWorth(int level, int cards, int states, float seconds, int points)
    {
        const int Draws = 2000;
        var (rules, random, seen) = (new RuzEzAvRules(1), new Random(level), new HashSet<CardState>());
        // ChangeDiff takes a step and not a target, so starting from level 1 it needs one less
        // than the wanted level.
        rules.ChangeDiff(level - 1);
        for (var draw = 0; draw < Draws; draw++)
        {
            rules.CreateNewQuestion(random);
            seen.UnionWith(rules.currentObjShape);
            // Answering happens inside the count, so the grid is complete and free of mistakes
            // before its points are worked out.
            Assert.Equal(cards, rules.currentObjShape.Count(rules.Answer));
            rules.CalculatePoint(seconds);
        }
        // The states in use must be the first ones of the enum, two at level 2 and all four of
        // those expected from level 7.
        Assert.Equal(Enum.GetValues<CardState>()[..states], seen.Order());
        Assert.Equal(points * Draws, rules.point);
    }

    /// <summary>
    /// Slot centres for three, four and five cards. Neighbours in a row are 1.1 apart and rows are
    /// centred on X = 0, with the fifth card alone 1.2 lower.
    /// </summary>
    public static TheoryData<Vec2[]> Grids =>
    [
        [(-1.1f, 1.7f), (0, 1.7f), (1.1f, 1.7f)],
        [(-1.65f, 1.7f), (-0.55f, 1.7f), (0.55f, 1.7f), (1.65f, 1.7f)],
        [(-1.65f, 1.7f), (-0.55f, 1.7f), (0.55f, 1.7f), (1.65f, 1.7f), (0, 0.5f)],
    ];

    [Theory]
    [MemberData(nameof(Grids))]
    public void CardsAreDealtIntoTheirSlotsAndNeitherTheyNorTheirNumbersTouch(Vec2[] slots)
    {
        using var game = new TestGame();
        game.OpenAtLevel(RuzEzAv, slots.Length == 3 ? 1 : 3);
        var manager = game.Find<MemoryManager_3>();
        if (slots.Length == 5)
        {
            manager.Rules.ChangeDiff(5);
            // The grid on the table was drawn before the level changed, so it has to be played out
            // before one with five cards is dealt.
            PlayGrid(game);
        }
        game.WaitUntil(() => manager.canPlay && manager.Rules.currentObjShape.Count == slots.Length);
        game.Wait(0.5f);
        game.Look($"ruz-grid-{slots.Length}");

        var cards = slots.Select((_, i) => game.Find($"CreatedObj{i}")).ToList();
        Assert.All(cards.Index(), card => Assert.True(Vec2.Distance(slots[card.Index], card.Item.Position) < 0.001f));
        Assert.Equal(slots.Select((_, i) => (i + 1).AsText()), cards.Select(card => card.FindChild("idObj")?.FindAllBelow<Label>().Single().Text));
        // Each card adds two boxes, its own and its number's. Pairs from the same card are skipped
        // below, since a number may lie on its own card.
        var boxes = cards.SelectMany(card => new[] { card.WorldBox, card.FindChild("idObj")!.WorldBox }.Select(box => (card, box)));
        Assert.DoesNotContain(boxes, one => boxes.Any(other => other.card != one.card && other.box.Overlaps(one.box)));
    }

    /// <summary>
    /// Flipping the lowest bit swaps states 0 and 1, and likewise 2 and 3, so the result always
    /// differs from the input.
    /// </summary>
    private static CardState Opposite(CardState state) => (CardState)((int)state ^ 1);

    private static void PlayGrid(TestGame game, int mistakes = 0, float thinkSeconds = 0.1f)
    {
        var manager = game.Find<MemoryManager_3>();
        game.WaitUntil(() => manager.canPlay);
        game.Wait(thinkSeconds);
        game.Tap(game.Find(nameof(AnswerDesk.ReadyButton)));
        foreach (var state in manager.Rules.currentObjShape)
        {
            // The first cards of the grid take the mistakes. The counter runs below zero
            // afterwards, which just means right answers from there on.
            Answer(game, mistakes-- > 0 ? Opposite(state) : state);
        }
    }

    private static void Answer(TestGame game, CardState state) =>
        game.Tap(game.Find(state.IsText() ? "TextButton" : "ThumbButton").Children[state.IsLike() ? 0 : 1]);
}
