/*
 * Plays a memory game in which each tap must hit a specimen not tapped before on the current
 * planet, and checks the dealing rules on their own. The helpers read the game's own flags:
 * finding taps an unclicked specimen, missing taps one already clicked, and both first wait until
 * input is open. The nth find on a planet pays n × 100, which is where the expected scores come
 * from. A miss ends the planet, and the third one leads to the revive or the end of the game.
 */
using Zubi.MiniGames.Deduzudu;

namespace Zubi.Tests;

public class DeduzuduTests
{
    private const BrainGames Deduzudu = BrainGames.MemoryDeduzudu;

    /// <summary>
    /// Queries the scene on each access, so a result kept in a variable goes stale once the field
    /// is dealt again.
    /// </summary>
    private static List<Memory2Object> OnField => [.. Scenes.FindScripts<Memory2Object>()];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThreePlanetsArePlayedToTheirRecordWithTheReviveTakenOrDeclined(bool revives)
    {
        using var game = new TestGame();
        game.Open(Deduzudu.SceneName());
        game.WatchClipAndStart("deduzudu");
        Find(game, 5);
        Miss(game);
        game.Wait(5.5f);
        game.Look("deduzudu-tally");
        Assert.True(game.Sees("5 Unique Objects Found"));
        Find(game, 7);
        Miss(game);
        game.Look("deduzudu-second");
        // Both cases come to nine finds on the third planet: a revive carries on the count, so 4 +
        // 5 pays the same 4500 as 9 in one go.
        Find(game, revives ? 4 : 9);
        Miss(game);
        game.AnswerRevive(revives ? Words.Revive : Words.EndGame);
        if (revives)
        {
            Find(game, 5);
            Miss(game);
        }
        game.Look("deduzudu-third");
        game.WaitForFinishScreen();

        var round = Assert.Single(game.Rounds(Deduzudu));
        Assert.Equal((1500 + 2800 + 4500, 4, 0.2f), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
        // The helper waits 1.1 seconds after input opens, which is nearly the whole answer time.
        Assert.InRange(round.AverageAnswerTime, 1, 1.2f);

        game.Tap(Words.PlayAgain);
        Find(game, 1);
        Assert.Equal((100, 1), (game.Find<Memory2Manager>().Score, game.Find<Memory2Manager>().Level));

        // The revive is offered once a visit, so this game's third miss is its end.
        Miss(game);
        Find(game, 1);
        Miss(game);
        Find(game, 1);
        Miss(game);
        game.WaitForFinishScreen(mostSeconds: 20);
        Assert.Equal(300, game.Rounds(Deduzudu)[^1].FinalScore);
    }

    [Fact]
    public void AFullFieldEndsThePlanetWithoutAMiss()
    {
        using var game = new TestGame(language: LanguageCode.German);
        game.OpenInPlay(Deduzudu.SceneName());
        var manager = game.Find<Memory2Manager>();
        // The field takes 35 finds. Stopping one short shows it at its fullest, and the last find
        // then ends the planet without a miss.
        Find(game, 34);
        game.Wait(2);
        game.Look("deduzudu-hardest");
        Find(game, 1);
        game.Wait(8);
        game.Look("deduzudu-full-tally");
        game.WaitUntil(() => manager.Level == 2);
        game.Wait(2);
        game.Look("deduzudu-arrival");
        // The sum of 100 to 3500 in steps of 100, that is 100 × 35 × 36 / 2 = 63000.
        Assert.Equal(50 * 35 * 36, manager.Score);
    }

    [Fact]
    public void AnHourglassShowsWhileTapsAreNotHeardAndARestartInMidSweepStartsClean()
    {
        using var game = new TestGame();
        game.OpenInPlay(Deduzudu.SceneName());
        var manager = game.Find<Memory2Manager>();
        game.Wait(0.5f);
        Assert.False(ShowsHourglass());
        Find(game, 1);
        game.Wait(1);
        Assert.True(manager.inputBlock && ShowsHourglass());
        var fresh = OnField.First(specimen => !specimen.thisObjectClicked);
        // This tap falls while input is blocked and must leave the score at 100. The same specimen
        // is tapped again once input opens and then pays 200, so the ignored tap did not mark it
        // as found.
        game.Tap(fresh.Node);
        Assert.Equal(100, manager.Score);
        game.WaitUntil(() => !manager.inputBlock);
        game.Wait(0.3f);
        Assert.False(ShowsHourglass());
        game.Tap(fresh.Node);
        Assert.Equal(300, manager.Score);

        // The restart follows a find at once, while the field is still changing. Three opaque,
        // unclicked specimens and open input show that nothing of that change was carried over.
        game.PauseAnd(Words.Restart);
        game.Wait(2);
        game.Look("deduzudu-easy");
        Assert.Equal([(1f, false), (1f, false), (1f, false)], OnField.Select(specimen => (specimen.Opacity, specimen.thisObjectClicked)));
        Assert.Equal((0, false), (manager.Score, manager.inputBlock));
        game.PauseAnd(Words.ExitRound);
        game.Wait(1);
        Assert.Empty(game.Rounds(Deduzudu));
    }

    [Theory]
    [InlineData(SpecimenPictures.PerCategory, 35)]
    [InlineData(7, 35)]
    [InlineData(2, 12)]
    public void EveryDealHasSomethingNewUntilCellsOrPicturesRunOut(int picturesPerCategory, int mostFinds)
    {
        var random = new Random(1);
        var rules = new DeduzuduRules(random, picturesPerCategory);
        for (var planet = 0; planet < 100; planet++)
        {
            rules.StartPlanet();
            while (rules.HasRoom)
            {
                var deal = rules.Deal();
                var fresh = deal.Select(piece => piece.Specimen).Except(rules.clickedSpriteList).ToArray();
                // Three new specimens are dealt until fewer remain. With a limit of 35, the deal
                // after 33 finds has two and the one after 34 has one.
                Assert.Equal(Math.Min(3, mostFinds - rules.clickedSpriteList.Count), fresh.Length);
                // The found specimens all return beside the new ones, each in a cell of its own.
                Assert.Equal(rules.clickedSpriteList.Count + fresh.Length, deal.DistinctBy(piece => piece.Cell).Count());
                // No two pieces of a deal may look alike, or the player could not tell a found one
                // from a new one.
                Assert.Equal(deal.Length, deal.DistinctBy(piece => SpecimenPictures.Of(piece.Specimen)).Count());
                rules.Find(random.Pick(fresh));
            }
            Assert.Equal(mostFinds, rules.clickedSpriteList.Count);
        }
    }

    [Fact]
    public void TheTickAndTheCrossAppearOnTheSpecimenTapped()
    {
        using var game = new TestGame();
        game.OpenInPlay(Deduzudu.SceneName());
        var manager = game.Find<Memory2Manager>();
        game.WaitUntil(() => !manager.inputBlock);
        game.Wait(1.1f);
        // The specimen farthest from the origin is taken, so that a mark drawn at the centre of
        // the field cannot pass for one drawn on the specimen.
        var first = OnField.MaxBy(specimen => Vec2.Distance(specimen.Node.Position, Vec2.Zero))!;
        game.Tap(first.Node);
        Assert.InRange(Vec2.Distance(MarkAt(KitArt.Tick), first.Node.Position), 0, 0.3f);

        Miss(game);
        var missed = OnField.First(specimen => specimen.clicked);
        Assert.InRange(Vec2.Distance(MarkAt(KitArt.Cross), missed.Node.Position), 0, 0.3f);
    }

    private static Vec2 MarkAt(Picture mark) => Scenes.FindScripts<Sprite>().Last(sprite => sprite.Picture == mark).Node.Position;

    /// <summary>
    /// The icon counts as shown only above half its size, so one that has shrunk away but is still
    /// in the scene reads as hidden.
    /// </summary>
    private static bool ShowsHourglass() =>
        Scenes.FindScripts<Sprite>().Exists(sprite => sprite.Picture == Icons.HourglassMediumFill && sprite.Node.Scale.X > 0.5f);

    private static void Find(TestGame game, int count)
    {
        for (var find = 0; find < count; find++)
        {
            Choose(game, wasFound: false);
        }
    }

    private static void Miss(TestGame game) => Choose(game, wasFound: true);

    /// <summary>
    /// Waits for open input and full opacity before tapping the first specimen with the wanted
    /// flag. A miss needs an earlier find on the same planet, since First throws when nothing
    /// matches.
    /// </summary>
    private static void Choose(TestGame game, bool wasFound)
    {
        var manager = game.Find<Memory2Manager>();
        game.WaitUntil(() => !manager.inputBlock);
        game.Wait(1.1f);
        Assert.All(OnField, specimen => Assert.Equal(1, specimen.Opacity));
        game.Tap(OnField.First(specimen => specimen.thisObjectClicked == wasFound).Node);
    }
}
