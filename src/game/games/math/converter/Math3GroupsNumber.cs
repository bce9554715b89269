/*
 * Builds its groups once, mostly from tenfold series, and GetNumber then picks from the group at a
 * given index, which must lie within Groups.
 */
namespace Zubi.MiniGames.Converter;

/// <summary>Families of round numbers that look alike, and so are easily confused.</summary>
public static class Math3GroupsNumber
{
    /// <summary>
    /// Must stay above Groups, which reads it: static initialisers run in textual order.
    /// </summary>
    private static readonly int[] Fives = [.. Math3UnitGenerator.Steps(35, 95, 10)];

    public static IReadOnlyList<int[]> Groups { get; } =
    [
        [.. Tenfolds(1, 7), .. Tenfolds(15, 6), .. Tenfolds(5, 7)],
        [.. Tenfolds(2, 7), .. Tenfolds(25, 5)],
        .. new[] { 3, 4, 6, 7, 8, 9 }.Select(digit => Tenfolds(digit, 7).ToArray()),
        [.. Fives.SelectMany(number => Tenfolds(number, 2))],
        .. Tenfolds(100, 4).Select(factor => Array.ConvertAll(Fives, number => number * factor)),
    ];

    public static int GetNumber(Random random, int group) => random.Pick(Groups[group]);

    /// <summary>
    /// Multiplies by rising powers of ten: (15, 3) gives 15, 150 and 1500.
    /// </summary>
    private static IEnumerable<int> Tenfolds(int first, int count) =>
        Enumerable.Range(0, count).Select(power => first * (int)Math.Pow(10, power));
}
