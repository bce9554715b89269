namespace Zubi.MiniGames.NumberHunter;

/// <summary>Digits to add up, and the three sums on offer. Exactly one is right; the other two may be equal.</summary>
public sealed record SumQuestion(IReadOnlyList<int> Digits, IReadOnlyList<int> Answers)
{
    public int Sum => Digits.Sum();
}

/// <summary>The score and level of a game of Number Hunter, and its questions.</summary>
public sealed class NumberHuntRules(int startLevel)
{
    public const int AnswerCount = 3;

    private const int MostDigits = 10;
    private const int DecoyReach = 10;
    private const int LastRaisingLevel = 50;
    private const int PointsPerLevel = 100;
    private static readonly LevelRate Rate = new(0.083f, FullFrom: 12);

    /// <summary>What a decoy may not be: the sum, and in the second question the first one's sum too.</summary>
    private readonly List<int> _allAnswersValue = [];
    private bool _isGameStart;

    public int _level { get; private set; } = startLevel;
    public int _currentScore { get; private set; }

    public float SuccessRate => Rate.At(_level);

    public SumQuestion CreateRandomNumbersByLevel(Random random)
    {
        int[] digits = [.. Enumerable.Range(0, Math.Min(_level + 1, MostDigits)).Select(_ => random.Int(1, 10))];
        var (sum, rightButton) = (digits.Sum(), random.Int(0, AnswerCount));
        _allAnswersValue.Add(sum);
        int[] answers = [.. Enumerable.Range(0, AnswerCount)
            .Select(button => button == rightButton ? sum : CreateRandomAnswer(random, sum))];
        if (_isGameStart)
        {
            _allAnswersValue.Clear();
        }
        _isGameStart = true;
        return new(digits, answers);
    }

    /// <summary>Raises the level, and returns the points that the new level pays.</summary>
    public int PayForAnswer()
    {
        _level++;
        var increase = Math.Min(_level, LastRaisingLevel) * PointsPerLevel;
        _currentScore += increase;
        return increase;
    }

    private int CreateRandomAnswer(Random random, int sum)
    {
        while (true)
        {
            var decoy = Math.Max(sum + random.Int(-DecoyReach, DecoyReach), 1);
            if (!_allAnswersValue.Contains(decoy))
            {
                return decoy;
            }
        }
    }
}
