/*
 * Plays the alien game by swipes and taps, watches its instruction clip, and checks the crowds its
 * rules deal. The odd alien is the last of each crowd; a right answer is a swipe the way it faces
 * or a touch on it. WaitForCrowd holds each answer back until input is open, and WayOfOddOne reads
 * the direction from the crowd it returns. Sky is the place where swipes start when they are not
 * meant to touch an alien.
 */
using Zubi.DevTools;
using Zubi.MiniGames.Game2984;

namespace Zubi.Tests;

public class Game2984Tests
{
    private const BrainGames Game2984 = BrainGames.Attention2984;

    private static readonly Vec2 Sky = (540, 1200);

    [Fact]
    public void ARoundIsPlayedBySwipesAndTapsThroughALevelUpAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(Game2984.SceneName());
        game.WatchClipAndStart("2984");
        game.Wait(0.5f);
        game.Look("2984-easy");
        Assert.True(game.Sees("89"));

        // Too short to count; then the wrong way, a diagonal and an ordinary alien.
        game.Drag(0.2f, Sky, Sky + WayOfOddOne(game) * 140);
        // 140 units were too few for an answer, 200 are enough. This swipe, the diagonal and the
        // tap on a plain alien are the three wrong answers in the final rate.
        game.Drag(0.2f, Sky, Sky - WayOfOddOne(game) * 200);
        game.Drag(0.2f, Sky, Sky + (WayOfOddOne(game) + Vec2.Up) * 200);
        game.Tap(WaitForCrowd(game)[0].Node);

        // A long swipe answers at once, and not again when it ends.
        var way = WayOfOddOne(game);
        game.Press(Sky);
        game.MoveTo(Sky + way * 520, 0.2f);
        // The finger stays down while the score is checked, which shows that the answer came from
        // the distance moved and not from the release.
        game.Wait(0.4f);
        game.Look("2984-arrest");
        Assert.True(game.Sees("200"));

        // The lift's last stars stay up by the saucer while the crowd is cleared and dealt anew.
        var lift = game.Find("Lift");
        var liftedAt = lift.Position;
        game.Wait(0.8f);
        Assert.True(lift.Position.Y >= liftedAt.Y, $"The lift's stars fell to {lift.Position}.");
        game.Wait(1.2f);
        game.Release();
        // Six more right answers make seven at level 1, which bring level 2 and its crowd of four.
        for (var answer = 0; answer < 6; answer++)
        {
            game.Drag(0.2f, Sky, Sky + WayOfOddOne(game) * 200);
        }
        Assert.Equal(4, WaitForCrowd(game).Count);
        Assert.True(game.Sees("Level 2"));

