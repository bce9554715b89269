namespace Zubi.MiniGames.WarpTravel;

/// <summary>What one level asks: how many planets, the ruler's range, and the digits that the legs are made of.</summary>
public sealed record WarpLevel(int maxPlanetOnScene, int RulerMin, int RulerMax, (int From, int To) ones, int[] tenths)
{
    public const int Highest = 18;

    private static readonly int[] Halves = [1, 5, 9];
    private static readonly int[] Fifths = [1, 2, 5, 8, 9];
    private static readonly int[] Most = [1, 2, 3, 5, 7, 8, 9];
    private static readonly int[] All = [1, 2, 3, 4, 5, 6, 7, 8, 9];

    private static readonly WarpLevel[] Table =
    [
        new(3, 0, 20, (0, 9), Halves),
        new(4, 0, 30, (0, 9), Halves),
        new(4, 0, 30, (0, 9), Fifths),
        new(4, 0, 30, (0, 9), Most),
        new(4, 0, 30, (0, 9), All),
        new(5, 0, 40, (0, 9), All),
        new(3, 20, 40, (10, 19), Halves),
        new(4, 30, 60, (10, 19), Halves),
        new(4, 30, 60, (10, 19), Fifths),
        new(4, 30, 60, (10, 19), Most),
        new(4, 30, 60, (10, 19), All),
        new(5, 30, 60, (10, 19), All),
        new(3, 10, 40, (5, 19), Halves),
        new(4, 15, 50, (5, 16), Halves),
        new(4, 15, 50, (5, 16), Fifths),
        new(4, 15, 50, (5, 16), Most),
        new(4, 15, 50, (5, 16), All),
        new(5, 20, 65, (5, 16), All),
    ];

    public static WarpLevel Of(int level) => Table[level - 1];

    /// <summary>Added up in single precision, as the legs are.</summary>
    public static float TotalOf(float[] legs) => legs.Aggregate(0f, (sum, leg) => sum + leg);

    /// <summary>A route that is too long for the ruler is drawn again.</summary>
    public float[] DrawLegs(Random random)
    {
        float[] legs;
        do
        {
            legs = [.. Enumerable.Range(0, maxPlanetOnScene - 1).Select(_ => DrawLeg(random))];
        }
        while (TotalOf(legs) > RulerMax);
        return legs;
    }

    private float DrawLeg(Random random) =>
        random.Int(ones.From, ones.To + 1) + (float)(random.Pick(tenths) * 0.1) + (float)(random.Int(0, 10) * 0.01);
}
