namespace Zubi.MiniGames.SolarPlan;

/// <summary>What a check says of one place of a guess.</summary>
public enum Marker
{
    /// <summary>The planet is not in the code.</summary>
    Black,

    /// <summary>It belongs somewhere else.</summary>
    Red,

    Green,
}

/// <summary>The deals, checks, score and lives of Solar Plan.</summary>
public sealed class SolarPlanRules
{
    public const int CodeLength = 4;

    private const int Lives = 3;
    private const int ReviveShelves = 3;
    private const int PointsPerLevel = 500;
    private const int MostPoints = 2000;

    private static readonly Colour[] Colours =
        [Colour.Red, Colour.Blue, Colour.Magenta, Colour.Yellow, Colour.Black, Colour.Cyan, Colour.White];

    /// <summary>The last row repeats.</summary>
    private static readonly (int Colours, int Ringed, int Plain, int Shelves)[] LevelTable =
        [(4, 2, 2, 5), (7, 3, 2, 5), (7, 3, 3, 6), (7, 4, 3, 7)];

    // These three outlast a restart.
    private int _maxMovement;
    private int _minMovement;
    private int _movement;

    public int _currentLevel { get; private set; } = 1;
    public int inGameScore { get; private set; }
    public int lifeCount { get; private set; } = Lives;
    public int _shelfCount { get; private set; }

    /// <summary>The shelf that takes the next guess, from 1.</summary>
    public int shelfActivationNumber { get; private set; }

    public IReadOnlyList<BookObject> Bar { get; private set; } = [];
    public IReadOnlyList<BookObject> Code { get; private set; } = [];

    public bool IsOutOfShelves => shelfActivationNumber > _shelfCount;

    public void StartGame(int level) => (_currentLevel, inGameScore, lifeCount) = (level, 0, Lives);

    public void Deal(Random random)
    {
        CountMovement();
        var row = LevelTable[Math.Min(_currentLevel, LevelTable.Length) - 1];
        var types = random.Shuffled(Enumerable.Repeat(BookType.Ringed, row.Ringed)
            .Concat(Enumerable.Repeat(BookType.NotRinged, row.Plain)));
        Bar = [.. random.Shuffled(Colours[..row.Colours]).Zip(types, (colour, type) => new BookObject(colour, type))];
        Code = random.Shuffled(Bar)[..CodeLength];
        (_shelfCount, shelfActivationNumber) = (row.Shelves, 1);
    }

    /// <summary>Uses up a shelf.</summary>
    public Marker[] Check(IEnumerable<BookObject> guess)
    {
        shelfActivationNumber++;
        return [.. guess.Select((planet, place) =>
            Code[place] == planet ? Marker.Green : Code.Contains(planet) ? Marker.Red : Marker.Black)];
    }

    /// <summary>Raises the level for a solved code, and returns what that paid.</summary>
    public int AddScore()
    {
        var points = Math.Min(++_currentLevel * PointsPerLevel, MostPoints);
        inGameScore += points;
        return points;
    }

    public void LoseLife() => lifeCount--;

    public void Revive() => (lifeCount, _shelfCount) = (lifeCount + 1, _shelfCount + ReviveShelves);

    /// <summary>Counts the last code too, and returns the success rate: the fewer shelves were used, the higher.</summary>
    public float EndGame()
    {
        CountMovement();
        return MathF.Max(0, 1 - (float)(_movement - _minMovement) / (_maxMovement - _minMovement));
    }

    private void CountMovement()
    {
        _maxMovement += _shelfCount;
        _minMovement++;
        _movement += shelfActivationNumber;
    }
}
