namespace Zubi.MiniGames.DovuzazuZureza;

/// <summary>The level, the score, the lives, and the number that is due.</summary>
public sealed class DigitRules(int reachedLevel)
{
    public const int MostCards = HighestLevel + ExtraCards;

    private const int HighestLevel = 18;
    private const int HighestStartLevel = 17;
    private const int ExtraCards = 2;
    private const int PointsPerLevel = 100;
    private const float RatePerLevel = 0.0588f;

    public int _currentLevel { get; private set; } = Math.Clamp(reachedLevel, 1, HighestStartLevel);
    public int _currentScore { get; private set; }
    public int _currentLifePoint { get; set; } = 3;

    /// <summary>The number expected next.</summary>
    public int _currentDesk { get; private set; } = 1;

    public int CardCount => _currentLevel + ExtraCards;
    public int PointsPerCard => _currentLevel * PointsPerLevel;
    public bool IsDealComplete => _currentDesk > CardCount;

    /// <summary>Starts over from 1, and returns the index of each card's place.</summary>
    public int[] Deal(Random random)
    {
        _currentDesk = 1;
        return random.Shuffled(Enumerable.Range(0, MostCards))[..CardCount];
    }

    /// <summary>Judges a tapped number, and pays for it or takes a life.</summary>
    public bool CheckDesk(int desk)
    {
        if (desk != _currentDesk)
        {
            _currentLifePoint--;
            return false;
        }
        _currentScore += PointsPerCard;
        _currentDesk++;
        return true;
    }

    /// <summary>False at the highest level, which is played again.</summary>
    public bool RaiseLevel()
    {
        var canRise = _currentLevel < HighestLevel;
        _currentLevel += canRise ? 1 : 0;
        return canRise;
    }

    public float SuccessRate(bool wasRevived) =>
        wasRevived && _currentLevel == HighestStartLevel ? 1 : _currentLevel * RatePerLevel - RatePerLevel;
}
