namespace Zubi.MiniGames.ForeignSignal;

/// <summary>The levels, puzzles and score of one round of Foreign Signal.</summary>
public sealed class ForeignSignalRules(int startLevel)
{
    private static readonly ObjectColor[] Colours = [ObjectColor.Red, ObjectColor.Magenta, ObjectColor.Blue];

    /// <summary>From level 1; the last row holds for all later levels.</summary>
    private static readonly LevelRow[] Levels =
    [
        new(Buttons: 2, Digits: 1, Colours: 1, NamesSide: true, NamesColour: false, Points: 1000, RisesAt: null),
        new(Buttons: 2, Digits: 1, Colours: 2, NamesSide: false, NamesColour: true, Points: 1000, RisesAt: null),
        new(Buttons: 4, Digits: 2, Colours: 1, NamesSide: true, NamesColour: false, Points: 2000, RisesAt: 2),
        new(Buttons: 4, Digits: 2, Colours: 2, NamesSide: true, NamesColour: false, Points: 2000, RisesAt: 4),
        new(Buttons: 4, Digits: 2, Colours: 2, NamesSide: false, NamesColour: true, Points: 2000, RisesAt: 6),
        new(Buttons: 6, Digits: 3, Colours: 2, NamesSide: true, NamesColour: true, Points: 4000, RisesAt: 12),
        new(Buttons: 8, Digits: 4, Colours: 2, NamesSide: true, NamesColour: true, Points: 8000, RisesAt: 18),
        new(Buttons: 8, Digits: 3, Colours: 2, NamesSide: true, NamesColour: true, Points: 12000, RisesAt: 20),
    ];

    /// <summary>Counts the right answers from level 3 on, across levels.</summary>
    private int _levelNumberController;

    public int _levelNumber { get; private set; } = startLevel;
    public int _inGameScore { get; private set; }

    private LevelRow Row => Levels[Math.Min(_levelNumber, Levels.Length) - 1];

    /// <summary>Deals until there is a password that names exactly one button.</summary>
    public SignalPuzzle DrawPuzzle(Random random)
    {
        while (true)
        {
            var keys = DealKeys(random);
            var candidates = keys.Where(key => keys.Count(other => (other.Side, other.Digit) == (key.Side, key.Digit)) == 1).ToArray();
            if (candidates.Length == 0)
            {
                continue;
            }
            var signal = new Signal(random.Pick(candidates), Row.NamesSide, Row.NamesColour);
            if (keys.Count(signal.Names) == 1)
            {
                return new(keys, signal);
            }
        }
    }

    /// <summary>Pays for a right answer, perhaps raising the level, and returns the award.</summary>
    public int PayForAnswer()
    {
        var row = Row;
        _inGameScore += row.Points;
        if (row.RisesAt is null || row.RisesAt == _levelNumberController)
        {
            _levelNumberController = _levelNumber >= Levels.Length ? 0 : _levelNumberController;
            _levelNumber++;
        }
        _levelNumberController += row.RisesAt is null ? 0 : 1;
        return row.Points;
    }

    /// <summary>A shuffled bag with equally many copies of some values of a pool, at least one entry for each button.</summary>
    private T[] Bag<T>(Random random, IEnumerable<T> pool, int different)
    {
        var copies = (Row.Buttons + different - 1) / different;
        return random.Shuffled(random.Shuffled(pool).Take(different).SelectMany(value => Enumerable.Repeat(value, copies)));
    }

    private SignalKey[] DealKeys(Random random)
    {
        var digits = Bag(random, Enumerable.Range(1, 9), Row.Digits);
        var colours = Bag(random, Colours, Row.Colours);
        if (Row.Buttons == 4 && digits[0] == digits[2])
        {
            // Turning the second pair round puts both digits on both sides.
            Array.Reverse(digits, 2, 2);
            Array.Reverse(colours, 2, 2);
        }
        return [.. Enumerable.Range(0, Row.Buttons)
            .Select(slot => new SignalKey(slot % 2 == 0 ? Side.Left : Side.Right, colours[slot], digits[slot]))];
    }

    /// <param name="RisesAt">The count at which a right answer raises the level; null if any does.</param>
    private sealed record LevelRow(int Buttons, int Digits, int Colours, bool NamesSide, bool NamesColour, int Points, int? RisesAt);
}
