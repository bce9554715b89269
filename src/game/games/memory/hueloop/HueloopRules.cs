namespace Zubi.MiniGames.Hueloop;

/// <summary>The score, level and lives of one round of Hueloop.</summary>
public sealed class HueloopRules(int startLevel)
{
    public const int Colours = 4;

    private const int LongestSequence = 10;
    private const int PointsPerStep = 100;
    private const int checkCanLevelUp = 2;

    private int winGameCounter;

    public int level { get; private set; } = startLevel;
    public int point { get; private set; }
    public int health { get; set; } = 3;

    /// <summary>The sequence, as colour numbers.</summary>
    public IReadOnlyList<int> wantedList { get; private set; } = [];

    /// <summary>How many of its steps have been pressed.</summary>
    public int currentWantedNumber { get; private set; }

    public bool IsSequenceComplete => currentWantedNumber == wantedList.Count;
    public int SequencePoints => wantedList.Count * PointsPerStep;

    public void DrawSequence(Random random)
    {
        wantedList = [.. Enumerable.Range(0, Math.Min(level + 3, LongestSequence)).Select(_ => random.Int(0, Colours))];
        currentWantedNumber = 0;
    }

    /// <summary>A right press advances the sequence; a wrong one costs a life.</summary>
    public bool Press(int colourNumber)
    {
        if (colourNumber != wantedList[currentWantedNumber])
        {
            health--;
            return false;
        }
        currentWantedNumber++;
        return true;
    }

    /// <summary>Pays for a complete sequence, and tells whether that raised the level. Mistakes in between do not count.</summary>
    public bool PayForSequence()
    {
        point += SequencePoints;
        winGameCounter = (winGameCounter + 1) % checkCanLevelUp;
        level += winGameCounter == 0 ? 1 : 0;
        return winGameCounter == 0;
    }
}
