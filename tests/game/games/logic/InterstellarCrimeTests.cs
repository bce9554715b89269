/*
 * Plays Interstellar Crime in its scene and checks the line-ups of single levels without it. Pick
 * and Suspect turn guilty or innocent into a tap on a suspect not yet chosen, waiting first until
 * the manager takes input. The manager is found once and read again after a restart, so it has to
 * outlive the round.
 */
using Zubi.MiniGames.InterstellarCrime;

namespace Zubi.Tests;

public class InterstellarCrimeTests
{
    private const BrainGames Crime = BrainGames.LogicInterstellarCrime;

    [Fact]
    public void AGameIsPlayedUpAndDownTheLevelsAndThroughAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(Crime.SceneName());
        game.WatchClipAndStart("crime");
        game.Wait(3);
        game.Look("crime-easy");
        Pick(game, isGuilty: false);
        Pick(game, isGuilty: true);
        Pick(game, isGuilty: true);
        Pick(game, isGuilty: false);
        game.Wait(0.6f);
        game.Look("crime-innocent");
        Pick(game, isGuilty: false);

        // The quickest revive must not lose its UFO to the departure before it.
        game.AnswerRevive(Words.Revive);
        game.Wait(3);
        Assert.NotNull(Scenes.Find("Ufo"));
        Pick(game, isGuilty: true);
        Pick(game, isGuilty: false);
        game.WaitForFinishScreen();

        // Right at levels 1, 2 and 1; wrong four times.
        var round = Assert.Single(game.Rounds(Crime));
        Assert.Equal((1400, 1, 3f / 7), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
        // Suspect waits half a second after input opens before each tap, which is where this
        // average comes from.
        Assert.InRange(round.AverageAnswerTime, 0.5f, 0.6f);
    }

    [Fact]
    public void BothCriminalsMustBePickedAndATapInAPauseSpoilsNothing()
    {
        using var game = new TestGame(language: Localisation.LanguageCode.German);
        game.OpenAtLevel(Crime, 10);
        var manager = game.Find<CrimeManager>();
        game.Wait(2.5f);
        game.Look("crime-hardest");
        var first = Suspect(game, isGuilty: true);
        game.Tap(Icons.PauseFill);
        game.Tap(first.Node);
        game.Wait(0.4f);
        Assert.False(first.isClicked);
        game.Tap(Words.Resume);
        game.Tap(first.Node);
        game.Tap(first.Node);
        // The second tap on the same criminal neither pays again nor closes the input, as the
        // other criminal is still to be found.
        Assert.Equal((12_000, false), (manager.Score, manager.inputBlock));
        game.Wait(1.2f);
        game.Look("crime-line-up");
        Pick(game, isGuilty: true);
        Pick(game, isGuilty: true);
        // Two picks at level 10 pay 12,000 each and raise the level; the first at level 11 pays
        // 13,200, together 37,200.
        Assert.Equal((37_200, 11), (manager.Score, manager.Level));

        // A restart in the middle of a line-up: 2.5 s, the arrival, three shakes and 3 s more.
        game.PauseAnd(Words.Restart);
        game.Wait(9.5f);
        Assert.Equal((0, 10, true), (manager.Score, manager.Level, manager.inputBlock));
        // The new line-up is due between 9.5 and 10 seconds. Suspects seen here would come from
        // the dropped round or from a delay cut short.
        Assert.Empty(Scenes.FindScripts<CrimeCriminalScript>());
        game.Wait(0.5f);
        Assert.Equal(6, Scenes.FindScripts<CrimeCriminalScript>().Count());
    }

    /// <summary>
    /// The points in these rows are level × suspects × 100 at level 3, × 150 at levels 4 to 6 and ×
    /// 200 from 7 on, as in 9 × 5 × 200 = 9000.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1, 1500)]
    [InlineData(4, 3, 1, 1800)]
    [InlineData(5, 4, 1, 3000)]
    [InlineData(6, 5, 2, 4500)]
    [InlineData(7, 3, 2, 4200)]
    [InlineData(9, 5, 2, 9000)]
    [InlineData(15, 6, 2, 18_000)]
    public void EveryLineUpHoldsItsCriminalsAndNoFaceTwice(int number, int suspects, int criminals, int points)
    {
        var (level, random) = (CrimeLevel.Of(number), new Random(number));
        Assert.Equal(points, level.PointsPerPick);
        for (var draw = 0; draw < 1000; draw++)
        {
            var crime = CrimeCase.Draw(level, Suspects.allCriminals.Count, random);
            Assert.Equal((suspects, criminals), (crime.LineUp.Distinct().Count(), crime.LineUp.Count(crime.Criminals.Contains)));
        }
    }

    private static void Pick(TestGame game, bool isGuilty) => game.Tap(Suspect(game, isGuilty).Node);

    private static CrimeCriminalScript Suspect(TestGame game, bool isGuilty)
    {
        var manager = game.Find<CrimeManager>();
        game.WaitUntil(() => !manager.inputBlock);
        game.Wait(0.5f);
        // Skipping clicked suspects lets two guilty picks in a row find both criminals of one
        // line-up.
        return Scenes.FindScripts<CrimeCriminalScript>().First(suspect => suspect.trueObject == isGuilty && !suspect.isClicked);
    }
}
