namespace Zubi.MiniGames.ZubiBreak;

/// <summary>A position of the game: where Zubi stands, and one bit for each blocked cell.</summary>
public readonly record struct HexBoard(Hex Zubi, UInt128 Blocks)
{
    public const int Unreachable = -1;

    public static HexBoard Empty => new(Hex.Centre, 0);

    public bool IsEmpty(Hex cell) => (Blocks >> cell.Index & 1) == 0;
    public bool CanBlock(Hex cell) => IsEmpty(cell) && cell != Zubi;
    public HexBoard Block(Hex cell) => this with { Blocks = Blocks | UInt128.One << cell.Index };

    /// <summary>The first of Zubi's neighbours from which a shortest way leads to the edge; null if he is trapped.</summary>
    public Hex? FindStep()
    {
        var toEdge = DistancesFrom(Hex.All.Where(cell => cell.IsEdge));
        var wanted = toEdge[Zubi.Index] - 1;
        return wanted < 0 ? null : Zubi.Neighbours.First(cell => toEdge[cell.Index] == wanted);
    }

    /// <summary>By cell index, the steps over empty cells from the nearest of <paramref name="starts"/>.</summary>
    public int[] DistancesFrom(IEnumerable<Hex> starts)
    {
        var distances = Enumerable.Repeat(Unreachable, Hex.All.Count).ToArray();
        var queue = new Queue<(Hex Cell, int Steps)>(starts.Select(cell => (cell, 0)));
        while (queue.TryDequeue(out var next))
        {
            if (distances[next.Cell.Index] != Unreachable || !IsEmpty(next.Cell))
            {
                continue;
            }
            distances[next.Cell.Index] = next.Steps;
            foreach (var neighbour in next.Cell.Neighbours)
            {
                queue.Enqueue((neighbour, next.Steps + 1));
            }
        }
        return distances;
    }
}
