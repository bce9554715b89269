/*
 * Plays the lock game, in which tiles run through pictures and must all be locked on the same one,
 * and checks its pay and its deals. Solve locks each tile as picture 0 comes round; Unlock spends
 * unlocks on the first tile. Running out of unlocks ends play, first with the offer of a revive
 * and then for good. The clip test reads the padlock's count from the labels on the screen.
 */
using Zubi.MiniGames.ScreenLock;

namespace Zubi.Tests;

public class ScreenLockTests
{
    private const BrainGames ScreenLock = BrainGames.AttentionBrainFreeze;

    [Fact]
    public void ARoundIsPlayedThroughALevelUpAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(ScreenLock.SceneName());
        game.WatchClipAndStart("lock");
        var manager = game.Find<FreezeManager>();
        game.Wait(1);

        // With one unlock left, a stray tap on the finished picture must not spend it.
        Unlock(game, 2);
        game.Look("lock-easy");
        Solve(game);
        game.Tap(manager.Tiles[0].Node);
        game.Wait(0.6f);
        game.Look("lock-solved");
        Assert.True(manager.IsPlaying && Scenes.Find(KitArt.Tick.Name) is not null);
        game.Wait(1);
        Assert.True(game.Sees("Level 2") && game.Sees("2/6"));
        Assert.Null(Scenes.Find(KitArt.Tick.Name));

        // After a minute a solve pays the lowest rate, 500 at level 2, in place of the 2000 for a
        // quick one.
        game.Wait(60);
        Unlock(game, 4);
        game.AnswerRevive(Words.Revive, mostSeconds: 1);
        Solve(game);
        game.Wait(2);
        Unlock(game, 4);
        // The second time the unlocks run out the finish screen must come directly, as the revive
        // has been used.
        game.WaitForFinishScreen(mostSeconds: 1);

        // A quick solve at level 1, and a slow one at level 2.
        var round = Assert.Single(game.Rounds(ScreenLock));
        Assert.Equal((1000 + 2 * 250, 2, 0f), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
    }

    [Fact]
    public void TheClipShowsThatReopeningALockSpendsOneOfThePadlocksUnlocksBesideThePictureCount()
    {
        using var game = new TestGame();
        game.Open(ScreenLock.SceneName());
        var clip = game.Find<ClipPlayer>().Node;
        var counts = new List<(float Seconds, string Count)>();
        // A tile is found through its sprites' parent nodes; Distinct is needed because several
        // sprites may sit on one tile.
        var tiles = () => clip.FindAllBelow<Sprite>().Select(sprite => sprite.Node.Parent).OfType<Node>().Where(node => node.Name.StartsWith("Tile-")).Distinct();
        var presses = game.WatchHand(tiles, look: seconds =>
        {
            var padlock = clip.FindAllBelow<Sprite>().Single(sprite => sprite.Picture == Icons.LockKeyOpenFill);
            var count = padlock.Node.Parent!.FindAllBelow<Label>().Single().Text;
            // Stores a count only when it changes, so the list shows the steps "3", "2" and the
            // second at which each was first seen.
            if (counts.Count == 0 || counts[^1].Count != count)
            {
                counts.Add((seconds, count));
            }
        });

        var tapped = presses.Select(press => press.Ticks[0].Under?.Name).ToList();
        // A press is a reopening when its tile was tapped before: for taps on A, B, A the first
        // index of A is 0, below 2, so the third press is picked.
        var reopening = presses.Where((press, index) => tapped.IndexOf(tapped[index]) < index).ToList();
        Assert.Equal(["3", "2"], counts.Select(count => count.Count));
        Assert.Contains(clip.FindAllBelow<Label>(), label => label.Text == "1/6");
        // The unlock must be spent by the reopening press itself, with 0.1 s allowed for the label
        // to follow.
        Assert.InRange(counts[1].Seconds, reopening[0].Start, reopening[0].End + 0.1f);
    }

