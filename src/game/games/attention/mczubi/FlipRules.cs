namespace Zubi.MiniGames.McZubi;

/// <summary>The score, combo and level of one round of McZubi.</summary>
public sealed class FlipRules(int reachedLevel)
{
    private const int PointsPerMeat = 20;
    private const int RightsForCombo = 5;

    private static readonly (float SpawnSeconds, int Rights)[] Table =
        [(2.5f, 3), (2, 5), (1.5f, 8), (1, 13), (0.75f, 20), (0.5f, 28), (0.25f, 35)];

    private int trueClick;
    private int falseClick;
    private int levelUpCounter;

    public int level { get; private set; } = reachedLevel;
    public int point { get; private set; }
    public int combo { get; private set; } = 1;

    /// <summary>Seconds between two meats.</summary>
    public float spawnSpeed { get; private set; }

    /// <summary>A new level takes effect only here, and one past the last is taken back.</summary>
    public void CheckLevel()
    {
        level = Math.Clamp(level, 1, Table.Length);
        (spawnSpeed, levelUpCounter) = Table[level - 1];
    }

    /// <summary>Counts a cooked meat, and returns what it earned.</summary>
    public int CalculatePoint()
    {
        combo += ++trueClick == RightsForCombo ? 1 : 0;
        point += combo * PointsPerMeat;
        return combo * PointsPerMeat;
    }

    public void CountWrong()
    {
        combo = 1;
        falseClick++;
    }

    /// <summary>Weighs the rights against the wrongs, and returns by how much that moved the level.</summary>
    public int StepLevel()
    {
        var isFailing = trueClick < falseClick;
        if (!isFailing && trueClick < levelUpCounter)
        {
            return 0;
        }
        var before = level;
        level = isFailing ? Math.Max(level - 1, 1) : level + 1;
        trueClick = falseClick = 0;
        return level - before;
    }
}
