namespace Zubi.MiniGames.ZubiBreak;

/// <summary>Deals the blocks that a board starts with, ring by ring from the centre, to the right and the left in turn.</summary>
public static class LogicZubiBreakBlockSpawner
{
    private const int Rings = 4;
    private const int LastEasyLevel = 5;
    private const int FirstHardLevel = 20;

    private static readonly int[] FromCentre = HexBoard.Empty.DistancesFrom([Hex.Centre]);

    /// <summary>The cells of each ring that may take a block.</summary>
    private static readonly Hex[][] _circleList = [.. Enumerable.Range(0, Rings).Select(ring => Hex.All
        .Where(cell => FromCentre[cell.Index] == ring + 1 && (cell.X > Hex.Centre.X) == (ring % 2 == 0))
        .ToArray())];

    public static HexBoard SpawnRandomBlock(int level, Random random)
    {
        var total = level <= LastEasyLevel ? 18 - level : level < FirstHardLevel ? 12 : 11;
        return _circleList
            .SelectMany((cells, ring) => random.Shuffled(cells).Take(Quota(ring, level, random)))
            .Take(total)
            .Aggregate(HexBoard.Empty, (board, cell) => board.Block(cell));
    }

    private static int Quota(int ring, int level, Random random) =>
        ring > 0 && level <= LastEasyLevel ? random.Int(ring + 3, ring + 5) : ring + 2;
}
