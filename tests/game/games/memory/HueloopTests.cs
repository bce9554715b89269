/*
 * Plays a memory game that shows a sequence of colours and has the player repeat it on buttons,
 * and checks the sequence rules by themselves. The helpers wait until the playback has ended and
 * input is open, then read the wanted sequence from the rules and press buttons by colour number.
 * Each right press pays 100, and two completed sequences raise the level even with a mistake
 * between them.
 */
using Zubi.MiniGames.Hueloop;

namespace Zubi.Tests;

public class HueloopTests
{
    private const BrainGames Hueloop = BrainGames.MemoryHueloop;

    [Fact]
    public void ARoundIsPlayedThroughALevelUpAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(Hueloop.SceneName());
        game.WatchClipAndStart("hueloop");

        // The two sequences of a level-up need not follow each other.
        RepeatSequence(game);
        Blunder(game);
        RepeatSequence(game);
        game.Wait(0.3f);
        game.Look("hueloop-level-up");
        Assert.True(game.Sees("Level 2"));
        RepeatSequence(game);
        Blunder(game);
        Blunder(game);
        game.AnswerRevive(Words.Revive);
        // Three mistakes were needed to bring up the revive, but a single one ends the revived
        // game.
        Blunder(game);
        game.WaitForFinishScreen();

        // Sequences of 4, 4 and 5 steps; 13 right presses and 4 wrong ones.
        var round = Assert.Single(game.Rounds(Hueloop));
        Assert.Equal((1300, 2, 13f / 17), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
        Assert.InRange(round.AverageAnswerTime, 0.5f, 0.8f);
    }

    [Fact]
    public void ThePlaybackTakesASecondAStepAndWaitsThroughAPause()
    {
        using var game = new TestGame();
        game.OpenAtLevel(Hueloop, 20);
        var manager = game.Find<HueloopManager>();
        game.Wait(4.4f);
        game.Look("hueloop-hardest");
        // The pause lasts far longer than the rest of the playback, so input would be open long
        // before the next check if the sequence ran on behind the menu.
        game.PauseAnd(Words.Resume, afterSeconds: 30);

        // Three of the ten steps were played before the pause.
        game.Wait(6.8f);
        Assert.True(manager.inputBlock);
        game.Wait(0.4f);
        Assert.False(manager.inputBlock);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(7, 10)]
    [InlineData(20, 10)]
    public void EverySequenceHasItsLevelsLengthAndCanBeRepeated(int level, int length)
    {
        var (rules, random) = (new HueloopRules(level), new Random(level));
        for (var draw = 0; draw < 2000; draw++)
        {
            rules.DrawSequence(random);
            // The predicate presses each number as it counts it, so this also plays the sequence
            // in order. Lengths grow from 4 at level 1 to 10 at level 7 and stay there.
            Assert.Equal(length, rules.wantedList.Count(number => number is >= 0 and < HueloopRules.Colours && rules.Press(number)));
            Assert.True(rules.IsSequenceComplete);
        }
    }

    internal static void RepeatSequence(TestGame game)
    {
        foreach (var number in WatchSequence(game))
        {
            Press(game, number);
        }
    }

    /// <summary>
    /// One step past the first wanted colour is sure to be wrong, and the remainder wraps the last
    /// colour round to 0.
    /// </summary>
    internal static void Blunder(TestGame game) => Press(game, (WatchSequence(game)[0] + 1) % HueloopRules.Colours);

    private static IReadOnlyList<int> WatchSequence(TestGame game)
    {
        var manager = game.Find<HueloopManager>();
        game.WaitUntil(() => !manager.inputBlock);
        return manager.Rules.wantedList;
    }

    private static void Press(TestGame game, int number)
    {
        // Half a second before each press gives the answer times that the round's average is
        // checked against.
        game.Wait(0.5f);
        game.Tap(Scenes.FindScripts<HueloopButtons>().Single(button => button.ColourNumber == number).Node);
    }
}
