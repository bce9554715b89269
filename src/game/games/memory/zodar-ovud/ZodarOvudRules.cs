namespace Zubi.MiniGames.ZodarOvud;

/// <summary>The grids of boxes, the questions about them, the score and the lives.</summary>
public sealed class ZodarOvudRules
{
    public const int Lives = 3;

    private const int HighestStartLevel = 4;
    private const int PointsPerLevel = 100;

    /// <summary>By difficulty: the grid with which it begins, and what its grids are like.</summary>
    private static readonly (int FirstGame, int Columns, int Rows, int Empty)[] Bands =
    [
        (1, 2, 2, 1), (2, 2, 2, 0),
        (4, 3, 2, 2), (6, 3, 2, 1), (8, 3, 2, 0),
        (10, 3, 3, 3), (13, 3, 3, 2), (16, 3, 3, 1), (19, 3, 3, 0),
        (22, 4, 3, 3), (25, 4, 3, 2), (30, 4, 3, 1), (35, 4, 3, 0),
        (40, 4, 4, 4), (45, 4, 4, 3), (50, 4, 4, 2), (58, 4, 4, 1), (66, 4, 4, 0),
    ];

    private readonly List<Kind> objectsInScene = [];
    private int games;

    public ZodarOvudRules(int reachedLevel)
    {
        difficulty = Math.Clamp(reachedLevel, 1, HighestStartLevel);
        games = Bands[difficulty - 1].FirstGame;
    }

    public int difficulty { get; private set; }
    public int point { get; private set; }
    public int livesInt { get; set; } = Lives;
    public Question Question { get; private set; }

    /// <summary>What each box holds, row by row from the top; null for an empty one.</summary>
    public IReadOnlyList<Kind?> Boxes { get; private set; } = [];

    public int Columns => Bands[difficulty - 1].Columns;
    public int PointsPerAnswer => PointsPerLevel * difficulty;
    public float SuccessRate => (float)difficulty / Bands.Length;
    public bool IsGridSolved => objectsInScene.Count == 0;

    public void CreateGrid(Random random)
    {
        difficulty = Bands.Count(band => band.FirstGame <= games);
        var (_, columns, rows, empty) = Bands[difficulty - 1];
        objectsInScene.Clear();
        objectsInScene.AddRange(random.Shuffled(Kind.All).Take(columns * rows - empty));
        Boxes = random.Shuffled(objectsInScene.Cast<Kind?>().Concat(new Kind?[empty]));
    }

    public void CreateQuestion(Random random) => Question = Question.Draw(objectsInScene, random);

    /// <summary>Judges the opening of a box that is neither empty nor found, and pays for it or takes a life.</summary>
    public bool Open(Kind kind)
    {
        if (!Question.IsAnsweredBy(kind))
        {
            livesInt--;
            return false;
        }
        objectsInScene.Remove(kind);
        point += PointsPerAnswer;
        games += IsGridSolved ? 1 : 0;
        return true;
    }
}
