namespace Zubi.MiniGames.SpaceshipCalc;

/// <summary>Draws a number, a comparison, and calculations worth one less than the number, the same, and one more.</summary>
public sealed class QuestionGenerator(Random random)
{
    private const int SmallLimit = 10;
    private const int LargeLimit = 99;

    private static readonly Operations[] AllOperations = [Operations.Plus, Operations.Minus, Operations.Divide, Operations.Multiply];

    /// <summary>First operands above 10 so far. After the first, level 2 keeps to small ones.</summary>
    private int _twoDigitCounter;

    public Question Draw(int level)
    {
        var (least, most) = level switch { <= 3 => (3, 9), 4 => (11, 29), 5 => (31, 49), _ => (51, 79) };
        var number = random.Int(least, most + 1);
        var type = random.Pick(Enum.GetValues<QuestionType>());
        var offsets = random.Shuffled([-1, 0, 1]);
        var answers = DrawOperations(level).Select((operation, i) => DrawOperands(level, number, offsets[i], operation));
        return new Question(number, type, [.. answers]);
    }

    private static int[] Between(int from, int to) => [.. Enumerable.Range(from, Math.Max(0, to - from + 1))];

    /// <summary>The three buttons never all share one operation, and from level 4 no two do.</summary>
    private Operations[] DrawOperations(int level)
    {
        if (level >= 4)
        {
            return random.Shuffled(AllOperations)[..3];
        }
        Operations[] pair = level == 1 ? [Operations.Plus, Operations.Minus] : [Operations.Minus, Operations.Divide];
        var (first, second, third) = (random.Pick(pair), random.Pick(pair), random.Pick(pair));
        return [first, second, first == second ? pair.Single(other => other != first) : third];
    }

    private Calculation DrawOperands(int level, int number, int offset, Operations operation)
    {
        var value = number + offset;
        if (operation == Operations.Plus && offset < 0 && number <= 4)
        {
            // For 4 this makes 2, not 3, which is just as much less.
            return new Calculation(1, operation, 1, value);
        }
        var limit = level == 1 || (level == 2 && _twoDigitCounter > 0) ? SmallLimit : LargeLimit;
        var first = random.Pick<int>(operation switch
        {
            Operations.Plus => Between(1, offset < 0 ? value - 2 : value - 1),
            Operations.Minus => Between(Math.Max(number, value) + 1, limit + 1 + offset),
            Operations.Divide => [.. Between(value, offset > 0 ? limit : limit - 1).Where(candidate => candidate % value == 0)],
            _ => [.. Between(1, value).Where(candidate => value % candidate == 0)],
        });
        _twoDigitCounter += first > SmallLimit ? 1 : 0;
        var second = operation switch
        {
            Operations.Plus => value - first,
            Operations.Minus => first - value,
            Operations.Divide => first / value,
            _ => value / first,
        };
        return new Calculation(first, operation, second, value);
    }
}
