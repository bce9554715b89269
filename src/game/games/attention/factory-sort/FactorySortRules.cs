namespace Zubi.MiniGames.FactorySort;

/// <summary>The score, combo and level of one round of Factory Sort. Toys are numbered from 0; even ones are of kind 0.</summary>
public sealed class FactorySortRules(int startLevel)
{
    public const int LastLevel = 3;

    private const int PointsPerSort = 20;
    private const int SortsPerCombo = 5;
    private const int SortsPerTimeBonus = 20;
    private const int SortsPerSwap = 50;
    private const int SecondLevelPoints = 10000;
    private const int ThirdLevelPoints = 50000;

    private int streak;
    private int fakePoint;
    private int swapCounter;

    public int level { get; private set; } = Math.Clamp(startLevel, 1, LastLevel);
    public int point { get; private set; }
    public int combo => 1 + streak / SortsPerCombo;

    /// <summary>Kind 0 belongs on the left, unless this is set.</summary>
    public bool swapBoxes { get; set; }

    public bool HasEarnedTime => streak > 0 && streak % SortsPerTimeBonus == 0;

    public static int KindOf(int toy) => toy % 2;

    /// <summary>Each level adds a toy.</summary>
    public int DrawToy(Random random) => random.Int(0, level + 1);

    public Side SideOf(int kind) => (kind == 0) != swapBoxes ? Side.Left : Side.Right;

    /// <summary>Pays for a right sort, and returns the award.</summary>
    public int CalculatePoint()
    {
        var award = PointsPerSort * combo;
        point += award;
        fakePoint = point + award;
        streak++;
        return award;
    }

    public void ResetCombo() => streak = 0;

    /// <summary>Raises the level if the points call for it, and tells whether they did.</summary>
    public bool CheckPointWhenAddNewObject()
    {
        var before = level;
        level = Math.Max(level, fakePoint >= ThirdLevelPoints ? 3 : fakePoint >= SecondLevelPoints ? 2 : 1);
        return level > before;
    }

    /// <summary>Counts a sorted box, and tells whether the bins are due to trade places.</summary>
    public bool CheckSwapCounter()
    {
        swapCounter = (swapCounter + 1) % SortsPerSwap;
        return swapCounter == 0;
    }
}
