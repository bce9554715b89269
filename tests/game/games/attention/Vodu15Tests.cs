/*
 * Plays Vodu15 in its scene, as a scored round and as a trial round, and checks the drawing of
 * questions and the points on the rules alone. In the played tests a question is answered by
 * reading the manager's Demand and tapping a piece that meets it, or one that does not. Answer
 * adds the wait for open input that the scored round needs, while the trial test does its own
 * waiting and calls Tap directly.
 */
using Zubi.MiniGames.Vodu15;
using QuestionType = Zubi.MiniGames.Vodu15.Attention1Manager2.QuestionType;

namespace Zubi.Tests;

public class Vodu15Tests
{
    private const BrainGames Vodu15 = BrainGames.AttentionVodu15;

    [Fact]
    public void ARoundIsPlayedThroughALevelUpAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(Vodu15.SceneName());
        game.WatchClipAndStart("vodu15");
        game.Wait(0.7f);
        game.Look("vodu15-easy");
        Assert.True(game.Sees(Words.Color));

        Answer(game, isRight: true);

        // A tap in the second after an answer is not heard.
        game.Wait(0.8f);
        // Were this tap heard, the round would count six answers instead of five, and the success
        // rate checked at the end would no longer be 0.8.
        game.Tap(game.Find<Attention1ObjectScript>().Node);
        Answer(game, isRight: false);
        game.Wait(9);
        Answer(game, isRight: true);
        Assert.True(game.Sees("Level 2"));

        // The time factor stands still in a pause.
        game.PauseAnd(Words.Resume, afterSeconds: 20);
        Answer(game, isRight: true);
        game.AnswerRevive(Words.Revive);
        Assert.True(game.Sees("45"));
        Answer(game, isRight: true);
        game.WaitForFinishScreen(46);

        var round = Assert.Single(game.Rounds(Vodu15));
        // Four right answers pay 6960 together; the wrong one pays nothing and makes the rate 4 /
        // 5.
        Assert.Equal((1560 + 600 + 3600 + 1200, 2, 0.8f), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
    }

    [Fact]
    public void InTheClipTheAnsweredObjectsFlyUpOnlyOnceTheBoxesHaveFolded()
    {
        using var game = new TestGame();
        game.Open(Vodu15.SceneName());
        var clip = game.Find<ClipPlayer>().Node;
        var (flights, meetings) = (0, new List<float>());
        game.WatchClip(seconds =>
        {
            // A folded box is still in the scene with a width near zero, so only boxes wider than
            // a tenth of full scale count as visible.
            var boxes = clip.FindAllBelow<TextBoxManager>().Where(box => box.Node.WorldScale.X > 0.1f).Select(box => box.Node.WorldBox).ToList();
            var flying = clip.FindAllBelow<Attention1ObjectScript>().Where(piece => piece.Node.Position.Y > -0.5f).ToList();
            flights += flying.Count;
            // Keeping the moments of overlap instead of a flag lets a failure show when in the
            // clip it happened.
            meetings.AddRange(flying.Where(piece => boxes.Exists(piece.Node.WorldBox.Overlaps)).Select(_ => seconds));
        });

        // Without a flight seen, the empty list of meetings would prove nothing.
        Assert.True(flights > 0);
        Assert.Empty(meetings);
    }

    [Fact]
    public void ARestartDropsTheRoundAndStartsAtTheReachedLevel()
    {
        using var game = new TestGame();
        game.OpenAtLevel(Vodu15, 5);
        Answer(game, isRight: true);
        Assert.Equal(1600, game.Find<Attention1Manager2>().Score);
        game.PauseAnd(Words.Restart);
        game.Wait(1);
        game.Look("vodu15-hardest");

        var manager = game.Find<Attention1Manager2>();
        Assert.Equal((0, 5, 4), (manager.Score, manager.Level, Scenes.FindScripts<Attention1ObjectScript>().Count()));
        // OpenAtLevel itself leaves one round in the record, so a single one means that the
        // restart stored none.
        Assert.Single(game.Rounds(Vodu15));
    }

