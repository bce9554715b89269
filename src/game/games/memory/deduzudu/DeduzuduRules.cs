namespace Zubi.MiniGames.Deduzudu;

/// <summary>The planets, the finds, the score and the deals of one game.</summary>
public sealed class DeduzuduRules(Random random, int picturesPerCategory)
{
    public const int Planets = 3;
    public const int Columns = 5;
    public const int Cells = 35;

    private const int _newAddedObjects = 3;
    private const int PointsPerFind = 100;

    private readonly SpecimenDealer dealer = new(random, picturesPerCategory);
    private readonly List<Specimen> found = [];
    private readonly List<Specimen> untapped = [];
    private int _totalTrueClickedObjects;

    public int inGameScoreInt { get; private set; }

    /// <summary>From 1; one more than <see cref="Planets"/> once the last is over.</summary>
    public int _currentPlanet { get; private set; } = 1;

    /// <summary>The finds of this planet, in order.</summary>
    public IReadOnlyList<Specimen> clickedSpriteList => found;

    public float SuccessRate => (float)_totalTrueClickedObjects / (Cells * Planets);

    /// <summary>False once the finds take up every cell or every picture.</summary>
    public bool HasRoom => found.Count < Math.Min(Cells, picturesPerCategory * SpecimenDealer.CategoryCount);

    public void StartPlanet()
    {
        dealer.StartPlanet();
        found.Clear();
        untapped.Clear();
    }

    public void LeavePlanet() => _currentPlanet++;

    /// <summary>The finds so far and up to three new specimens, each on a cell of its own.</summary>
    public (Specimen Specimen, int Cell)[] Deal()
    {
        untapped.ForEach(dealer.TakeBack);
        untapped.Clear();
        while (untapped.Count < Math.Min(_newAddedObjects, Cells - found.Count) && dealer.ChooseARandomSprite() is { } specimen)
        {
            untapped.Add(specimen);
        }
        return [.. found.Concat(untapped).Zip(random.Shuffled(Enumerable.Range(0, Cells)))];
    }

    /// <summary>Returns the points gained.</summary>
    public int Find(Specimen specimen)
    {
        untapped.Remove(specimen);
        found.Add(specimen);
        _totalTrueClickedObjects++;
        var gain = PointsPerFind * found.Count;
        inGameScoreInt += gain;
        return gain;
    }
}
