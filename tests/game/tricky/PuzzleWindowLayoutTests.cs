/*
 * Opens a puzzle in each language and measures how far the letters of a text lie from what is
 * drawn below or beside them. Distances are taken between world boxes, where Y grows upwards, and
 * turned into canvas pixels by PixelsPerWorldUnit, since Gap is given in those. The two tests with
 * several texts gather their faults in a list and assert once at the end, so that one run names
 * every bad text for that language.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

/// <summary>The windows over a puzzle leave its words readable, whatever the language and however the words wrap.</summary>
public sealed class PuzzleWindowLayoutTests
{
    /// <summary>The room kept between a text and what is drawn beneath it, in the canvas's pixels.</summary>
    private const float Gap = 24;

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void EverySuccessLineStaysClearOfTheStars(int language)
    {
        using var game = TrickyPlay.Puzzle(4, language);
        var window = game.Ui.finishWindow;
        var line = window.levelFinishText;
        var starsTop = window.StarNodes.Max(star => star.WorldBox.Top);
        var faults = new List<string>();
        // One window serves for all the lines: only its text is swapped. The hidden levels are
        // taken off the count, so the loop ends at the last level before them.
        for (var level = 1; level <= Levels.TrickyLevels.Count - Levels.HiddenLevels.Count; level++)
        {
            line.Text = Language.words[1, level, 2] ?? "";
            // The letters are measured, not the label's own box, which may be taller than the text
            // in it. A negative room means that the words overlap the stars.
            var room = (line.WorldBoxOfLetters(0, line.PlainText.Length).Bottom - starsTop) * PixelsPerWorldUnit(line);
            if (room < Gap)
            {
                faults.Add($"{level}: \"{line.Text}\" {room:0} px above the stars");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Two tasks that wrap in every language: one in the usual frame, one that the level moves and enlarges.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void TheHintsBadgeLeavesTheTaskReadable(int language)
    {
        var faults = new List<string>();
        foreach (var puzzle in new[] { 7, 33 })
        {
            using var game = TrickyPlay.Puzzle(puzzle, language);
            game.Wait(TrickyUIController.BindingDelay);
            game.Tap(Words.HintButton);
            game.Wait(1);
            var task = game.Ui.questionText;
            var room = (task.WorldBoxOfLetters(0, task.PlainText.Length).Bottom - game.Ui.hintWindow.Badge.WorldBox.Top) * PixelsPerWorldUnit(task);
            // A task on a single line counts as a fault too, because the check is only worth
            // something on a text that wraps.
            if (task.Lines.Count < 2 || room < Gap)
            {
                faults.Add($"{puzzle}: \"{task.Text}\" in {task.Lines.Count} lines, {room:0} px above the badge");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void TheHintButtonsWordStaysClearOfItsBadge(int language)
    {
        using var game = TrickyPlay.Puzzle(7, language);
        var word = game.Runtime.Graph.Scripts.OfType<Label>().Single(label => label.Text == Words.HintButton.Text);
        var badge = game.Find(Icons.InfinityBold.Name).Parent!.WorldBox;
        var room = (badge.Left - word.WorldBoxOfLetters(0, word.PlainText.Length).Right) * PixelsPerWorldUnit(word);
        // The word may touch the badge here, but it must keep its full font size, so room won by
        // shrinking the text fails.
        Assert.True(room >= 0 && word.FittedSize == word.FontSize, $"\"{word.Text}\" at {word.FittedSize:0} px, {room:0} px from the badge");
    }

    /// <summary>
    /// Divides the label's height in pixels by its height in the world: 100 pixels over 0.5 units
    /// gives 200 pixels a unit.
    /// </summary>
    private static float PixelsPerWorldUnit(Label label) => label.Node.Size.Y / label.Node.WorldBox.Height;
}
