/*
 * Plays Twin UFOs in its scene and checks the scoring rules and flight paths on their own. The
 * played rounds go through two helpers: FindPairs picks the twins, and Tap holds back until a UFO
 * can be hit. FindPairs relies on a pair standing last in the controller's list, so a change to
 * that order breaks the played rounds. The tests of TwinRules and Airspace open no game.
 */
using Zubi.MiniGames.TwinUfos;

namespace Zubi.Tests;

public class TwinUfosTests
{
    private const BrainGames TwinUfos = BrainGames.AttentionTwinUfos;

    [Fact]
    public void ARoundIsPlayedThroughAMismatchALevelUpAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(TwinUfos.SceneName());
        game.WatchClipAndStart("twins");
        // The list is fetched once but counted again after the level-up and the revive, so the
        // controller has to refill this same list instead of replacing it.
        var ufos = game.Find<Attention5Controller>().Ufos;

        Tap(game, ufos[0]);
        game.Wait(0.4f);
        game.Look("twins-easy");
        Tap(game, ufos[0]);
        Assert.False(ufos[0]._isClicked);

        // Both UFOs of a mismatch can be chosen again.
        Tap(game, ufos[0]);
        Tap(game, ufos[2]);
        Assert.DoesNotContain(ufos, ufo => ufo._isClicked);
        Assert.Equal(2, Scenes.FindAll("NotTwins").Count);
        FindPairs(game, 3);
        Assert.True(game.Sees("Level 2"));
        Assert.Equal(4, ufos.Count);

        game.AnswerRevive(Words.Revive);
        Assert.True(game.Sees("45"));
        Assert.Equal(6, ufos.Count);
        FindPairs(game, 3);
        game.WaitForFinishScreen();

        // Two pairs at 50 and four at 100.
        var round = Assert.Single(game.Rounds(TwinUfos));
        Assert.Equal((500, 3), (round.FinalScore, round.ReachedMaxLevel));
        Assert.Equal(0.22f, round.SuccessRate, 0.0001f);
        Assert.Equal(6, game.Events.Count(sent => sent.StartsWith("level_up", StringComparison.Ordinal)));
    }

    [Fact]
    public void EveryPauseHoldsTheUfosStillAndARestartDoesNotGiveTheReviveBack()
    {
        using var game = new TestGame(language: LanguageCode.German);
        game.OpenAtLevel(TwinUfos, 14);
        var manager = game.Find<Attention5Controller>();
        game.Wait(2);
        game.Look("twins-hardest");
        Assert.Equal((9, 20), (manager.Level, manager.Ufos.Count));

        for (var pause = 0; pause < 3; pause++)
        {
            game.Tap(Icons.PauseFill);
            game.Wait(0.1f);
            // ToList freezes the positions. A lazy query would be read again at the comparison and
            // would match the UFOs with themselves.
            var places = manager.Ufos.Select(ufo => ufo.Node.Position).ToList();
            game.Wait(6);
            Assert.Equal(places, manager.Ufos.Select(ufo => ufo.Node.Position));
            game.Tap(Words.Resume);
            game.Wait(1);
            Assert.NotEqual(places, manager.Ufos.Select(ufo => ufo.Node.Position));
        }

        game.AnswerRevive(Words.Revive);
        FindPairs(game, 1);
        Tap(game, manager.Ufos[0]);
        game.PauseAnd(Words.Restart);
        // Counting the buttons in the scene, not in the list, also catches UFOs left over from the
        // dropped round.
        Assert.Equal((0, 20), (manager.Score, Scenes.FindScripts<Attention5ButtonObject>().Count()));
        FindPairs(game, 1);
        // The revive was used up before the restart, so this round has to reach its finish screen
        // without a second offer being answered.
        game.WaitForFinishScreen();
        Assert.Equal((450, 1f), (game.Rounds(TwinUfos)[^1].FinalScore, game.Rounds(TwinUfos)[^1].SuccessRate));
    }

    [Fact]
    public void Past2000PointsEveryPairEarnsTheBonusToo()
    {
        var rules = new TwinRules(8);
        var paid = Enumerable.Range(0, 7).Select(_ => (rules.PayForPair(), rules._currentScore)).ToList();
        // A pair at level 8 pays 400, so the fifth brings the score to 2000. From the sixth on the
        // score rises by 2400: the 400 and the 2000 that the call returns.
        Assert.Equal([(400, 2000), (2000, 4400), (2000, 6800)], paid[4..]);
        Assert.Equal(10, TwinRules.PairsAt(12));
    }

    [Fact]
    public void EveryEntryLiesWithinTheBorderAndHeadsInwards()
    {
        var random = new Random(1);
        for (var draw = 0; draw < 5000; draw++)
        {
            var (place, heading) = Airspace.Entry(random);
            // Growing by a negative amount shrinks the box, so an entry has to lie at least 20
            // inside the border.
            Assert.True(Airspace.Border.Grown(-20).Contains(place));
            var way = Airspace.Target(random, heading) - place;
            Assert.True(heading switch { Heading.Left => way.X < 0, Heading.Right => way.X > 0, Heading.Up => way.Y > 0, _ => way.Y < 0 });
        }
    }

    private static void FindPairs(TestGame game, int pairs)
    {
        for (var pair = 0; pair < pairs; pair++)
        {
            foreach (var twin in game.Find<Attention5Controller>().Ufos.TakeLast(2).ToList())
            {
                Tap(game, twin);
            }
        }
    }

    private static void Tap(TestGame game, Attention5ButtonObject ufo)
    {
        var screen = new Box(0, 0, Screen.Width, Screen.Height);
        // UFOs move and can cover each other. Tapping before this one is on screen and topmost at
        // its own position could choose another.
        game.WaitUntil(() => screen.Contains(ufo.Node.ScreenPosition) && PointerArea.At(ufo.Node.ScreenPosition)?.Node == ufo.Node);
        game.Tap(ufo.Node);
    }
}
