namespace Zubi.MiniGames.Buildings;

/// <summary>Makes Latin squares and their clues. Grids are [row, column]; row 0 is at the back and column 0 at the left.</summary>
public static class Logic2GridCreator
{
    private const int MostSwaps = 10;

    /// <summary>A random first row, and each later row turned one place further.</summary>
    public static int[,] CreateGrid(int size, Random random)
    {
        var createdRow = random.Shuffled(Enumerable.Range(1, size));
        var grid = new int[size, size];
        for (var cell = 0; cell < grid.Length; cell++)
        {
            var (row, column) = Math.DivRem(cell, size);
            grid[row, column] = createdRow[(row + column) % size];
        }
        return grid;
    }

    /// <summary>Swaps rows and columns in place.</summary>
    public static int[,] MixThisGrid(int[,] grid, Random random)
    {
        SomeTimes(random, () =>
        {
            Swap(grid, random, isRows: true);
            SomeTimes(random, () => Swap(grid, random, isRows: false));
        });
        return grid;
    }

    /// <summary>The clues: every row but the front one from the right, the columns from the front, and then the front row.</summary>
    public static int[] QuestionNumbers(int[,] grid)
    {
        var size = grid.GetLength(0);
        var lines = Enumerable.Range(0, size).ToArray();
        var rows = Array.ConvertAll(lines, row => CountVisible(lines.Select(step => grid[row, size - 1 - step])));
        var columns = lines.Select(column => CountVisible(lines.Select(step => grid[size - 1 - step, column])));
        return [.. rows[..^1], .. columns, rows[^1]];
    }

    private static int CountVisible(IEnumerable<int> nearestFirst)
    {
        var (count, tallest) = (0, 0);
        foreach (var height in nearestFirst)
        {
            if (height > tallest)
            {
                (count, tallest) = (count + 1, height);
            }
        }
        return count;
    }

    /// <summary>At least once; each further time is less likely than the last.</summary>
    private static void SomeTimes(Random random, Action step)
    {
        var times = 0;
        do
        {
            step();
        }
        while (random.Int(1, MostSwaps + 1) > ++times);
    }

    private static void Swap(int[,] grid, Random random, bool isRows)
    {
        var size = grid.GetLength(0);
        var a = random.Int(0, size);
        var b = a;
        while (b == a)
        {
            b = random.Int(0, random.Int(0, size));
        }
        for (var i = 0; i < size; i++)
        {
            ref var first = ref isRows ? ref grid[a, i] : ref grid[i, a];
            ref var second = ref isRows ? ref grid[b, i] : ref grid[i, b];
            (first, second) = (second, first);
        }
    }
}