    [Fact]
    public void EveryQuestionHasOneAnswerWhichItsWordInkAndLogoGiveAway()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var (rules, random, kinds) = (new Vodu15Rules(1), new Random(seed), new List<QuestionType>());
            // Levels 1 to 4 last 3, 8, 16 and 16 answers, so 43 answers end at level 5. The first
            // 11 questions, those of levels 1 and 2, show two objects, later ones four.
            for (var question = 0; question < 3 + 8 + 16 + 16; question++)
            {
                var objects = rules.DrawObjects(random);
                var demand = rules.DrawDemand(objects, random);
                var answer = Assert.Single(objects, quarry => demand.IsMetBy(quarry.Type, quarry.Colour));
                var kind = demand.questionType;
                Assert.Equal(question < 11 ? 2 : 4, objects.Length);
                // These comparisons work both ways: a clue has to fit the answer when the question
                // asks for it and has to mislead otherwise. For a Text question the word names the
                // answer's colour, while ink and logo belong to something else.
                Assert.Equal(kind is QuestionType.Text or QuestionType.TypeAndText, demand.Word == answer.Colour);
                Assert.Equal(kind is QuestionType.Color or QuestionType.TypeAndColor, demand.Ink == answer.Colour);
                Assert.Equal(kind is not (QuestionType.Color or QuestionType.Text), demand.Logo == answer.Type);
                kinds.Add(kind);
                rules.CountAnswer();
            }
            // Colour is asked first; type and text follow in either order, which is why those two
            // are sorted before comparing.
            Assert.Equal([QuestionType.Color, QuestionType.Type, QuestionType.Text], [kinds[0], .. kinds[1..3].Order()]);
            Assert.Equal(5, rules.level);
        }
    }

    [Theory]
    [InlineData(1, 2, 1320)]
    [InlineData(2, 7, 1800)]
    [InlineData(3, 1, 6720)]
    [InlineData(4, 4, 6080)]
    [InlineData(9, 0, 1600)]
    public void PointsFollowLevelAndSpeed(int level, int ticks, int points) =>
        Assert.Equal(points, new Vodu15Rules(level).CalculatePoint(ticks));

    [Fact]
    public void TheTrialRoundMarksTapsAndAsksEachKindInTurn()
    {
        using var game = new TestGame();
        game.OpenInPlay(Vodu15.SceneName());
        // The scored round's roots are switched off before the trial is built into the same scene.
        foreach (var root in new[] { "GameController", "World", "Hud" })
        {
            game.Find(root).Active = false;
        }
        Scenes.Build(() =>
        {
            new TrialScene().Build();
            return new Node("Trial");
        });

        var (manager, kinds) = (game.Find<Attention1Manager>(), new HashSet<QuestionType>());
        for (var question = 0; question < 3; question++)
        {
            game.Wait(1.2f);
            kinds.Add(manager.Demand.questionType);
            Tap(game, manager.Demand, isRight: question != 1);
            Assert.NotNull(Scenes.Find((question != 1 ? KitArt.Tick : KitArt.Cross).Name));
        }
        Assert.Equal(3, kinds.Count);
    }

    private static void Answer(TestGame game, bool isRight)
    {
        var manager = game.Find<Attention1Manager2>();
        // The manager is looked up for each answer, and the tap waits for open input, since an
        // earlier one would be lost.
        game.WaitUntil(() => manager is { inputBlock: false, paused: false, Demand: not null });
        game.Wait(0.25f);
        Tap(game, Assert.IsType<Demand>(manager.Demand), isRight);
    }

    /// <summary>
    /// With exactly one answer among two or four objects, a right and a wrong piece both exist, so
    /// First finds either.
    /// </summary>
    private static void Tap(TestGame game, Demand demand, bool isRight) => game.Tap(Scenes.FindScripts<Attention1ObjectScript>()
        .First(piece => demand.IsMetBy(piece.thisObjectType, piece.thisObjColor) == isRight).Node);

    private sealed class TrialScene() : GameScene(Vodu15, HudGauge.None)
    {
        protected override HowToPlayClip? Clip => null;

        protected override BrainGameManager Stage(GameStage stage) => new Attention1Manager(stage, new Pasture(stage.World, Words.Type));
    }
}
