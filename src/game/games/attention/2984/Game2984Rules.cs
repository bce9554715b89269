namespace Zubi.MiniGames.Game2984;

/// <summary>The levels, crowds and score of one round of 2984.</summary>
public sealed class Game2984Rules(int startLevel)
{
    private const int MostPoints = 5000;

    private static readonly AlieanType[] Kinds = Enum.GetValues<AlieanType>();
    private static readonly Side[] Facings = [Side.Left, Side.Right];

    private int currentSwipes;

    public static IReadOnlyList<ObjectColor> Colours { get; } = [ObjectColor.Blue, ObjectColor.Orange, ObjectColor.Green];

    public int level { get; private set; } = startLevel;
    public int point { get; private set; }

    private (int Aliens, int Answers, int Points) Row => level switch
    {
        1 => (3, 10, 200),
        2 => (4, 10, 300),
        3 => (4, 15, 500),
        4 => (5, 15, 600),
        _ => (6, 15, Math.Min(level * 100, MostPoints)),
    };

    /// <summary>The last alien is the odd one, by its kind or by its colour. They never all face one way.</summary>
    public Alien[] DrawCrowd(Random random)
    {
        var differsInKind = random.Int(0, 2) == 0;
        var (kind, colour) = (random.Pick(Kinds), random.Pick(Colours));
        var crowd = Enumerable.Range(0, Row.Aliens).Select(_ => new Alien(kind, colour, random.Pick(Facings))).ToArray();
        crowd[^1] = differsInKind
            ? crowd[^1] with { Kind = random.Pick([.. Kinds.Except([kind])]) }
            : crowd[^1] with { Colour = random.Pick([.. Colours.Except([colour])]) };

        var facing = crowd[0].Facing;
        if (crowd.All(alien => alien.Facing == facing))
        {
            crowd[random.Int(0, crowd.Length - 1)] = new(kind, colour, facing == Side.Left ? Side.Right : Side.Left);
        }
        return crowd;
    }

    /// <summary>Right and wrong answers both count towards the next level.</summary>
    public void CountAnswer() => currentSwipes++;

    /// <summary>Pays for a right answer, and returns the award.</summary>
    public int AddPoint()
    {
        point += Row.Points;
        return Row.Points;
    }

    /// <summary>Raises the level if its answers have all been given, and tells whether they have.</summary>
    public bool CalculateLevel()
    {
        if (currentSwipes < Row.Answers)
        {
            return false;
        }
        (level, currentSwipes) = (level + 1, 0);
        return true;
    }
}
