namespace Zubi.MiniGames.PlanetSort;

/// <summary>What a level deals and pays, and how its tubes stand.</summary>
/// <param name="Rows">From the top, the tubes' numbers: first the full ones, then the empty ones.</param>
/// <param name="RowsWithExtra">The same with the extra tube, which has the next number.</param>
public sealed record PlanetSortLevel(int Number, int Colours, int[][] Rows, int[][] RowsWithExtra)
{
    public const int TubeCapacity = 4;

    private const int PointsPerLevel = 500;
    private const int BestPaidLevel = 50;

    public int Tubes => Rows.Sum(row => row.Length);
    public int Balls => Colours * TubeCapacity;
    public int PointsPerTube => PointsPerLevel * Math.Min(Number, BestPaidLevel);

    public static PlanetSortLevel Of(int level) => level switch
    {
        <= 1 => new(level, 2, [[0, 1, 2]], [[0, 1, 2], [3]]),
        <= 4 => new(level, 3, [[0, 1, 2], [3, 4]], [[0, 1, 2], [3, 5, 4]]),
        <= 7 => new(level, 4, [[0, 1, 2], [3, 4, 5]], [[0, 1, 2], [3, 4, 5, 6]]),
        <= 10 => new(level, 5, [[0, 1, 2, 3], [4, 5, 6]], [[0, 1, 2, 3], [4, 5, 6, 7]]),
        <= 13 => new(level, 6, [[0, 1, 2, 3], [4, 5, 6, 7]], [[0, 1, 2, 3], [4, 5, 6, 7], [8]]),
        <= 15 => new(level, 8, [[0, 1, 2, 3], [4, 6, 5, 7], [9, 8]], [[0, 1, 2, 3], [4, 6, 5, 7], [9, 10, 8]]),
        _ => new(level, 10, [[0, 1, 2, 3], [4, 6, 5, 7], [8, 11, 10, 9]], [[0, 1, 2, 3], [4, 6, 5, 7], [8, 11, 12, 10, 9]]),
    };

    /// <summary>The full tubes, each from the bottom up. A deal that leaves one of them sorted is reported and made again.</summary>
    public Colour[][] Deal(Random random, Action<int>? foundSorted = null)
    {
        while (true)
        {
            var balls = random.Shuffled(Planets.Colours.Take(Colours).SelectMany(colour => Enumerable.Repeat(colour, TubeCapacity)));
            var tubes = balls.Chunk(TubeCapacity).ToArray();
            var sorted = Array.FindIndex(tubes, IsSorted);
            if (sorted < 0)
            {
                return tubes;
            }
            foundSorted?.Invoke(sorted);
        }
    }

    public static bool IsSorted(IReadOnlyList<Colour> tube) => tube.Count == TubeCapacity && tube.All(colour => colour == tube[0]);

    public static bool Accepts(IReadOnlyList<Colour> tube, Colour ball) =>
        tube.Count == 0 || (tube.Count < TubeCapacity && tube[^1] == ball);
}
