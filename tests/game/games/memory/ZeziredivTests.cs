/*
 * Plays a memory game in which rockets are shown, a ready button is pressed and the rockets are
 * then tapped in their order, with further tests for the clip, the difficulty and the drawing of
 * rockets. The manager lists the rockets in the order wanted, so tapping indices 0, 1, 2 wins a
 * round and any other order loses it. Pay is a multiplier for speed times the number of rockets
 * times a worth that rises with the level and the rounds played.
 */
using Zubi.MiniGames.Zezirediv;

namespace Zubi.Tests;

public class ZeziredivTests
{
    private const BrainGames Zezirediv = BrainGames.MemoryLabExperiments;

    [Fact]
    public void AGameIsPlayedThroughALevelUpAndAReviveToOneRecord()
    {
        using var game = new TestGame();
        game.Open(Zezirediv.SceneName());
        game.WatchClipAndStart("zezirediv");
        game.Wait(1);
        game.Look("zezirediv-easy");

        Answer(game, 0, 1, 2); // Under 4 s: 2.2 × 3 × 10.
        // Rocket 2 is tapped where 1 is due, so this round is lost and pays nothing.
        Answer(game, 0, 2);
        Answer(game, 0, 1, 2); // The launch and the lost round count, 8 s or more: 1 × 3 × 20.
        Answer(game, 0, 1, 2); // 6 s or more: 1.4 × 3 × 30.
        Answer(game, 0, 1, 2, 3); // At level 2: 1.8 × 4 × 40.
        game.Wait(1.6f);
        game.Look("zezirediv-launch");
        game.AnswerRevive(Words.Revive);
        Assert.Equal(30, game.Find<RoundClock>().Remaining);
        game.WaitForFinishScreen();
        game.Tap(Words.PlayAgain);
        game.Wait(5);

        var round = Assert.Single(game.Rounds(Zezirediv));
        // Four of the five rounds were won, which gives the rate of 0.8.
        Assert.Equal((66 + 60 + 126 + 288, 2, 0.8f), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
        Assert.InRange(round.AverageAnswerTime, 2.4f, 3.2f);
        Assert.True(game.Find<LabExpManager>().IsPlaying);
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void TheClipsCaptionNamesTheButtonThatTheHandTaps(int language)
    {
        using var game = new TestGame(language: language);
        game.Open(Zezirediv.SceneName());
        var clip = game.Find<ClipPlayer>().Node;
        var captionsAtPress = new List<string>();
        var presses = game.WatchHand(() => clip.FindAllBelow<RaisedButton>().Select(button => button.Node), look: _ =>
        {
            // The hand shrinks when it presses, so a scale under 0.95 marks the press. Only the
            // captions of the first such moment are kept.
            if (captionsAtPress.Count == 0 && clip.FindAllBelow<Sprite>().Any(sprite => sprite.Picture == KitArt.Hand && sprite.Node.Scale.X < 0.95f))
            {
                captionsAtPress.AddRange(Zubi.DevTools.VisibleLabels.All().Select(Zubi.DevTools.VisibleLabels.OneLine));
            }
        });

        var button = Assert.IsType<string>(presses[0].Ticks[0].Text);
        // The button's own label is ruled out by the inequality, so another text must contain its
        // name. Case is ignored because the name may stand inside a sentence.
        Assert.Contains(captionsAtPress, text => text != button && text.Contains(button, StringComparison.CurrentCultureIgnoreCase));
    }

    [Fact]
    public void EarlyAndRepeatedTapsCountForNothingAndARestartDropsTheGame()
    {
        using var game = new TestGame(language: LanguageCode.Russian);
        game.OpenAtLevel(Zezirediv, 9);
        var manager = game.Find<LabExpManager>();
        game.Wait(1);
        // Rocket 3 is out of turn as a first tap, so it would lose the round if it were heard. It
        // is tried before the ready button and again straight after it, when taps are still not
        // taken.
        game.Tap(manager.objectsInScene[3]);
        game.Look("zezirediv-hardest");
        game.Tap(game.Find<MouseClick>().Node);
        game.Tap(manager.objectsInScene[3]);
        game.Wait(1);
        game.Tap(manager.objectsInScene[0]);
        game.Wait(1);
        // Rocket 0 has already been placed. A second tap on it must neither count as a wrong one
        // nor move the goals.
        game.Tap(manager.objectsInScene[0]);
        game.Look("zezirediv-placing");
        Assert.Equal((false, 12), (manager.inputBlock, manager.Rules.goals));

        game.PauseAnd(Words.Restart);
        game.Wait(1);
        Assert.False(game.Find<LabExpManager>().mixOneTime);
        Assert.Single(game.Rounds(Zezirediv));
    }

    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(2, 4, 2)]
    [InlineData(2, 5, 3)]
    [InlineData(3, 1, 4)]
    [InlineData(4, -1, 4)]
    [InlineData(4, -2, 3)]
    [InlineData(2, -2, 1)]
    public void TheDifficultyFollowsTheGoals(int start, int rounds, int expected)
    {
        var rules = new ZeziredivRules(start);
        for (var round = 0; round < rounds; round++)
        {
            rules.PayForRound(0);
        }
        for (var round = 0; round > rounds; round--)
        {
            rules.LoseGoal();
        }
        rules.EvaluateDifficulty();
        Assert.Equal(expected, rules.difficulty);
    }

    [Fact]
    public void EveryRocketHasAColourAndASlotOfItsOwnAndTheFirstIsNeverLeftmost()
    {
        var random = new Random(1);
        for (var draw = 0; draw < 4000; draw++)
        {
            // Levels 1 to 4 take turns, which gives three to six rockets. At six each slot is
            // filled, and the first rocket must still avoid slot 0.
            var level = 1 + draw % 4;
            var rockets = new ZeziredivRules(level).DrawRockets(random);
            var slots = ZeziredivRules.DrawSlots(random, rockets.Length);
            Assert.Equal(level + 2, rockets.DistinctBy(rocket => rocket.Colour).Count());
            Assert.Equal(level + 2, slots.Intersect(Enumerable.Range(0, 6)).Count());
            Assert.NotEqual(0, slots[0]);
        }
    }

    private static void Answer(TestGame game, params int[] order)
    {
        var manager = game.Find<LabExpManager>();
        game.WaitUntil(() => !manager.inputBlock);
        game.Wait(0.5f);
        game.Tap("Ready");
        // Rockets tapped right after the ready button are ignored, so the first tap has to wait.
        // These waits also make up the answer times that decide the multipliers above.
        game.Wait(0.4f);
        foreach (var index in order)
        {
            game.Wait(0.45f);
            game.Tap(manager.objectsInScene[index]);
        }
    }
}
