namespace Zubi.MiniGames.ScreenLock;

/// <summary>The score, level and unlocks of one round of Screen Lock.</summary>
public sealed class FreezeRules(int startLevel)
{
    /// <summary>The second number of the puzzle counter. Play goes on past it.</summary>
    public const int maxGameCounter = 6;

    private int currentGame;

    public int level { get; private set; } = startLevel;
    public int point { get; private set; }

    /// <summary>Puzzles solved in this round.</summary>
    public int endGameCalculator { get; private set; }

    /// <summary>Unlocks spent on this puzzle.</summary>
    public int clickCounter { get; set; }

    /// <summary>Seconds spent on this puzzle.</summary>
    public float timer { get; set; }

    /// <summary>The number of tiles, and of pictures.</summary>
    public int imageSlice => Row.Tiles;

    public int UnlocksLeft => imageSlice / 2 - clickCounter;

    private (int Tiles, int SwapSeconds, int Puzzles) Row => level switch
    {
        1 => (6, 4, 1),
        2 => (8, 3, 2),
        _ => (10, 2, 2),
    };

    /// <summary>The seconds between two passes: the more tiles are locked, the sooner the others change.</summary>
    public float CalculateImageChangeTime(int lockedImageCount) => (float)(imageSlice - lockedImageCount) / imageSlice * Row.SwapSeconds;

    /// <summary>Tells whether the new puzzle is the first of a new level.</summary>
    /// <summary>The puzzles of this level are all solved, so the next one begins a level higher.</summary>
    public bool LevelIsDone => currentGame >= Row.Puzzles;

    public bool BeginPuzzle()
    {
        (clickCounter, timer) = (0, 0);
        if (!LevelIsDone)
        {
            return false;
        }
        level++;
        currentGame = 0;
        return true;
    }

    /// <summary>Counts a solved puzzle, and returns what it earned.</summary>
    public int PayForPuzzle()
    {
        var pointMultipler = timer switch
        {
            < 30 => 1000,
            < 60 => 750,
            _ => 250,
        };
        point += pointMultipler * level;
        currentGame++;
        endGameCalculator++;
        return pointMultipler * level;
    }
}
