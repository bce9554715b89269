namespace Zubi.MiniGames.ScreenLock;

public sealed class ScreenLockClip : HowToPlayClip
{
    private const int Tiles = 6;
    private const float PassSeconds = 3;

    /// <summary>The picture on each tile, pass by pass. The hand collects picture 0.</summary>
    private static readonly int[][] Passes = [[1, 2, 0, 4, 3, 5], [3, 0, 0, 5, 1, 0], [0, 0, 0, 2, 0, 0], [0, 0, 0, 0, 0, 0]];

    public override Word Title => new(3, 7, 1);
    public override Caption[] Captions => [new(new(3, 7, 2), 0, 6), new(new(3, 7, 3), 6, 13)];
    public override Vec2 Focus => (0, 0.3f);
    public override float ViewWidth => 5.3f;

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        board.Stage.AddBackdrop(ScreenLockArt.Desk);
        var pictures = AllSprites.sourceSprites.Take(Tiles).Select(picture => AllSprites.SliceSprite(picture, Tiles)).ToArray();
        var tiles = Enumerable.Range(0, Tiles).Select(i => new TileView(board.Stage, i, pictures)).ToArray();
        var free = Enumerable.Range(0, Tiles).ToList();

        foreach (var (pass, shown) in Passes.Index())
        {
            yield return board.At(pass * PassSeconds);
            free.ForEach(i => tiles[i].Show(shown[i]));
            yield return Wait.Seconds(1);
            foreach (var i in free.FindAll(i => shown[i] == 0))
            {
                yield return board.Tap(tiles[i].Node, () => tiles[i].ShowLocked(true));
                free.Remove(i);
            }
        }
        board.WithdrawHand();
        Array.ForEach(tiles, tile => tile.Celebrate());
    }
}
