namespace Zubi.MiniGames.ScreenLock;

/// <summary>A tile, framed while free and padlocked while locked. It only shows things, so the game and the clip share it.</summary>
public sealed class TileView
{
    private const float GrowSeconds = 0.2f;
    private const float LeaveSeconds = 0.3f;
    private const float Tiny = 0.01f;
    private const float LockSize = 0.5f;

    /// <summary>The tablet's display. Its height divides into whole pixels for three, four and five rows.</summary>
    public static readonly Box Display = Box.Around(new Vec2(0, 55) / Screen.PixelsPerUnit, new Vec2(812, 1080) / Screen.PixelsPerUnit);

    /// <summary>A pixel or two, so that no seam shows between locked tiles at any window size.</summary>
    private static readonly Vec2 Overlap = (0.012f, 0.012f);

    private readonly IReadOnlyList<Picture> thisObjSprite;
    private readonly Sprite sprite;
    private readonly Panel flash;
    private readonly Panel strokeObj;
    private readonly Node lockObj;

    public TileView(Node parent, int index, IReadOnlyList<AllSprites> pictures)
    {
        thisObjSprite = [.. pictures.Select(picture => picture.spriteList[index])];
        var cell = AllSprites.CellOf(index, pictures[0].spriteList.Count);
        var size = cell.Size * Display.Size;
        Node = parent.Child($"Tile-{index}", Display.PointAt(cell.Centre), size).Scaled(Tiny);
        sprite = Node.AddSprite(thisObjSprite[0], Vec2.Zero, size + Overlap);
        sprite.Stretches = true;
        flash = Node.AddPanel(Vec2.Zero, size, Colour.White.WithAlpha(0));
        strokeObj = Node.AddPanel(Vec2.Zero, size, Colour.Black);
        strokeObj.Stroke = 0.035f;

        // In the outer corner, where it hides least of the picture.
        var corner = new Vec2(cell.Left == 0 ? -1 : 1, 1) * (size / 2 - Vec2.One * (LockSize * 0.65f));
        lockObj = Node.AddSprite(ScreenLockArt.Lock, corner, LockSize).Node.Scaled(0);
        Node.TweenScale(1, GrowSeconds);
    }

    public Node Node { get; }

    public void Show(int picture)
    {
        sprite.Picture = thisObjSprite[picture];
        flash.Colour = Colour.White.WithAlpha(0.35f);
        flash.TweenOpacity(0, GrowSeconds);
    }

    public void ShowLocked(bool isLocked)
    {
        strokeObj.Enabled = !isLocked;
        lockObj.TweenScale(isLocked ? 1 : 0, GrowSeconds).Eased(isLocked ? Ease.OutBack : Ease.OutQuad);
    }

    /// <summary>Clears the view of the finished picture.</summary>
    public void Celebrate()
    {
        lockObj.TweenScale(0, GrowSeconds).After(GrowSeconds);
        Node.Sparkle(Vec2.Zero, count: 4);
    }

    public void DestroyItsef()
    {
        Node.TweenScale(Tiny, GrowSeconds);
        Node.Destroy(LeaveSeconds);
    }
}
