/*
 * Taps numbered balls in puzzle 36, where three taps must add up to 12 and a ball may be used more
 * than once. The verdict comes only with the third tap. After a wrong three the count starts
 * again, so the tests can win straight after a failure.
 */
namespace Zubi.Tests;

public sealed class Level036Tests
{
    [Solves(36)]
    private static void Solve(TestGame game) => Tap(game, 4, 4, 4);

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7)]
    public void ItTakesExactlyThreeTapsAndAWrongThreeStartsAnew(int language)
    {
        using var game = TrickyPlay.Puzzle(36, language);
        Assert.Contains("12", game.Ui.questionText.Text, StringComparison.Ordinal);
        var tapIcon = game.Find<Zubi.Tricky.Puzzles.Level1_36_2Script>().TapIcon!;
        Assert.False(tapIcon.IsActiveInHierarchy);
        // 5 and 7 already make 12, but two taps must bring neither a win nor a cross. The next
        // tap, 2, makes it 14 and the cross appears.
        Tap(game, 5, 7);
        Assert.False(game.IsSolved || game.SeesCross);
        Assert.True(tapIcon.IsActiveInHierarchy);
        Tap(game, 2);
        Assert.True(game.SeesCross);
        Assert.False(tapIcon.IsActiveInHierarchy);

        // 2 + 5 + 5 is 12, and it wins only if nothing is left over from the failed 14.
        Tap(game, 2, 5, 5);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void TheThreeAreJudgedOnTheBoardNotOnABall()
    {
        using var game = TrickyPlay.Puzzle(36);
        var board = game.Find("Board").Position;
        Tap(game, 9, 2, 4);
        Assert.Equal(board, Scenes.Find("CrossMark")!.Position, Vec2Near);
        game.Wait(1.2f);
        Tap(game, 4, 4, 4);
        Assert.True(game.IsSolved);
        Assert.Equal(board, Scenes.Find("TrueMark")!.Position, Vec2Near);
    }

    /// <summary>
    /// Two points count as equal when less than 0.3 apart. The hash is the same for all values, so
    /// points that compare equal never differ in hash.
    /// </summary>
    private static readonly IEqualityComparer<Vec2> Vec2Near =
        EqualityComparer<Vec2>.Create((a, b) => Vec2.Distance(a, b) < 0.3f, _ => 0);

    private static void Tap(TestGame game, params int[] numbers) => Array.ForEach(numbers, number => game.TapThing($"Ball {number}"));
}
