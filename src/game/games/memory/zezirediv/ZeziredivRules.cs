namespace Zubi.MiniGames.Zezirediv;

/// <summary>A rocket's row and column in the table of pictures.</summary>
public readonly record struct RocketLook(int Shape, int Colour);

/// <summary>The deals, the score and the difficulty of one game.</summary>
public sealed class ZeziredivRules
{
    public const int Pads = 6;
    public const int Shapes = 6;
    public const int Colours = 6;

    private const int HighestDifficulty = 4;
    private const int LevelFactorStep = 10;
    private const float SecondsPerTimeFactor = 2;

    private static readonly int[] StartGoals = [1, 4, 10, 12];

    private static readonly float[][] TimeFactors =
    [
        [2.6f, 2.2f, 1.8f, 1.4f, 1.0f],
        [3.6f, 3.0f, 2.4f, 1.8f, 1.2f],
        [4.8f, 4.0f, 3.2f, 2.4f, 1.6f],
        [5.4f, 4.6f, 3.8f, 3.0f, 2.2f],
    ];

    private int levelFactor;

    public ZeziredivRules(int reachedLevel)
    {
        difficulty = Math.Clamp(reachedLevel, 1, HighestDifficulty);
        goals = StartGoals[difficulty - 1];
    }

    public int difficulty { get; private set; }
    public int point { get; private set; }

    /// <summary>Good rounds less wrong ones, never below 0.</summary>
    public int goals { get; private set; }

    public int maxObjectsOnScene => difficulty + 2;

    /// <summary>In pad order. Shapes may repeat, colours never do.</summary>
    public RocketLook[] DrawRockets(Random random)
    {
        var colours = random.Shuffled(Enumerable.Range(0, Colours)).Take(maxObjectsOnScene);
        return [.. colours.Select(colour => new RocketLook(random.Next(Shapes), colour))];
    }

    /// <summary>A slot for each rocket. The first rocket never gets the first slot, which would give it away.</summary>
    public static int[] DrawSlots(Random random, int rockets)
    {
        var first = random.Int(1, Pads);
        return [first, .. random.Shuffled(Enumerable.Range(0, Pads).Where(slot => slot != first)).Take(rockets - 1)];
    }

    /// <summary>Returns the points gained, which fall with the seconds since the last good round.</summary>
    public int PayForRound(float timeCount)
    {
        var factors = TimeFactors[difficulty - 1];
        var timeFactor = factors[Math.Min((int)(timeCount / SecondsPerTimeFactor), factors.Length - 1)];
        goals++;
        levelFactor += LevelFactorStep;
        var gain = (int)MathF.Round(timeFactor * (maxObjectsOnScene * levelFactor));
        point += gain;
        return gain;
    }

    /// <summary>False if there was no goal to lose.</summary>
    public bool LoseGoal()
    {
        if (goals == 0)
        {
            return false;
        }
        goals--;
        return true;
    }

    /// <summary>Sets the difficulty that the goals call for, and returns by how much it rose.</summary>
    public int EvaluateDifficulty()
    {
        var before = difficulty;
        difficulty = goals switch
        {
            <= 2 => 1,
            <= 8 => 2,
            <= 10 => 3,
            _ => HighestDifficulty,
        };
        return difficulty - before;
    }
}
