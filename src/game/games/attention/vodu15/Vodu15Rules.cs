using QuestionType = Zubi.MiniGames.Vodu15.Attention1Manager2.QuestionType;

namespace Zubi.MiniGames.Vodu15;

/// <summary>The levels, draws and score of one round of Vodu 15.</summary>
public sealed class Vodu15Rules(int startLevel)
{
    private const int SecondsPerFactor = 2;

    /// <summary>From level 1; the last row holds for all later levels.</summary>
    private static readonly (int Objects, int Questions, int Points, float[] TimeFactors)[] Levels =
    [
        (2, 3, 600, [2.6f, 2.2f, 1.8f, 1.4f, 1]),
        (2, 8, 1000, [3.6f, 3, 2.4f, 1.8f, 1.2f]),
        (4, 16, 1400, [4.8f, 4, 3.2f, 2.4f, 1.6f]),
        (4, 16, 1600, [5.4f, 4.6f, 3.8f, 3, 2.2f]),
        (4, 16, 1600, [1]),
    ];

    private static readonly Quarry[] Categories =
    [
        new(ObjectType.Technology, ObjectColor.Red),
        new(ObjectType.Technology, ObjectColor.Grey),
        new(ObjectType.Creature, ObjectColor.Red),
        new(ObjectType.Creature, ObjectColor.Grey),
    ];

    private readonly List<QuestionType> unaskedKinds = [QuestionType.Color, QuestionType.Text, QuestionType.Type];
    private Quarry lastCategory = Categories[0];
    private int answers;

    public int level { get; private set; } = startLevel;
    public int point { get; private set; }

    private (int Objects, int Questions, int Points, float[] TimeFactors) Row => Levels[Math.Min(level, Levels.Length) - 1];

    /// <summary>Two objects that differ in type and colour, or one of each of the four categories.</summary>
    public Quarry[] DrawObjects(Random random)
    {
        if (Row.Objects == 2)
        {
            var first = random.Pick(Quarry.All);
            return [first, new(first.OtherType, first.OtherColour, random.Int(0, 2))];
        }
        // The category that closed one question opens the next.
        Quarry[] order = [lastCategory, .. random.Shuffled(Categories.Except([lastCategory]))];
        lastCategory = order[^1];
        return [.. order.Select(category => category with { Variant = random.Int(0, 2) })];
    }

    public Demand DrawDemand(IReadOnlyList<Quarry> objects, Random random)
    {
        var wanted = random.Pick(objects);
        if (level > 1)
        {
            return new(random.Int(0, 2) == 0 ? QuestionType.TypeAndColor : QuestionType.TypeAndText, wanted);
        }
        var kind = unaskedKinds[0] == QuestionType.Color ? QuestionType.Color : random.Pick(unaskedKinds);
        unaskedKinds.Remove(kind);
        return new(kind, wanted);
    }

    /// <summary>Pays for a right answer given after so many ticks of the clock, and returns the award.</summary>
    public int CalculatePoint(int timeFactorTime)
    {
        var timeFactor = Row.TimeFactors[Math.Min(timeFactorTime / SecondsPerFactor, Row.TimeFactors.Length - 1)];
        var award = (int)MathF.Round(Row.Points * timeFactor);
        point += award;
        return award;
    }

    /// <summary>Uses up a question, however it was answered, and tells whether that raised the level.</summary>
    public bool CountAnswer()
    {
        if (++answers < Row.Questions)
        {
            return false;
        }
        (level, answers) = (level + 1, 0);
        return true;
    }
}
