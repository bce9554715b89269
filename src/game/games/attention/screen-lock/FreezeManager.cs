/*
 * Runs one puzzle after another until the unlocks are used up. CreateGame deals the tiles and
 * starts ChangeImages, which gives the unlocked ones new pictures pass by pass. A tap makes
 * FreezeSpriteScript call CheckGoal, which either runs out the round or, once all tiles are locked
 * on one picture number, starts Solved. Solved pays, clears the board and calls CreateGame again,
 * with the goal flag set across the change. DestroyGame must empty the tile list before
 * CreateGame, which only adds to it.
 */
namespace Zubi.MiniGames.ScreenLock;

/// <summary>Screen Lock: tiles cycle through pictures, and the player locks them all on one. No clock, but only a few unlocks.</summary>
public sealed class FreezeManager(GameStage stage, Node board, Label gameStatusText, MascotActor zubi, Label advice)
    : BrainGameManager(stage, new RoundOptions())
{
    private const float SecondsPerTile = 0.1f;
    private const float SettleSeconds = 0.2f;
    private const float AdmireSeconds = 1;
    private const float ClearSeconds = 0.3f;

    private static readonly Word Mismatch = Word.Extra("locks-differ");

    private readonly List<FreezeSpriteScript> inGameObjects = [];
    private FreezeRules rules = new(1);

    /// <summary>From a solve until the next puzzle has settled. No tile changes meanwhile.</summary>
    private bool goal;

    public IReadOnlyList<FreezeSpriteScript> Tiles => inGameObjects;

    public override int Score => rules.point;
    public override int Level => rules.level;

    /// <summary>A tile was locked or unlocked.</summary>
    public void CheckGoal(bool wasUnlock)
    {
        if (wasUnlock)
        {
            rules.clickCounter++;
            WriteLockText();
            zubi.React(MascotMood.Surprised);
        }
        Advise();
        // There are half as many unlocks as tiles: with 6 tiles, the third unlock runs out the
        // round.
        if (rules.UnlocksLeft <= 0)
        {
            RunOut();
        }
        else if (inGameObjects.All(tile => tile.freezed && tile.CurrentSpriteNumber == inGameObjects[0].CurrentSpriteNumber))
        {
            // Ends the ChangeImages loop. It has to come before Run, or it would stop Solved as
            // well.
            StopSequences();
            Run(Solved());
        }
    }

    /// <summary>Lays out one picture of a new choice in plain slices, which neither change nor answer taps.</summary>
    public void SliceImage(int spriteNumber)
    {
        // Slices as many pictures as there are tiles and keeps one, so spriteNumber must lie
        // between 0 and imageSlice - 1.
        var slices = AllSprites.SelectSprites(rules.imageSlice, Rand.Source)[spriteNumber].spriteList;

        foreach (var (index, slice) in slices.Index())
        {
            var cell = AllSprites.CellOf(index, slices.Count);
            var tile = board.AddSprite(slice, TileView.Display.PointAt(cell.Centre), cell.Size * TileView.Display.Size);
            (tile.Stretches, tile.Node.Name) = (true, $"Tile-{index}");
        }
    }

    protected override void StartRound()
    {
        rules = new FreezeRules(ReachedLevel);
        Hud.ShowScore(Score);
        DestroyGame();
        CreateGame();
    }

    protected override void Revive()
    {
        // The tiles and their locks stay as they are. Only the spent unlocks are given back, and
        // the puzzle's timer runs on.
        rules.clickCounter = 0;
        WriteLockText();
    }

    protected override void OnPlayStep() => rules.timer += Time.Delta;

    private void CreateGame()
    {
        Sound_Manager.StopSound(Sound.ScreenLockBackgroundMusic);
        Sound_Manager.PlaySound(Sound.ScreenLockBackgroundMusic, loop: true);
        // Comes before the tiles are dealt, because it may raise the level and with it imageSlice.
        // After the single puzzle of level 1, the next has 8 tiles instead of 6.
        if (rules.BeginPuzzle())
        {
            AnnounceLevelUp();
            VibratorManager.GeneralInGame.LevelUp();
        }

        var allSprites = AllSprites.SelectSprites(rules.imageSlice, Rand.Source);
        for (var i = 0; i < rules.imageSlice; i++)
        {
            var view = new TileView(board, i, allSprites);
            // Each tile has a bag of its own, so the tiles draw their pictures independently.
            // Attaching the script already draws the first one.
            inGameObjects.Add(view.Node.Add(new FreezeSpriteScript(this, view, new ShuffleBag(allSprites.Length, Rand.Source))));
        }
        Run(ChangeImages());
        Run(NewGameInputBlock());
        gameStatusText.Text = $"{rules.endGameCalculator + 1}/{FreezeRules.maxGameCounter}";
        Hud.ShowLevel(Level);
        WriteLockText();
        Advise();
    }

    /// <summary>Tiles locked on different pictures can never be solved, so Zubi tells the way out.</summary>
    private void Advise()
    {
        var lockedPictures = inGameObjects.Where(tile => tile.freezed).DistinctBy(tile => tile.CurrentSpriteNumber).Count();
        var text = (lockedPictures > 1 ? Mismatch : Words.LockTiles).Text;
        if (advice.Text != text)
        {
            advice.Text = text;
            advice.Node.Parent?.Nudge();
        }
    }

    private void DestroyGame()
    {
        foreach (var tile in inGameObjects)
        {
            tile.Retire();
            tile.View.DestroyItsef();
        }
        inGameObjects.Clear();
    }

    private void WriteLockText()
    {
        Hud.ShowLives(rules.UnlocksLeft);
        Hud.GaugeText.Node.PunchScale(0.4f, 0.3f);
    }

    private IEnumerable<Wait> NewGameInputBlock()
    {
        yield return Wait.Seconds(SettleSeconds);
        goal = false;
    }

    private IEnumerable<Wait> ChangeImages()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (!paused && !goal)
            {
                foreach (var tile in inGameObjects)
                {
                    // A pause can begin in the middle of a pass, so it is checked before each
                    // tile.
                    yield return Wait.For(Unpaused());
                    tile.ChangeImages();
                    yield return Wait.Seconds(SecondsPerTile);
                }
            }
            // With 2 of 6 tiles locked at level 1 this is 4 / 6 * 4, about 2.7 seconds. With all
            // of them locked it is 0, and the frame wait at the top still makes the loop yield.
            yield return Wait.Seconds(rules.CalculateImageChangeTime(inGameObjects.Count(tile => tile.freezed)));
        }
    }

    private IEnumerable<Wait> Solved()
    {
        goal = true;
        // Counts the puzzle first, since Score and LevelIsDone below depend on it. A puzzle solved
        // in 40 seconds at level 2 pays 750 * 2 = 1500.
        var points = rules.PayForPuzzle();
        Hud.ShowGain(points, Score);

        // The tick of a level's last puzzle stands on the picture it praises, and is gone before the next is dealt.
        if (rules.LevelIsDone)
        {
            Effects.SpawnTrueTick(Vec2.Zero);
        }
        zubi.React(MascotMood.Cheering, AdmireSeconds + ClearSeconds);
        foreach (var tile in inGameObjects)
        {
            tile.Retire();
            tile.View.Celebrate();
        }
        yield return Wait.Seconds(AdmireSeconds);
        DestroyGame();
        yield return Wait.Seconds(ClearSeconds);
        CreateGame();
    }
}
