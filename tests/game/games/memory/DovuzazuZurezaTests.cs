/*
 * Plays a memory game in which numbered cards are dealt one after another and must then be tapped
 * in rising order from 1. The tests drive the scene through a helper that waits for the deal to
 * end and taps cards by number, and two more check the rules directly. A level deals two cards
 * more than its number, up to 20, and a right tap pays 100 times the level. Expected scores are
 * counted from these two facts.
 */
using Zubi.MiniGames.DovuzazuZureza;

namespace Zubi.Tests;

public class DovuzazuZurezaTests
{
    private const BrainGames Digit = BrainGames.MemoryDigit;

    private static List<MemoryDigitGameNumber> Cards => [.. Scenes.FindScripts<MemoryDigitGameNumber>()];

    [Fact]
    public void ARoundIsPlayedThroughALevelUpAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(Digit.SceneName());
        game.WatchClipAndStart("digit");
        game.Wait(1.8f);
        Assert.Empty(Cards);
        game.Wait(3);
        game.Look("digit-easy");

        TapCards(game, 1, 2, 3);
        Assert.True(game.Sees("Level 2"));
        // Card 3 is out of turn after 1 and costs a life. The next two calls open with a wrong
        // card, which uses up the other lives and brings the revive.
        TapCards(game, 1, 3);
        TapCards(game, 2);
        TapCards(game, 4);
        game.AnswerRevive(Words.Revive);
        TapCards(game, 1, 2, 4);
        game.WaitForFinishScreen();

        var round = Assert.Single(game.Rounds(Digit));
        // The second level's three paid taps are the 1 before the first mistake and the 1 and 2
        // after the revive.
        Assert.Equal((3 * 100 + 3 * 200, 2, 0.0588f), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));

        // Three taps half a second apart; the time spent on the clip is no part of it.
        Assert.InRange(round.AverageAnswerTime, 1.5f, 2);
    }

    [Fact]
    public void TheHighestLevelIsDealtAgain()
    {
        using var game = new TestGame(language: LanguageCode.German);
        game.OpenAtLevel(Digit, 18);
        // The game opens a level below the one asked for: 19 cards at 1700 each is level 17.
        // Clearing it leads to 20 cards at 1800, and clearing those deals level 18 once more.
        TapCards(game, [.. Enumerable.Range(1, 19)]);
        game.Wait(18);
        game.Look("digit-hardest");
        TapCards(game, 1, 2, 3, 4);
        game.Wait(1);
        game.Look("digit-answering");
        TapCards(game, [.. Enumerable.Range(5, 16)]);
        game.Wait(18);

        var manager = game.Find<MemoryDigitGameController>();
        Assert.Equal((19 * 1700 + 20 * 1800, 18, 20), (manager.Score, manager.Level, Cards.Count));
    }

    [Fact]
    public void APauseHoldsTheDealAndTakesNoTapsAndARestartClearsTheSky()
    {
        using var game = new TestGame();
        game.OpenAtLevel(Digit, 16);
        var manager = game.Find<MemoryDigitGameController>();
        game.WaitUntil(() => Cards.Count == 2);
        game.PauseAnd(Words.Resume, afterSeconds: 20);
        // Twenty seconds are ample to deal more cards, so a count still at two shows that the
        // pause held the deal.
        Assert.Equal(2, Cards.Count);

        TapCards(game, 1);
        game.PauseAnd(Words.Resume);
        game.Tap(Icons.PauseFill);
        game.Wait(0.4f);
        // Takes a card high up and far to the side while the pause menu is open. If the tap were
        // heard, card 2 would raise the score and a later card would cost a life, so both values
        // are checked.
        game.Tap(Cards.Skip(1).OrderBy(card => card.Node.Position.Y * MathF.Abs(card.Node.Position.X)).Last().Node);
        Assert.Equal((1600, 3), (manager.Score, manager.Rules._currentLifePoint));

        game.Tap(Words.Restart);
        game.Wait(1);
        Assert.Equal((0, 0), (manager.Score, Cards.Count));
        game.Wait(1);
        Assert.Single(Cards);
    }

    [Fact]
    public void OnlyTheEndOfAGameGivesTheReviveBack()
    {
        using var game = new TestGame();
        game.OpenInPlay(Digit.SceneName());
        LoseEveryLife(game);
        game.AnswerRevive(Words.Revive);
        game.PauseAnd(Words.Restart);
        LoseEveryLife(game);
        // The restart did not renew the revive, so the finish screen must come within a second
        // without an offer. Only after that finished game is the revive offered again.
        game.WaitForFinishScreen(mostSeconds: 1);

        game.Tap(Words.PlayAgain);
        LoseEveryLife(game);
        game.AnswerRevive(Words.EndGame, mostSeconds: 1);
        Assert.Equal(2, game.Rounds(Digit).Count);
    }

    [Fact]
    public void ADealAtAnotherPaceReplacesTheOneUnderWay()
    {
        using var game = new TestGame();
        game.OpenInPlay(Digit.SceneName());
        var manager = game.Find<MemoryDigitGameController>();
        game.WaitUntil(() => Cards.Count == 1);
        // A second deal starts while the first has one card out. Exactly three cards afterwards
        // show that the first was dropped, as its cards would otherwise come on top.
        manager.CreateGameByLevel(startDelay: 0.5f, betweenCards: 0.25f);
        game.Wait(2.2f);
        Assert.Equal([true, true, true], Cards.Select(card => card._clickable));

        TapCards(game, 1, 2, 3);
        Assert.Equal((300, 2), (manager.Score, manager.Level));
    }

    [Theory]
    [InlineData(17, true, 1)]
    [InlineData(17, false, 0.9408)]
    [InlineData(1, true, 0)]
    public void TheSuccessRateFollowsTheLevel(int level, bool wasRevived, double rate) =>
        Assert.Equal(rate, new DigitRules(level).SuccessRate(wasRevived), 4);

    [Fact]
    public void EveryDealGivesEachCardAPlaceOfItsOwn()
    {
        var (rules, random) = (new DigitRules(1), new Random(1));
        for (var deal = 0; deal < 2000; deal++)
        {
            var places = rules.Deal(random);
            Assert.Equal(Math.Min(deal + 3, 20), places.Distinct().Count(place => place is >= 0 and < DigitRules.MostCards));
            // Checking a number also plays it, so the numbers must go in rising order and the deal
            // is complete only after the last of them.
            Assert.True(Enumerable.Range(1, places.Length).All(rules.CheckDesk) && rules.IsDealComplete);
            rules.RaiseLevel();
        }
    }

    private static void LoseEveryLife(TestGame game)
    {
        for (var life = 0; life < 3; life++)
        {
            // Card 2 is wrong as the first tap of a deal. The helper waits for the new deal each
            // time, so each pass costs one life.
            TapCards(game, 2);
        }
    }

    private static void TapCards(TestGame game, params int[] numbers)
    {
        var manager = game.Find<MemoryDigitGameController>();
        game.WaitUntil(() => !manager._isCreating);
        foreach (var number in numbers)
        {
            game.Wait(0.5f);
            game.Tap(Cards.Single(card => card._myNumber == number).Node);
        }
    }
}
