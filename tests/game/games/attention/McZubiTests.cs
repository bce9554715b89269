/*
 * Plays the grill game by tapping meats in a wanted state, and replays strings of right and wrong
 * answers on its rules. Take waits for a meat that is ready to be taken and taps it. Meats
 * searches the scene again at each call, so its lists reflect the grill at that moment.
 */
using Zubi.MiniGames.McZubi;

namespace Zubi.Tests;

public class McZubiTests
{
    private const BrainGames McZubi = BrainGames.AttentionMcZubi;

    [Fact]
    public void ARoundIsPlayedThroughLevelUpsALevelDownAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(McZubi.SceneName());
        game.WatchClipAndStart("mczubi");
        var manager = game.Find<FlipManager>();

        game.Wait(2.8f);
        game.Look("mczubi-easy");
        // Three right answers finish level 1 and five more finish level 2. The raw meat that
        // follows then costs a level at once.
        for (var meat = 0; meat < 8; meat++)
        {
            Take(game, FlipMeatStatus.cooked);
        }
        game.Wait(0.1f);
        game.Look("mczubi-level-up");
        Assert.True(game.Sees("Level 3"));
        Take(game, FlipMeatStatus.raw);
        Assert.Equal(2, manager.Level);

        game.AnswerRevive(Words.Revive);
        Assert.True(game.Sees("45"));
        Take(game, FlipMeatStatus.cooked);
        game.WaitForFinishScreen();

        // Seven at 20, the fifth of level 2 at 40, and one more at 20. The other meats, about one every 2.5 s, were lost.
        var round = Assert.Single(game.Rounds(McZubi));
        // The record holds level 1 although level 3 was seen, because the meats lost after the
        // revive brought the level down again.
        Assert.Equal((200, 1), (round.FinalScore, round.ReachedMaxLevel));
        Assert.InRange(round.SuccessRate, 9f / 59, 9f / 53);
        Assert.InRange(round.AverageAnswerTime, 0.01f, 0.4f);
    }

    [Fact]
    public void AFullGrillWaitsThroughAPauseAndIsClearedByARestart()
    {
        using var game = new TestGame(language: LanguageCode.German);
        game.OpenAtLevel(McZubi, 9);
        game.WaitUntil(() => Meats().Count == Grill.Spots.Count);
        game.Wait(0.25f);
        game.Look("mczubi-hardest");
        // As many meats as spots, with no two in the same place, means that each spot is taken.
        Assert.Equal(Grill.Spots.Count, Meats().Select(meat => meat.Node.Position).Distinct().Count());

        Take(game, FlipMeatStatus.cooked);
        game.Tap(Icons.PauseFill);
        game.Wait(0.5f);
        // Copied into a list, since the meats are read again after ten seconds of pause and must
        // not have cooked on.
        var states = Meats().Select(meat => meat.thisMaterialStatus).ToList();
        game.Wait(10);
        Assert.Equal(states, Meats().Select(meat => meat.thisMaterialStatus));

        game.Tap(Words.Restart);
        var manager = game.Find<FlipManager>();
        Assert.Equal((0, 7), (manager.Score, manager.Level));
        Assert.Single(Meats());
    }

    /// <summary>
    /// Every fifth right answer in a row already pays the higher rate: "+++++-+" from level 3 gives
    /// 4 x 20 + 40, then 20 again after the miss, 140 in all. From level 7 the pay stays at 40
    /// after the first four. A wrong answer at level 1 cannot lower the level.
    /// </summary>
    [Theory]
    [InlineData(1, "-", 1, 0)]
    [InlineData(1, "+++-", 1, 60)]
    [InlineData(1, "+++ +++++ +++++", 3, 60 + 120 + 220)]
    [InlineData(3, "+++++-+", 3, 140)]
    [InlineData(4, "+--", 3, 20)]
    [InlineData(7, "+++++ +++++ +++++ +++++ +++++ +++++ +++++", 7, 80 + 31 * 40)]
    public void RightsAndWrongsMoveTheLevelAndTheCombo(int start, string answers, int level, int score)
    {
        var rules = new FlipRules(start);
        rules.CheckLevel();
        foreach (var answer in answers.Where(answer => answer != ' '))
        {
            if (answer == '+')
            {
                rules.CalculatePoint();
            }
            else
            {
                rules.CountWrong();
            }
            // Each answer is scored first, then moves the level, and then has the new level
            // checked; CheckLevel also runs once before the first answer.
            rules.StepLevel();
            rules.CheckLevel();
        }
        Assert.Equal((level, score), (rules.level, rules.point));
    }

    private static List<FlipMeatScript> Meats() => [.. Scenes.FindScripts<FlipMeatScript>()];

    private static void Take(TestGame game, FlipMeatStatus status)
    {
        bool IsWanted(FlipMeatScript meat) => meat.burn && meat.thisMaterialStatus == status;
        game.WaitUntil(() => Meats().Exists(IsWanted));
        // The wait above guarantees a match, without which Last would throw.
        game.Tap(Meats().Last(IsWanted).Node);
    }
}
