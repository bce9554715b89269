namespace Zubi.MiniGames.Converter;

/// <summary>The score, level and lives of a game of Converter, and the quantities of its present round.</summary>
public sealed class ConverterRules
{
    public const int FullStack = 6;

    private const int PointsPerLevel = 100;
    private const int RatePerDrop = 20;

    private readonly List<int> _successRates = [];
    private readonly HashSet<double> inSceneAllValues = [];
    private int _tempSuccessRate;

    public int level { get; private set; } = 1;
    public int _lifeCount { get; set; } = 3;
    public int _currentScore { get; private set; }
    public MeasurmentUnit currentMeasurmentUnit { get; private set; }

    /// <summary>The mean share of right drops in the finished rounds.</summary>
    public float SuccessRate => _successRates.Count == 0 ? 0 : (float)_successRates.Sum() / _successRates.Count / 100;

    public static bool Rises(IReadOnlyList<Math3ItemValue> bottomFirst) =>
        bottomFirst.Zip(bottomFirst.Skip(1)).All(pair => pair.First.thisObjectBaseValue < pair.Second.thisObjectBaseValue);

    public void BeginRound(Random random)
    {
        inSceneAllValues.Clear();
        currentMeasurmentUnit = (MeasurmentUnit)random.Int(0, 2);
    }

    /// <summary>No two quantities of a round are equal, so that each has exactly one right place.</summary>
    /// <param name="onClash">Hears of each number that had to be drawn again.</param>
    public Math3ItemValue DrawValue(Random random, MeasuringSystem system, Action? onClash = null) =>
        Math3ItemValue.GetValue(random, system, currentMeasurmentUnit, level, baseValue =>
        {
            var isNew = inSceneAllValues.Add(baseValue);
            if (!isNew)
            {
                onClash?.Invoke();
            }
            return isNew;
        });

    /// <summary>Returns the points gained.</summary>
    public int PayForDrop()
    {
        _tempSuccessRate += RatePerDrop;
        _currentScore += level * PointsPerLevel;
        return level * PointsPerLevel;
    }

    public void WinRound()
    {
        CalculateSuccessRate();
        level++;
    }

    public void LoseRound()
    {
        CalculateSuccessRate();
        _lifeCount--;
    }

    private void CalculateSuccessRate()
    {
        _successRates.Add(_tempSuccessRate);
        _tempSuccessRate = 0;
    }
}
