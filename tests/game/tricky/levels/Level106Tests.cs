/*
 * Puzzle 106 is solved by tapping the bird farthest from the word for "here" in the question. That
 * word's place changes with the language, so the farthest thing is worked out for each one and
 * must still be the right answer.
 */
namespace Zubi.Tests;

public sealed class Level106Tests
{
    [Solves(106)]
    private static void Solve(TestGame game) => game.TapThing("Bird");

    [Theory]
    [InlineData(1, "here")]
    [InlineData(2, "Buradan")]
    [InlineData(3, "hier")]
    [InlineData(4, "aquí")]
    [InlineData(5, "ici")]
    [InlineData(6, "qui")]
    [InlineData(7, "отсюда")]
    public void TheRightBirdIsTheFarthestFromTheWord(int language, string here)
    {
        using var game = TrickyPlay.Puzzle(106, language);
        var word = game.PointOfLetters(game.Ui.questionText.Text.IndexOf(here, StringComparison.Ordinal), here.Length);
        // Children of the stage without a tag are left out, as they are not among the candidates.
        var things = game.Find("Stage").Children.Where(thing => thing.Tag != "");
        game.Tap(things.OrderBy(thing => Vec2.Distance(thing.ScreenPosition, word)).Last());
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void TheTickLandsBesideTheTappedBirdAndNoOther()
    {
        using var game = TrickyPlay.Puzzle(106);
        Solve(game);
        var (tick, bird) = (game.Find("TrueMark").Position, game.Find("Bird").WorldBox);
        // The tick's nearest candidate must be the tapped bird, or it would seem to mark another.
        var nearestToTick = game.Find("Stage").Children.Where(thing => thing.Tag != "").MinBy(thing => Vec2.Distance(thing.Position, tick));
        Assert.Equal(game.Find("Bird"), nearestToTick);
        Assert.InRange(tick.Y, bird.Bottom, bird.Top);
    }
}
