namespace Zubi.MiniGames.ScreenLock;

/// <summary>One picture, cut into a slice for each tile.</summary>
public sealed record AllSprites(IReadOnlyList<Picture> spriteList)
{
    private const int NumberOfColumns = 2;

    /// <summary>Each has a ground colour of its own, so that any slice tells which picture it belongs to.</summary>
    public static IReadOnlyList<Picture> sourceSprites { get; } =
    [
        ScreenLockArt.Rocket, ScreenLockArt.Frog, ScreenLockArt.Balloon, ScreenLockArt.Bee, ScreenLockArt.Owl,
        ScreenLockArt.IceCream, ScreenLockArt.Fox, ScreenLockArt.Octopus, ScreenLockArt.Planet, ScreenLockArt.Snowman,
    ];

    /// <summary>As many different pictures as there are tiles.</summary>
    public static AllSprites[] SelectSprites(int tiles, Random random) =>
        [.. random.Shuffled(sourceSprites).Take(tiles).Select(picture => SliceSprite(picture, tiles))];

    public static AllSprites SliceSprite(Picture picture, int tiles) =>
        new([.. Enumerable.Range(0, tiles).Select(tile => picture.Cropped(CellOf(tile, tiles)))]);

    /// <summary>In fractions of the picture. Tiles count up the left column, then up the right.</summary>
    public static Box CellOf(int tile, int tiles)
    {
        var rows = tiles / NumberOfColumns;
        var (column, row) = Math.DivRem(tile, rows);
        return new Box((float)column / NumberOfColumns, (float)row / rows, (column + 1f) / NumberOfColumns, (row + 1f) / rows);
    }
}