        game.AnswerRevive(Words.Revive);
        game.Tick(2);
        Assert.True(game.Sees("44"));
        game.Tap(WaitForCrowd(game)[^1].Node);
        game.WaitForFinishScreen(45);
        var round = Assert.Single(game.Rounds(Game2984));
        // Eight right and three wrong make eleven answers; the swipe that was too short is not
        // among them.
        Assert.Equal((7 * 200 + 300, 2, 8f / 11), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));

        // Seven answers took half a second. The eighth was awaited from the last crowd until after the revive.
        Assert.InRange(round.AverageAnswerTime, 9, 10);
    }

    [Fact]
    public void TheClipSwipesSidewaysAndTheSwipeLeavesATrail()
    {
        using var game = new TestGame();
        game.Open(Game2984.SceneName());
        var clip = game.Find<ClipPlayer>().Node;
        var (trailSeen, oddOnes) = (new List<float>(), new HashSet<Node>());
        var presses = game.WatchHand(() => clip.FindAllBelow<Attention3ObjectScript>().Select(alien => alien.Node), look: seconds =>
        {
            // Gathered at each look, because the goal alien of an earlier crowd may be gone from
            // the clip by the time the presses are judged.
            oddOnes.UnionWith(clip.FindAllBelow<Attention3ObjectScript>().Where(alien => alien.isGoalObject).Select(alien => alien.Node));
            if (clip.FindAllBelow<Line>().Any(trail => trail.Points.Count > 1 && trail.Colour.A > 0.5f))
            {
                trailSeen.Add(seconds);
            }
        });

        // Two swipes, and then two touches on aliens, which answer at once: a plain one is wrong, the odd one right.
        Assert.Equal(4, presses.Count);
        Assert.All(presses[2..], tap => Assert.NotNull(tap.Carried));
        Assert.Equal([false, true], presses[2..].Select(tap => oddOnes.Contains(tap.Carried!)));
        presses = presses[..2];
        Assert.All(presses, swipe =>
        {
            Assert.True(MathF.Abs(swipe.Travel.X) > 2 && MathF.Abs(swipe.Travel.Y) < 0.1f);
            // Some visible trail must fall within the time of this very swipe; one seen at another
            // moment does not count.
            Assert.Contains(trailSeen, seconds => seconds > swipe.Start && seconds <= swipe.End);
        });
        Assert.NotEqual(MathF.Sign(presses[0].Travel.X), MathF.Sign(presses[1].Travel.X));
    }

    [Fact]
    public void ATouchOnAPlainAlienAnswersWithItAndShowsWhichOneWasTaken()
    {
        using var game = new TestGame();
        game.Open(Game2984.SceneName());
        game.WatchClipAndStart("2984");
        var crowd = WaitForCrowd(game);
        var way = WayOfOddOne(game);
        var start = Player.MiddleOf(crowd[0].Node);
        // The direction is the right one and the length is enough, so from the sky this would
        // score. Starting on a plain alien makes it a wrong answer.
        game.Drag(0.2f, start, start + way * 300);
        game.Wait(0.2f);
        game.Look("2984-taken");

        Assert.Equal(0, game.Find<Attention3Manager>().Score);
        Colour Ground(Attention3ObjectScript alien) => alien.Node.FindChild("Ground")!.FindAllBelow<Ellipse>().Single().Colour;
        Assert.Equal(Theme.Wrong.WithAlpha(0.8f), Ground(crowd[0]));
        Assert.All(crowd.Skip(1), alien => Assert.NotEqual(Ground(crowd[0]), Ground(alien)));
    }

    [Fact]
    public void ARestartInMidArrestDropsTheRound()
    {
        using var game = new TestGame();
        game.OpenAtLevel(Game2984, 7);
        game.Tap(WaitForCrowd(game)[^1].Node);
        Assert.Equal(700, game.Find<Attention3Manager>().Score);
        game.PauseAnd(Words.Restart);
        game.Wait(2);
        game.Look("2984-hardest");

        var manager = game.Find<Attention3Manager>();
        // The 700 points are gone, while the round starts again at level 7 with its six aliens.
        Assert.Equal((0, 7, 6), (manager.Score, manager.Level, Scenes.FindScripts<Attention3ObjectScript>().Count()));
        Assert.Single(game.Rounds(Game2984));
    }

    [Theory]
    [InlineData(1, 3, 200)]
    [InlineData(3, 4, 500)]
    [InlineData(4, 5, 600)]
    [InlineData(5, 6, 500)]
    [InlineData(60, 6, 5000)]
    public void EveryCrowdHasOneOddAlienAndFacesBothWays(int level, int aliens, int points)
    {
        var (rules, random) = (new Game2984Rules(level), new Random(level));
        for (var draw = 0; draw < 2000; draw++)
        {
            var crowd = rules.DrawCrowd(random);
            // All but the last alien must agree in both kind and colour, or there would be more
            // than one odd one.
            var common = Assert.Single(crowd[..^1].DistinctBy(alien => (alien.Kind, alien.Colour)));
            // == binds more tightly than ^, so this reads (same kind) xor (same colour): the odd
            // alien differs in exactly one of the two. Differing in both fails, as does differing
            // in neither.
            Assert.True(crowd[^1].Kind == common.Kind ^ crowd[^1].Colour == common.Colour);
            Assert.Equal((aliens, 2), (crowd.Length, crowd.DistinctBy(alien => alien.Facing).Count()));
        }
        // Pay does not simply rise with the level: 600 at level 4 is followed by 500 at level 5,
        // where the crowd grows to six.
        Assert.Equal(points, rules.AddPoint());
    }

    private static Vec2 WayOfOddOne(TestGame game) => WaitForCrowd(game)[^1].Alien.Facing == Side.Left ? Vec2.Left : Vec2.Right;

    private static IReadOnlyList<Attention3ObjectScript> WaitForCrowd(TestGame game)
    {
        var manager = game.Find<Attention3Manager>();
        game.WaitUntil(() => manager is { inputBlock: false, paused: false });
        // This pause and the 0.2 s of a swipe make up the half second per answer on which the
        // average time above rests.
        game.Wait(0.3f);
        return manager.Square.Crowd;
    }
}
