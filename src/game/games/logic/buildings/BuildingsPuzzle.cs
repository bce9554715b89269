namespace Zubi.MiniGames.Buildings;

/// <summary>One puzzle: a solution, its clues, and the plots that are built beforehand.</summary>
public sealed class BuildingsPuzzle
{
    private const int SmallestSize = 3;
    private const int LargestSize = 5;

    /// <summary>How many plots of a column, from the front, get no hint when its clue gives it away.</summary>
    private const int UnhintedColumnPlots = 3;

    public BuildingsPuzzle(int size, int hintSize, Random random)
    {
        gridSize = Math.Clamp(size, SmallestSize, LargestSize);
        gridNumbers = Logic2GridCreator.MixThisGrid(Logic2GridCreator.CreateGrid(gridSize, random), random);
        questionNumbers = Logic2GridCreator.QuestionNumbers(gridNumbers);

        var hintable = Cells.Where(cell => !IsGivenAway(cell.Row, cell.Column)).ToList();
        Hints = Enumerable.Range(0, hintSize).Select(_ => random.Pick(hintable)).ToHashSet();
    }

    public int gridSize { get; }
    public int[,] gridNumbers { get; }
    public int[] questionNumbers { get; }
    public IReadOnlySet<(int Row, int Column)> Hints { get; }

    /// <summary>Row by row, from the back left.</summary>
    public IEnumerable<(int Row, int Column)> Cells => Enumerable.Range(0, gridSize * gridSize).Select(cell => Math.DivRem(cell, gridSize));

    public int RowClue(int row) => row == gridSize - 1 ? questionNumbers[^1] : questionNumbers[row];
    public int ColumnClue(int column) => questionNumbers[gridSize - 1 + column];

    /// <summary>The clues often allow several cities, and each of them counts.</summary>
    public bool IsSolvedBy(int[,] heights)
    {
        var lines = Enumerable.Range(0, gridSize).ToArray();
        bool HoldsEachHeight(Func<int, int> heightAt) => lines.Select(heightAt).Order().SequenceEqual(Enumerable.Range(1, gridSize));

        return lines.All(line => HoldsEachHeight(column => heights[line, column]) && HoldsEachHeight(row => heights[row, line]))
            && Logic2GridCreator.QuestionNumbers(heights).SequenceEqual(questionNumbers)
            && Hints.All(hint => heights[hint.Row, hint.Column] == gridNumbers[hint.Row, hint.Column]);
    }

    private bool IsGivenAway(int row, int column) =>
        RowClue(row) == gridSize || (ColumnClue(column) == gridSize && row >= gridSize - UnhintedColumnPlots);
}
