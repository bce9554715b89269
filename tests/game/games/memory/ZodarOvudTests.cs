/*
 * Plays a memory game in which boxes show their contents, close, and are then opened by tapping
 * the one that answers a question, and checks how questions are drawn. The helpers wait for the
 * boxes to close, take the current question from the rules and tap the first unsolved box that
 * answers it, or one that does not. Each right box pays 100 times the level, and a grid is solved
 * when no thing is left hidden. The rule tests make the same round trip without a scene, from
 * drawing a grid to opening its last box.
 */
using Zubi.MiniGames.ZodarOvud;

namespace Zubi.Tests;

public class ZodarOvudTests
{
    private const BrainGames ZodarOvud = BrainGames.MemoryFarm;

    [Fact]
    public void ARoundIsPlayedThroughALevelUpAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(ZodarOvud.SceneName());
        game.WatchClipAndStart("zodar");
        var manager = game.Find<MemoryManager_4>();
        game.Wait(2);
        game.Look("zodar-easy");

        // The empty box shows straw where the others show their thing, so that nothing looks missing.
        var faces = Scenes.FindScripts<Memory4Script>().ToLookup(box => box.Content is null, box => box.Node.Get<Sprite>().Picture);
        Assert.All(faces[true], face => Assert.Equal(ZodarOvudArt.BoxEmpty, face));
        Assert.All(faces[false], face => Assert.Equal(ZodarOvudArt.BoxFace, face));

        // Neither a tap before the boxes close nor one on the empty box costs anything.
        TapBox(game, box => box.Content is not null);
        AwaitQuestion(game);
        TapBox(game, box => box.Content is null);
        Assert.Equal((0, 3), (manager.Score, manager.Rules.livesInt));

        SolveGrid(game);
        Answer(game, isRight: true);
        Assert.True(game.Sees("Level 2"));
        for (var miss = 0; miss < 3; miss++)
        {
            Answer(game, isRight: false);
        }
        game.AnswerRevive(Words.Revive);
        Answer(game, isRight: true);
        // The revived game ends on its first miss, where three were needed before.
        Answer(game, isRight: false);
        game.WaitForFinishScreen();

        var round = Assert.Single(game.Rounds(ZodarOvud));
        // The rate is the level reached out of 18, the level at which the next test expects a rate
        // of 1.
        Assert.Equal((3 * 100 + 2 * 200, 2, 2f / 18), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
    }

    [Fact]
    public void TheFullestCartCanBeReachedAndARestartDropsTheRound()
    {
        using var game = new TestGame(language: LanguageCode.Russian);
        game.OpenAtLevel(ZodarOvud, 10);
        var manager = game.Find<MemoryManager_4>();
        for (var grid = 6; grid < 66; grid++)
        {
            SolveGrid(game);
        }
        game.Wait(2);
        game.Look("zodar-hardest");
        Assert.Equal((18, 1), (manager.Level, manager.Rules.SuccessRate));
        Answer(game, isRight: true);
        game.Wait(1);
        game.Look("zodar-question");

        game.PauseAnd(Words.Restart);
        game.Wait(1);
        Assert.Equal((0, 4), (game.Find<MemoryManager_4>().Score, game.Find<MemoryManager_4>().Level));
        Assert.Equal(6, Scenes.FindScripts<Memory4Script>().Count());
        Assert.Single(game.Rounds(ZodarOvud));
    }

    [Fact]
    public void TheBoxesOfASolvedGridLeaveBehindZubisBubble()
    {
        using var game = new TestGame();
        game.OpenInPlay(ZodarOvud.SceneName());
        var manager = game.Find<MemoryManager_4>();
        while (!manager.Rules.IsGridSolved)
        {
            Answer(game, isRight: true);
        }
        // The bubble has no name to search by, so it is found through its text. Of several labels
        // with that text the lowest on the screen is taken.
        var bubble = Scenes.FindScripts<Label>().Where(label => label.Text == new Word(2, 4, 20).Text).MinBy(label => label.Node.Position.Y)!.Node.Parent!;
        var (passes, inFront) = (0, 0);
        // The game is advanced one tick at a time for three seconds, so that no moment in which a
        // box crosses the bubble is skipped.
        for (var tick = 0; tick < 3 * Time.TicksPerSecond; tick++, game.Tick())
        {
            var passing = Scenes.FindScripts<Memory4Script>().Where(box => box.Node.WorldBox.Overlaps(bubble.WorldBox)).ToList();
            passes += passing.Count;
            inFront += passing.Count(box => DrawOrder.IsAbove(box.Node, bubble));
        }
        // Without a box that really crossed the bubble, the zero below would prove nothing.
        Assert.True(passes > 0);
        Assert.Equal(0, inFront);
    }

    [Theory]
    [InlineData(AskParameter.type, 0, 8, 10, 12)]
    [InlineData(AskParameter.color, 0, 10)]
    [InlineData(AskParameter.color, 7)]
    [InlineData(AskParameter.itself, 0, 8)]
    [InlineData(AskParameter.itself, 2, 3, 14, 15)]
    public void TheQuestionIsTheBroadestThatSinglesOutABox(AskParameter expected, params int[] kinds) =>
        Assert.Equal(expected, Question.Draw([.. kinds.Select(index => Kind.All[index])], new Random(1)).Ask);

    [Fact]
    public void EveryQuestionOfEveryGridHasExactlyOneAnswer()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            var (rules, random) = (new ZodarOvudRules(1), new Random(seed));
            for (var grid = 0; grid < 70; grid++)
            {
                rules.CreateGrid(random);
                // The empty box has no kind and drops out here, so only things that can be asked
                // for are counted.
                var hidden = rules.Boxes.OfType<Kind>().ToList();
                while (hidden.Count > 0)
                {
                    rules.CreateQuestion(random);
                    var answer = Assert.Single(hidden, rules.Question.IsAnsweredBy);
                    // The box is removed only after the rules accept it, which keeps this list in
                    // step with what the next question may ask.
                    Assert.True(rules.Open(answer) && hidden.Remove(answer));
                }
                Assert.True(rules.IsGridSolved);
            }
        }
    }

    /// <summary>
    /// Answers at least once before looking at the solved flag, which may still be set from the
    /// grid before. The closing wait keeps the next question from being read off the grid just
    /// solved.
    /// </summary>
    private static void SolveGrid(TestGame game)
    {
        var manager = game.Find<MemoryManager_4>();
        do
        {
            Answer(game, isRight: true);
        }
        while (!manager.Rules.IsGridSolved);
        game.WaitUntil(() => !manager.started);
    }

    private static Question AwaitQuestion(TestGame game)
    {
        var manager = game.Find<MemoryManager_4>();
        // A question can be answered only once the grid has started, taps are let through and all
        // boxes are turned over. Before that a tap is ignored and the test would go out of step.
        game.WaitUntil(() => manager.started && !manager.ClickBlock && Scenes.FindScripts<Memory4Script>().All(box => box.Rotated));
        return manager.Rules.Question;
    }

    private static void Answer(TestGame game, bool isRight)
    {
        var question = AwaitQuestion(game);
        // A wrong answer needs a second unsolved thing in the grid. With just the asked one left,
        // nothing matches and First throws.
        TapBox(game, box => box is { objectSolved: false, Content: { } kind } && question.IsAnsweredBy(kind) == isRight);
    }

    private static void TapBox(TestGame game, Func<Memory4Script, bool> which) =>
        game.Tap(Scenes.FindScripts<Memory4Script>().First(which).Node);
}
