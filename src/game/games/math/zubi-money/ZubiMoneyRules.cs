/*
 * Holds the score and level of one game and draws its questions, with no link to the screen. The
 * controller calls DrawHeaps for each question and, after a right answer, PayForAnswer and then
 * RaiseLevel. Heaps compares values, not numbers of coins.
 */
namespace Zubi.MiniGames.ZubiMoney;

/// <summary>Two heaps of coins, by value. Their totals are never equal.</summary>
public sealed record Heaps(IReadOnlyList<int> Left, IReadOnlyList<int> Right)
{
    public bool IsLeftRicher => Left.Sum() > Right.Sum();
}

/// <summary>The score and level of a game of Zubi Money, and its questions.</summary>
public sealed class ZubiMoneyRules(int startLevel)
{
    private const int LastGrowingLevel = 14;
    private const int LastRaisingLevel = 50;
    private const int HighestLevel = 999;
    private const int PointsPerLevel = 100;
    private static readonly LevelRate Rate = new(0.071f, LastGrowingLevel);

    public static IReadOnlyList<int> CoinValues { get; } = [1, 2, 5];

    public int _currentLevel { get; private set; } = startLevel;
    public int _currentScore { get; private set; }

    public float SuccessRate => Rate.At(_currentLevel);

    public Heaps DrawHeaps(Random random)
    {
        // At level 3 one heap has five coins and the other at least three. The cap at 14 holds the
        // first heap to 16 coins, which is exactly the number of places in MoneySide; a coin
        // beyond those would not be shown but would still count in the total.
        var fewest = Math.Min(_currentLevel, LastGrowingLevel);
        while (true)
        {
            var (groupA, groupB) = (DrawCoins(random, fewest + 2), DrawCoins(random, random.Int(fewest, fewest + 3)));
            if (groupA.Sum() != groupB.Sum())
            {
                // Equal totals are drawn again, and this toss keeps the heap of fewest + 2 coins
                // from staying on one side.
                return random.Int(0, 2) == 0 ? new(groupA, groupB) : new(groupB, groupA);
            }
        }
    }

    /// <summary>Returns the points gained.</summary>
    public int PayForAnswer()
    {
        // Gains stop growing at level 50, so level 50 and level 80 both pay 5000 points.
        var gain = Math.Min(_currentLevel, LastRaisingLevel) * PointsPerLevel;
        _currentScore += gain;
        return gain;
    }

    /// <summary>False at the highest level.</summary>
    public bool RaiseLevel()
    {
        var canRise = _currentLevel < HighestLevel;
        _currentLevel += canRise ? 1 : 0;
        return canRise;
    }

    private static int[] DrawCoins(Random random, int count) => [.. Enumerable.Range(0, count).Select(_ => random.Pick(CoinValues))];
}
