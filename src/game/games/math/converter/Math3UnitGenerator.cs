/*
 * Holds two lists of round numbers, built once from evenly spaced runs, and draws from either.
 */
namespace Zubi.MiniGames.Converter;

/// <summary>The round numbers that boxes carry.</summary>
public static class Math3UnitGenerator
{
    /// <summary>For the first levels: up to 100.</summary>
    public static IReadOnlyList<int> HighNumbers { get; } = [.. Steps(1, 10, 1), .. Steps(15, 100, 5)];

    /// <summary>
    /// Contains HighNumbers, so it must stay below it in the class to find it initialised.
    /// </summary>
    public static IReadOnlyList<int> LowNumbers { get; } =
    [
        .. HighNumbers, .. Steps(150, 1000, 50), .. Steps(1500, 10_000, 500), .. Steps(15_000, 100_000, 5000),
        .. Steps(150_000, 950_000, 50_000),
    ];

    /// <summary>
    /// Despite the names, isHigh picks the list that ends at 100.
    /// </summary>
    public static int GetNumber(Random random, bool isHigh) => random.Pick(isHigh ? HighNumbers : LowNumbers);

    /// <summary>
    /// Includes last when the step lands on it: (15, 100, 5) gives 85 / 5 + 1 = 18 numbers.
    /// </summary>
    internal static IEnumerable<int> Steps(int first, int last, int step) =>
        Enumerable.Range(0, (last - first) / step + 1).Select(index => first + index * step);
}
