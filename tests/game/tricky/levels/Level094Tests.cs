/*
 * Puzzle 94 is solved by tapping the reflection. In each language the question either writes the
 * time in digits or ends with a small drawn clock, which must sit right behind the last letter.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level094Tests
{
    [Solves(94)]
    private static void Solve(TestGame game) => game.TapThing("Reflection");

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void TheQuestionEndsOnTheClockItAsksAbout(int language)
    {
        using var game = TrickyPlay.Puzzle(94, language);
        game.Wait(0.5f);
        var question = game.Ui.questionText;
        var text = question.PlainText.TrimEnd();
        // Digits in the sentence mean that no clock is drawn, so there is nothing to measure.
        if (text.Any(char.IsDigit))
        {
            Assert.Null(Scenes.Find("Inline clock"));
            return;
        }

        var (clock, last) = (game.Find("Inline clock").WorldBox, question.WorldBoxOfLetters(text.Length - 1));
        // The gap after the last letter may be at most that letter's height.
        Assert.InRange(clock.Left - last.Right, 0, last.Height);
        Assert.InRange(clock.Centre.Y, last.Bottom, last.Top);
        Assert.True(clock.Right < Camera.ScreenToWorld((Screen.Width, 0)).X, "the clock is on the screen");
        game.Look($"1level94-sentence-{language}");
    }
}
