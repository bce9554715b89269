/*
 * Plays the ruler game in a simulated session and checks its scoring and route drawing without a
 * scene. Awaiting returns the manager once a new answer can be given, and Answer uses it before
 * dragging the handle to a chosen distance from the wanted number. The distance decides the
 * outcome: up to 2 still earns points, anything more earns none and costs a life. The played tests
 * check that the flight after an answer leaves the next question and ruler alone.
 */
using Zubi.DevTools;
using Zubi.MiniGames.WarpTravel;

namespace Zubi.Tests;

public class WarpTravelTests
{
    private const BrainGames WarpTravel = BrainGames.MathWarpTravel;
    /// <summary>
    /// This lies beyond the distance of 2 at which points end, so such an answer earns nothing.
    /// </summary>
    private const float Miss = 4;

    [Fact]
    public void ARoundIsPlayedThroughALevelUpAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(WarpTravel.SceneName());
        game.WatchClipAndStart("warp");
        game.Wait(1);
        game.Look("warp-easy");

        Answer(game, off: 0);
        game.Wait(0.3f);
        game.Look("warp-right");
        game.Wait(1.5f);
        game.Look("warp-zoom");
        Answer(game, Miss);
        game.Wait(0.7f);
        game.Look("warp-meteor");
        // An answer 1.5 off earns 2100 - 1500 = 600 points and still counts as right.
        Answer(game, off: 1.5f);

        // The new ruler comes with the new question, and is not reset under the player's hand afterwards.
        var manager = Awaiting(game);
        Assert.True(game.Sees("Level 2") && game.Sees("30"));
        Assert.Equal(3, manager.Rules.pathNumbers.Length);
        Assert.Equal(2100, Answer(game, off: 0, holdSeconds: 2));

        Answer(game, Miss);
        Answer(game, Miss);
        game.AnswerRevive(Words.Revive);
        // Six answers have been given by now, and the revive must keep that count.
        Assert.True(game.Sees("6/22"));
        Answer(game, Miss);
        game.WaitForFinishScreen();

        var round = Assert.Single(game.Rounds(WarpTravel));
        // Three of the seven answers earned points, the one that was 1.5 off among them.
        Assert.Equal((2100 + 600 + 2100, 2, 3f / 7), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void EachMissBringsOneZoomAndAQuestionThatStays(int level)
    {
        using var game = new TestGame(language: LanguageCode.German);
        game.OpenAtLevel(WarpTravel, level);
        game.Wait(1);
        game.Look($"warp-level{level}");
        var zooms = 0;
        // The handler is added before the first miss, so both zooms are counted, and a repeated
        // one would show as a third.
        game.Find<Math1UfoScript>().ZoomWanted += () => zooms++;
        Answer(game, Miss);
        Answer(game, Miss);
        var rules = Awaiting(game).Rules;
        var legs = rules.pathNumbers;
        game.Wait(5);
        // The same array after five seconds shows that no late step of the flight has drawn
        // another question.
        Assert.Same(legs, rules.pathNumbers);
        // Misses do not raise the level, and a start at level 30 is held at the highest one, 18.
        Assert.Equal((2, Math.Min(level, 18)), (zooms, rules.level));
    }

    [Fact]
    public void ARestartInMidFlightStartsAfreshAndRecordsNothing()
    {
        using var game = new TestGame();
        game.OpenInPlay(WarpTravel.SceneName());
        Answer(game, Miss);
        game.PauseAnd(Words.Restart, afterSeconds: 1);
        game.Wait(1);
        Assert.Equal(3, Awaiting(game).Rules.lifeCount);
        Assert.Equal(2100, Answer(game, off: 0));
        Assert.Empty(game.Rounds(WarpTravel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRulersKeysWorkOnlyForADeveloper(bool devMode)
    {
        using var game = new TestGame(new SessionOptions { DevMode = devMode });
        game.OpenInPlay(WarpTravel.SceneName());
        Awaiting(game);
        game.PressKey(Key.D);
        // The 15 stays on the screen when the key is ignored and goes when a developer presses it.
        Assert.Equal(!devMode, game.Sees("15"));
    }

    [Theory]
    [InlineData(0, 2100)]
    [InlineData(0.0625f, 2038)]
    [InlineData(2, 100)]
    [InlineData(2.01f, 0)]
    public void PointsFallWithTheDistance(float distance, int points) => Assert.Equal(points, WarpRules.CalculatePoint(distance));

    [Fact]
    public void EveryRouteEndsOnTheRulerAndStartsWhereTheLastOneEnded()
    {
        for (var level = 1; level <= WarpLevel.Highest; level++)
        {
            var (rules, random, reached) = (new WarpRules(level), new Random(level), 0);
            for (var draw = 0; draw < 1000; draw++)
            {
                rules.DrawQuestion(random, planetPictures: 8);
                // The row is read anew for each draw, because right answers can raise the level
                // and with it the ruler.
                Assert.InRange(rules.wantedNumber, rules.Row.RulerMin, rules.Row.RulerMax);
                // The first planet is where the last route ended, 0 at the start, and no planet
                // number may appear twice on a route.
                Assert.Equal((reached, rules.Row.maxPlanetOnScene), (rules.PlanetNumbers[0], rules.PlanetNumbers.Distinct().Count()));
                rules.Answer(rules.wantedNumber);
                reached = rules.PlanetNumbers[^1];
            }
            Assert.Equal(rules.maxGames, rules.games);
        }
    }

    private static Math1Manager Awaiting(TestGame game)
    {
        var manager = game.Find<Math1Manager>();
        // The flag stays set while an answer is being played out, and the handle must not be
        // dragged before it clears.
        game.WaitUntil(() => !manager.sliderSetted);
        return manager;
    }

    /// <summary>Drags the handle to a value that is off towards the ruler's middle, and returns the points that it earned.</summary>
    private static int Answer(TestGame game, float off, float holdSeconds = 0)
    {
        var (rules, ruler) = (Awaiting(game).Rules, game.Find<Math1SliderScript>());
        var (before, middle) = (rules.point, (rules.Row.RulerMin + rules.Row.RulerMax) / 2f);
        // Moving towards the middle keeps the value on the ruler: from 0 to 15, a wanted 14 with 4
        // off becomes 10, and a wanted 3 becomes 7.
        var value = rules.wantedNumber + (rules.wantedNumber > middle ? -off : off);
        game.Press(ruler.Handle.Node.ScreenPosition);
        game.MoveTo(ruler.Node.WorldToScreen(ruler.Node.ToWorld(ruler.PlaceOf(value))), 0.3f);
        game.Wait(holdSeconds);
        game.Release();
        // The points are read straight after the release, so they have to be booked then and not
        // at the end of the flight.
        return rules.point - before;
    }
}
