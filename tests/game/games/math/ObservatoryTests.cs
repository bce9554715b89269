/*
 * Plays the star-tapping game in a simulated session and checks the drawing of its galaxies
 * without a scene. Stars lists the stars by rising number, which is the order to tap them in, so
 * rank 0 is the right star and a higher rank is a mistake. A galaxy change is not triggered by the
 * tests: AwaitGalaxy waits for the clock to bring it about. The numbers, points and clock differ
 * or start again with a new galaxy.
 */
using System.Globalization;
using Zubi.MiniGames.Observatory;

namespace Zubi.Tests;

public class ObservatoryTests
{
    private const BrainGames Observatory = BrainGames.MathObservatory;

    [Fact]
    public void ARoundIsPlayedThroughThreeGalaxiesAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(Observatory.SceneName());
        game.WatchClipAndStart("observatory");
        var manager = game.Find<Math2Manager2>();
        game.Wait(0.7f);
        game.Look("observatory-easy");
        // The second-lowest star is the one wrong tap of the round, which is why 20 of 21 taps
        // count as right at the end.
        TapStar(game, rank: 1);
        Assert.Equal(27, manager.Clock.Remaining);
        TapStars(game, 3);

        AwaitGalaxy(game, 2);
        TapStars(game, 14);
        Assert.InRange(manager.Clock.Remaining, 29, 30);
        game.Look("observatory-decimals");

        AwaitGalaxy(game, 3);
        TapStars(game, 2);
        game.Look("observatory-hardest");
        game.AnswerRevive(Words.Revive);
        TapStars(game, 1);
        game.WaitForFinishScreen();

        var round = Assert.Single(game.Rounds(Observatory));
        // The third galaxy counts three taps at 1200, two before the revive and one after it.
        Assert.Equal((3 * 500 + 14 * 800 + 3 * 1200, 1, 20f / 21), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
        // The last field carries the right taps made in the galaxy just left: 3 in the first and
        // 14 in the second.
        Assert.Equal(["0", "3", "14"], game.Events.Where(line => line.StartsWith("level_up")).Select(line => line.Split(' ')[^1]));
    }

    [Fact]
    public void APauseAcrossAGalaxyChangeLeavesOneClockAndARestartOneBoard()
    {
        using var game = new TestGame(language: LanguageCode.German);
        game.OpenInPlay(Observatory.SceneName());
        var manager = game.Find<Math2Manager2>();
        game.WaitUntil(() => manager.Clock.Remaining <= 0, 40);
        game.PauseAnd(Words.Resume, afterSeconds: 10);
        game.Wait(5.5f);
        // A second clock left running by the pause would have counted down faster than this.
        Assert.Equal(24, manager.Clock.Remaining);
        game.Look("observatory-translated");

        game.Tap(Stars()[0].Node);
        // The restart comes while the tapped star is still reacting, so neither its points nor a
        // late replacement may reach the new board of six.
        game.PauseAnd(Words.Restart, afterSeconds: 0.3f);
        game.Wait(2);
        Assert.Equal((0, 1, 6), (manager.Score, manager.Galaxy?.Number, Stars().Length));
    }

    [Fact]
    public void AGalaxyThatIsTappedEmptyEndsAndAReviveFillsItAgain()
    {
        using var game = new TestGame();
        game.OpenInPlay(Observatory.SceneName());
        AwaitGalaxy(game, 3);
        // This ends only because a galaxy runs out of new stars; until then a tapped star is
        // replaced.
        while (Stars().Length > 0)
        {
            TapStar(game, rank: 0);
        }
        game.AnswerRevive(Words.Revive, mostSeconds: 2);
        Assert.Equal(6, Stars().Length);
    }

    [Theory]
    [InlineData(1, 1, 10)]
    [InlineData(2, 0.01, 9.99)]
    [InlineData(3, -150, -100)]
    public void EveryDrawEndsAndTheLabelsReadInTheOrderToTap(int number, double least, double most)
    {
        var random = new Random(number);
        for (var deal = 0; deal < 3000; deal++)
        {
            var galaxy = new Galaxy(number, random);
            Assert.Equal(6, galaxy.Board.Count(star => star.Value >= least && star.Value <= most));

            // Every hundredth galaxy is played to its last star.
            while (galaxy.Board.Count > 0 && (deal % 100 == 0 || galaxy.RightTaps < 9))
            {
                var shown = galaxy.Board.Select(star => double.Parse(star.Label, CultureInfo.InvariantCulture)).ToArray();
                // The comparison is strict, so two stars may not read alike. With one star left
                // there is no pair and the check passes.
                Assert.True(shown.Zip(shown.Skip(1)).All(pair => pair.First < pair.Second));
                Assert.True(galaxy.Tap(galaxy.Board[0].Value));
                // The replacement is drawn after the tap, as a new star needs the place that the
                // tapped one has left.
                galaxy.GetARandomNumber();
            }
        }
    }

    private static Math2Object[] Stars() => [.. Scenes.FindScripts<Math2Object>().OrderBy(star => star.Number)];

    private static void AwaitGalaxy(TestGame game, int number)
    {
        var manager = game.Find<Math2Manager2>();
        game.WaitUntil(() => manager.Galaxy?.Number == number, 70);
        game.Wait(0.4f);
    }

    private static void TapStars(TestGame game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            TapStar(game, rank: 0);
        }
    }

    private static void TapStar(TestGame game, int rank)
    {
        game.Tap(Stars()[rank].Node);
        // The wait lets the board settle, so that the next ranking is made from the stars that are
        // really there.
        game.Wait(0.8f);
    }
}
