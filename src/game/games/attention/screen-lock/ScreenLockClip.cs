/*
 * Plays the lesson for the screen-lock game: a hand locks tiles until all six show their part of
 * picture 0. Play goes through Passes, and at each one changes the free tiles, pauses, then taps
 * those that show 0. The free list ties this together, since a tile leaves it when locked and
 * returns when opened. In pass 1 the hand also locks a wrong tile, and opening it costs one of the
 * three unlocks.
 */
namespace Zubi.MiniGames.ScreenLock;

public sealed class ScreenLockClip : HowToPlayClip
{
    private const int Tiles = 6;
    private const int Unlocks = Tiles / 2;
    private const int MistakePass = 1;

    /// <summary>A tile that the hand locks on another picture, and opens again.</summary>
    private const int Mistake = 3;
    private const float UnlockAt = 6.5f;
    private const float WholeAt = 12.5f;

    /// <summary>The picture on each free tile, pass by pass, and when each pass comes. The hand collects picture 0.</summary>
    private static readonly (float At, int[] Shown)[] Passes =
        [(0, [1, 2, 0, 4, 3, 5]), (2.6f, [3, 0, 0, 5, 1, 0]), (8.2f, [0, 0, 0, 2, 0, 0]), (10.6f, [0, 0, 0, 0, 0, 0])];

    public override Word Title => new(3, 7, 1);

    public override Caption[] Captions =>
        [new(new(3, 7, 2), 0, UnlockAt), new(Words.UnlockCosts, UnlockAt, WholeAt), new(new(3, 7, 3), WholeAt, 17.5f)];

    public override Vec2 Focus => (0, 0.55f);
    public override float ViewWidth => 5.9f;

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        board.Stage.AddBackdrop(ScreenLockArt.Desk);

        // As in play: the tablet's bar counts the pictures, and the padlock's unlocks have a gauge of their own, to the right.
        board.Stage.AddPill($"1/{FreezeRules.maxGameCounter}", (-0.86f, 3.47f), (1.3f, 0.48f), Icons.ImageFill);
        var unlocks = board.AddGauge(Icons.LockKeyOpenFill, Unlocks, (0.7f, 3.47f));
        unlocks.Node.Parent!.FindAllBelow<Sprite>().First().Colour = Theme.Gold;
        // Each TileView takes its own slice of every picture, so a number in Shown must stay below
        // Tiles.
        var pictures = AllSprites.sourceSprites.Take(Tiles).Select(picture => AllSprites.SliceSprite(picture, Tiles)).ToArray();
        var tiles = Enumerable.Range(0, Tiles).Select(i => new TileView(board.Stage, i, pictures)).ToArray();
        var free = Enumerable.Range(0, Tiles).ToList();

        foreach (var (pass, (at, shown)) in Passes.Index())
        {
            yield return board.At(at);
            // Numbers for locked tiles are skipped: pass 1 has a 0 for tile 2, which pass 0 has
            // already locked.
            free.ForEach(i => tiles[i].Show(shown[i]));
            yield return Wait.Seconds(0.9f);
            // FindAll copies the matches, so Lock can remove from free inside the loop.
            foreach (var i in free.FindAll(i => shown[i] == 0))
            {
                yield return Lock(i);
            }
            if (pass == MistakePass)
            {
                yield return Lock(Mistake);
                board.WithdrawHand();
                yield return board.At(UnlockAt + 0.6f);
                yield return board.Tap(tiles[Mistake].Node, () =>
                {
                    tiles[Mistake].ShowLocked(false);
                    Storyboard.Count(unlocks, Unlocks - 1);
                });
                // Free again, tile 3 shows picture 2 in pass 2 and is locked on picture 0 in pass
                // 3.
                free.Add(Mistake);
                board.WithdrawHand();
            }
        }
        board.WithdrawHand();
        Array.ForEach(tiles, tile => tile.Celebrate());

        Wait Lock(int i)
        {
            // Removes the value i, not the item at that index.
            free.Remove(i);
            return board.Tap(tiles[i].Node, () => tiles[i].ShowLocked(true));
        }
    }
}
