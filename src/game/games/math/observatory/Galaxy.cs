using System.Globalization;

namespace Zubi.MiniGames.Observatory;

/// <summary>The numbers of one galaxy: those on the board, and how new ones are drawn. Every draw ends.</summary>
public sealed class Galaxy
{
    public const int Count = 3;
    public const int StartUpObjectCount = 6;

    private const int DecimalSpacing = 150;
    private const int TapsBeforeHundredths = 6;

    /// <summary>Each galaxy's numbers, ascending.</summary>
    private static readonly double[][] PossibleNumbers =
    [
        [.. Enumerable.Range(1, 999)],
        [.. Enumerable.Range(0, 99).SelectMany(whole => Enumerable.Range(1, 99).Select(hundredths => whole + hundredths * 0.01))],
        [.. Enumerable.Range(-999, 999)],
    ];

    private readonly List<StarNumber> _numbersOfObjectsOnScene = [];
    private readonly Random random;
    private double _lastClickedNumber;

    /// <summary>Draws the starting numbers.</summary>
    public Galaxy(int number, Random random)
    {
        (Number, this.random) = (number, random);
        for (var picked = 0; picked < StartUpObjectCount; picked++)
        {
            GetARandomNumberAtStart(picked);
        }
    }

    /// <summary>1 has whole numbers, 2 decimals and 3 negative numbers.</summary>
    public int Number { get; }

    public int PointsPerTap => Number switch { 1 => 500, 2 => 800, _ => 1200 };
    public int RightTaps { get; private set; }

    /// <summary>Ascending: the first is the one to tap.</summary>
    public IReadOnlyList<StarNumber> Board => _numbersOfObjectsOnScene;

    private double[] Numbers => PossibleNumbers[Number - 1];
    private string LabelFormat => Number != 2 ? "0" : RightTaps < TapsBeforeHundredths ? "0.0" : "0.00";

    /// <summary>A right tap takes the number off the board.</summary>
    public bool Tap(double number)
    {
        _lastClickedNumber = number;
        if (number != Board[0].Value)
        {
            return false;
        }
        _numbersOfObjectsOnScene.RemoveAt(0);
        RightTaps++;
        return true;
    }

    /// <summary>Adds a number above the one tapped last, rightly or wrongly; null when the galaxy has none left there.</summary>
    public StarNumber? GetARandomNumber()
    {
        var (nearest, farthest) = (Number, _lastClickedNumber) switch
        {
            (1, <= 50) => (6, 15),
            (1, <= 100) => (6, 20),
            (1, _) => (11, 25),
            (2, _) => (118, 988),
            _ => (5, 14),
        };
        var position = PositionOf(_lastClickedNumber);
        return Draw(position + nearest, position + farthest);
    }

    private void GetARandomNumberAtStart(int picked)
    {
        var (first, last, spacing) = Number switch { 1 => (0, 9, 0), 2 => (0, 988, DecimalSpacing), _ => (849, 899, 0) };

        // The range shrinks with each star. If that leaves no room, the whole range is used, and stars may stand closer.
        _ = Draw(first, last - picked, spacing) ?? Draw(first, last, spacing / 2);
    }

    private StarNumber? Draw(int first, int last, int spacing = 0)
    {
        var taken = Board.Select(star => PositionOf(star.Value)).ToArray();
        var positions = Enumerable.Range(first, last - first + 1).Where(position => position < Numbers.Length);
        var drawn = random.Shuffled(positions)
            .Where(position => taken.All(other => Math.Abs(position - other) >= spacing))
            .Select(position => Labelled(Numbers[position]))
            .FirstOrDefault(candidate => Board.All(candidate.ReadsInOrderWith));
        if (drawn is not null)
        {
            _numbersOfObjectsOnScene.Add(drawn);
            _numbersOfObjectsOnScene.Sort((a, b) => a.Value.CompareTo(b.Value));
        }
        return drawn;
    }

    private int PositionOf(double number) => Array.BinarySearch(Numbers, number);

    private StarNumber Labelled(double number) => new(number, number.ToString(LabelFormat, CultureInfo.InvariantCulture));
}
