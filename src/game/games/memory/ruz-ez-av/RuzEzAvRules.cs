namespace Zubi.MiniGames.RuzEzAv;

/// <summary>What a card shows. The first two are answered with the thumb buttons, the others with the text buttons.</summary>
public enum CardState { ThumbLike, ThumbDislike, TextLike, TextDislike }

/// <summary>The grids of cards, their worth, and the steps of the difficulty.</summary>
public sealed class RuzEzAvRules(int reachedLevel)
{
    private const int HighestLevel = 8;
    private const int HighestStartLevel = 3;
    private const int CleanGridsToRise = 3;
    private const int FaultyGridsToFall = 2;
    private const int BonusCombo = 2;
    private const int BonusSeconds = 10;
    private const int PenaltySeconds = 2;

    private int trueSolvedGames;
    private int falseSolvedGames;
    private int combo;
    private int trueClick;
    private int falseClick;

    public int difficulty { get; private set; } = Math.Clamp(reachedLevel, 1, HighestStartLevel);
    public int point { get; private set; }
    public IReadOnlyList<CardState> currentObjShape { get; private set; } = [];

    /// <summary>The index of the next card to answer.</summary>
    public int currentClickObj => trueClick + falseClick;

    public bool falseGame => falseClick > 0;
    public bool IsGridAnswered => currentClickObj == currentObjShape.Count;

    private int maxObjInScene => difficulty switch { <= 2 => 3, < HighestLevel => 4, _ => 5 };

    public void CreateNewQuestion(Random random)
    {
        currentObjShape = [.. Enumerable.Range(0, maxObjInScene).Select(_ => DrawState(random))];
        trueClick = falseClick = 0;
    }

    /// <summary>Answers the next card, and says whether that was right.</summary>
    public bool Answer(CardState state)
    {
        var isRight = state == currentObjShape[currentClickObj];
        trueClick += isRight ? 1 : 0;
        falseClick += isRight ? 0 : 1;
        return isRight;
    }

    /// <summary>Pays for the answered grid, and returns the gain before it is cut to a whole number.</summary>
    public float CalculatePoint(float gridSeconds)
    {
        var gain = MathF.Max(0, TimeFactor(gridSeconds) * (difficulty * (trueClick - falseClick) * 10));
        point += (int)gain;
        return gain;
    }

    /// <summary>Counts the answered grid into the streaks, and returns the seconds that it wins or loses.</summary>
    public int CountGrid()
    {
        if (falseGame)
        {
            falseSolvedGames++;
            combo = 0;
            return -PenaltySeconds;
        }
        trueSolvedGames++;
        falseSolvedGames = 0;
        return ++combo == BonusCombo ? BonusSeconds : 0;
    }

    /// <summary>Takes the step that the streaks call for: 1, 0 or -1. A fall is reported even at the lowest level.</summary>
    public int GetDifficulty()
    {
        var step = 0;
        if (falseSolvedGames >= FaultyGridsToFall)
        {
            (falseSolvedGames, step) = (0, -1);
        }
        else if (trueSolvedGames == CleanGridsToRise)
        {
            // The count starts over at the top too, or a player who falls from there could never rise again.
            (trueSolvedGames, step) = (0, difficulty < HighestLevel ? 1 : 0);
        }
        ChangeDiff(step);
        return step;
    }

    public void ChangeDiff(int Number) => difficulty = Math.Clamp(difficulty + Number, 1, HighestLevel);

    private CardState DrawState(Random random) => (random.Int(0, 101), HasText: difficulty > 2) switch
    {
        ( <= 49, false) or ( <= 24, true) => CardState.ThumbLike,
        (_, false) or ( <= 49, true) => CardState.ThumbDislike,
        ( <= 74, true) => CardState.TextLike,
        _ => CardState.TextDislike,
    };

    private float TimeFactor(float gridSeconds)
    {
        float[] bySpeed = difficulty switch
        {
            <= 2 => [2.6f, 2.2f, 1.8f, 1.4f, 1.0f],
            <= 5 => [3.6f, 3.0f, 2.4f, 1.8f, 1.2f],
            <= 7 => [4.8f, 4.0f, 3.2f, 2.4f, 1.6f],
            _ => [5.4f, 4.6f, 3.8f, 3.0f, 2.2f],
        };
        return bySpeed[gridSeconds switch { <= 2 => 0, <= 4 => 1, <= 6 => 2, <= 8 => 3, _ => 4 }];
    }
}