    [Fact]
    public void APauseStopsAPassHalfwayAMixedBoardScoresNothingAndARestartDealsAnew()
    {
        using var game = new TestGame(language: LanguageCode.German);
        game.OpenAtLevel(ScreenLock, 5);
        var manager = game.Find<FreezeManager>();
        game.WaitUntil(() => manager.IsPlaying);
        var first = manager.Tiles[0].CurrentSpriteNumber;
        // Waiting for a change puts the pause right after a picture has begun to pass, so tiles
        // that kept moving would show up in the comparison.
        game.WaitUntil(() => manager.Tiles[0].CurrentSpriteNumber != first);
        game.Tap(Icons.PauseFill);
        var shown = manager.Tiles.Select(tile => tile.CurrentSpriteNumber).ToList();
        game.Wait(10);
        Assert.Equal(shown, manager.Tiles.Select(tile => tile.CurrentSpriteNumber));
        game.Tap(Words.Resume);
        game.Wait(1.5f);

        // The tiles are tapped in turn, whatever they show, which leaves the board fully locked
        // but mixed.
        foreach (var (i, tile) in manager.Tiles.Index())
        {
            game.Tap(tile.Node);
            if (i == 4)
            {
                game.Look("lock-hardest");
            }
        }
        game.Wait(3);
        Assert.Equal((0, 10), (manager.Score, manager.Tiles.Count(tile => tile.freezed)));
        Assert.True(game.Sees(Word.Extra("locks-differ").Text));

        game.PauseAnd(Words.Restart);
        game.Wait(0.5f);
        Assert.True(game.Sees(Words.LockTiles.Text));
        Assert.Equal(10, Scenes.FindScripts<FreezeSpriteScript>().Count());
        Solve(game);
        // A quick solve pays 1000 times the level, here 5, so none of the mixed board's failure
        // carries over.
        Assert.Equal(5000, manager.Score);
    }

    [Fact]
    public void PlayGoesOnPastTheSixthPuzzle()
    {
        using var game = new TestGame();
        game.OpenInPlay(ScreenLock.SceneName());
        game.Wait(0.5f);

        for (var puzzle = 0; puzzle < 6; puzzle++)
        {
            Solve(game);
            game.Wait(2);
        }

        // The counter runs on beyond its total of six instead of ending the round.
        Assert.True(game.Sees("7/6") && game.Sees("Level 4"));
    }

    /// <summary>
    /// The limits belong to the slower rate: at level 2, 29.9 s still pays 2000 but exactly 30 s
    /// pays 1500.
    /// </summary>
    [Theory]
    [InlineData(29.9f, 2000)]
    [InlineData(30, 1500)]
    [InlineData(60, 500)]
    public void ASolvePaysByItsTime(float seconds, int points) =>
        Assert.Equal(points, new FreezeRules(2) { timer = seconds }.PayForPuzzle());

    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(10)]
    public void EveryDealHasDistinctSlicesAndEveryTileShowsEachPictureOnceACycle(int tiles)
    {
        var random = new Random(tiles);
        var bag = new ShuffleBag(tiles, random);
        for (var draw = 0; draw < 1000; draw++)
        {
            Assert.Equal(tiles * tiles, Deal().Distinct().Count());
            // The bag is kept across all 1000 passes, so each run of as many draws as there are
            // tiles must contain every number once, also after earlier cycles.
            Assert.Equal(Enumerable.Range(0, tiles), Enumerable.Range(0, tiles).Select(_ => bag.Draw()).Order());
        }
        // Compares the encoded images, which catches two slices that are separate objects but look
        // the same.
        Assert.Distinct(Deal().Select(slice => Convert.ToBase64String(slice.EncodePng())));

        IEnumerable<Picture> Deal() => AllSprites.SelectSprites(tiles, random).SelectMany(picture => picture.spriteList);
    }

    private static void Unlock(TestGame game, int times)
    {
        // Two taps per unlock: the first locks the tile and the second opens it again. The tile
        // has to be open at the start.
        for (var tap = 0; tap < 2 * times; tap++)
        {
            game.Tap(game.Find<FreezeManager>().Tiles[0].Node);
        }
    }

    private static void Solve(TestGame game)
    {
        var tiles = game.Find<FreezeManager>().Tiles;
        // Picture 0 is an arbitrary common choice; any number would solve the board if all tiles
        // were locked on it. Locked tiles are left out, since tapping one would reopen it and
        // spend an unlock.
        static bool IsWanted(FreezeSpriteScript tile) => !tile.freezed && tile.CurrentSpriteNumber == 0;
        while (tiles.Any(tile => !tile.freezed))
        {
            game.WaitUntil(() => tiles.Any(IsWanted), mostSeconds: 60);
            game.Tap(tiles.First(IsWanted).Node);
        }
    }
}
