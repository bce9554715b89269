namespace Zubi.MiniGames.WarpTravel;

/// <summary>The questions, score, level and lives of one round of Warp Travel.</summary>
public sealed class WarpRules(int startLevel)
{
    private const float Tolerance = 2;
    private const float ExactPoints = 2100;
    private const float PointsLostPerLightYear = 1000;
    private const int questionCount = 2;
    private const int GamesPerRevive = 2;

    private int trueSolvedQuestionCount;
    private int lastPlanetId;

    public int level { get; private set; } = Math.Clamp(startLevel, 1, WarpLevel.Highest);
    public int point { get; private set; }
    public int lifeCount { get; private set; } = 3;

    /// <summary>The progress counter. It stops at <see cref="maxGames"/> and ends nothing.</summary>
    public int games { get; private set; }

    public int maxGames { get; private set; } = 20;
    public bool gameOver => lifeCount <= 0;

    public WarpLevel Row => WarpLevel.Of(level);
    public float[] pathNumbers { get; private set; } = [];
    public float wantedNumber => WarpLevel.TotalOf(pathNumbers);

    /// <summary>The picture of each planet on the route.</summary>
    public int[] PlanetNumbers { get; private set; } = [];

    /// <summary>What an estimate earns that is off by <paramref name="distance"/>; 0 if it is wrong.</summary>
    public static int CalculatePoint(float distance) =>
        distance <= Tolerance ? (int)MathF.Round(ExactPoints - PointsLostPerLightYear * distance) : 0;

    /// <summary>Grades a miss from 5 down to 0; the grade is negative where the target lies near the ruler's top.</summary>
    public static int TargetMarginControl(float distance, float maxValue, float targetvalue)
    {
        var grade = distance switch { <= 0.5f => 5, <= 1 => 4, <= 2 => 3, <= 4 => 2, _ => 0 };
        return maxValue < targetvalue + 5 ? -grade : grade;
    }

    /// <summary>The route starts at the planet where the last one ended, and shows no picture twice.</summary>
    public void DrawQuestion(Random random, int planetPictures)
    {
        pathNumbers = Row.DrawLegs(random);
        var others = random.Shuffled(Enumerable.Range(0, planetPictures).Where(number => number != lastPlanetId));
        PlanetNumbers = [lastPlanetId, .. others.Take(pathNumbers.Length)];
    }

    /// <summary>Returns the points earned. A wrong answer earns none, and costs a life.</summary>
    public int Answer(float sliderValue)
    {
        var points = CalculatePoint(MathF.Abs(wantedNumber - sliderValue));
        if (points > 0)
        {
            point += points;
            trueSolvedQuestionCount++;
        }
        else
        {
            lifeCount--;
        }
        lastPlanetId = PlanetNumbers[^1];
        CalculateGames();
        return points;
    }

    /// <summary>Every second right answer is a level-up, even at the highest level.</summary>
    public bool TakeLevelUp()
    {
        if (trueSolvedQuestionCount < questionCount)
        {
            return false;
        }
        trueSolvedQuestionCount = 0;
        level = Math.Min(level + 1, WarpLevel.Highest);
        return true;
    }

    public void Revive()
    {
        lifeCount++;
        maxGames += GamesPerRevive;
    }

    private void CalculateGames() => games = Math.Min(games + 1, maxGames);
}
