namespace Zubi.MiniGames.ZubiBreak;

/// <summary>A cell's column and its place in it. Odd columns are shifted half a cell towards larger y.</summary>
public readonly record struct Hex(int X, int Y)
{
    public const int Side = 9;

    public static readonly Hex Centre = new(Side / 2, Side / 2);

    public static IReadOnlyList<Hex> All { get; } =
        [.. Enumerable.Range(0, Side * Side).Select(index => new Hex(index / Side, index % Side))];

    private static readonly Hex[][] NeighbourTable = [.. All.Select(cell => cell.Around().Where(other => other.IsOnBoard).ToArray())];

    public int Index => X * Side + Y;
    public bool IsEdge => X is 0 or Side - 1 || Y is 0 or Side - 1;

    /// <summary>In the order in which Zubi considers them.</summary>
    public IReadOnlyList<Hex> Neighbours => NeighbourTable[Index];

    private bool IsOnBoard => X is >= 0 and < Side && Y is >= 0 and < Side;

    private Hex[] Around()
    {
        var low = Y - 1 + X % 2;
        return [new(X - 1, low), new(X, Y - 1), new(X + 1, low), new(X - 1, low + 1), new(X, Y + 1), new(X + 1, low + 1)];
    }
}
