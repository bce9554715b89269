/*
 * Taps the initial of the question in puzzle 33, which is a label of its own and larger than the
 * others. The tests repeat this in many languages, because the text and its line breaks change
 * with them, and check both the win and how the question is laid out around the initial.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level033Tests
{
    [Solves(33)]
    private static void Solve(TestGame game) => game.TapThing("Initial");

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7)]
    public void TheQuestionsInitialIsTheBiggestLetterAndWins(int language)
    {
        using var game = TrickyPlay.Puzzle(33, language);
        game.Look($"1level33-language-{language}");
        // MaxBy gives null when there are no labels, and the ?. then makes the comparison fail
        // instead of throwing.
        Assert.Equal("Initial", Scenes.FindScripts<Label>().MaxBy(label => label.FittedSize)?.Node.Name);
        game.TapThing("Balloon");
        Assert.True(game.SeesCross && !game.IsSolved);

        // The winning tap is aimed 55 units left of the question's first letter, so the initial is
        // found by its place beside the text and not by its name.
        game.Tap(game.PointOfLetters(0) + Vec2.Left * 55);
        Assert.True(game.IsSolved);
        Assert.InRange(Vec2.Distance(game.Find("TrueMark").Position, game.Find("Initial").WorldBox.Centre), 0, 0.1f);
    }

    /// <summary>The lines after the first begin where the initial does, and the whole block stands in the middle.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void TheWrappedLinesBeginUnderTheInitial(int language)
    {
        const float Tolerance = 0.02f;
        using var game = TrickyPlay.Puzzle(33, language);
        var (question, initial) = (game.Ui.questionText, game.Find("Initial").Get<Label>().WorldBoxOfLetters(0));
        var lines = question.Lines;
        Assert.True(lines.Count > 1, $"\"{question.Text}\" does not wrap.");

        // start is the index of a line's first letter in the whole question. It grows by the
        // line's length plus one for the break, so after a first line of 10 letters the second
        // starts at 11.
        var (start, right) = (0, initial.Right);
        foreach (var line in lines)
        {
            var box = question.WorldBoxOfLetters(start, line.Length);
            // The first line is exempt because it stands beside the initial, while later lines
            // must share the initial's left edge.
            Assert.True(start == 0 || MathF.Abs(box.Left - initial.Left) < Tolerance, $"\"{line}\" begins at {box.Left}, the initial at {initial.Left}.");
            (start, right) = (start + line.Length + 1, MathF.Max(right, box.Right));
        }
        // The block runs from the initial's left edge to the furthest right edge found, so a
        // midpoint of 0 means it is centred.
        Assert.Equal(0, (initial.Left + right) / 2, Tolerance);
    }
}
