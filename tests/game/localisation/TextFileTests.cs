/*
 * Feeds small texts to TextFile.Parse and checks the entries or the error that come back. A line
 * holds a key, either three numbers or a name, and then a quoted text or the bare word english.
 * Parse also takes a name, which appears in its errors, and optionally the English file to fall
 * back on.
 */
namespace Zubi.Tests;

public sealed class TextFileTests
{
    private static readonly Word First = new(0, 0, 1);

    /// <summary>
    /// The text runs to the last quote of the line, so inner quotes and a # stay in it. In the
    /// verbatim row \n becomes a line break, while \\n becomes a backslash and an n.
    /// </summary>
    [Theory]
    [InlineData("0.0.1 \"  two blanks  \"  ", "  two blanks  ")]
    [InlineData("0.0.1 \"the word \"us\" # stays\"\r\n", "the word \"us\" # stays")]
    [InlineData(@"0.0.1 ""a\nb\tc\\n\u200B""", "a\nb\tc\\n\u200B")]
    [InlineData("0.0.1 \"\"", "")]
    [InlineData("\n# 0.0.1 \"commented out\"", null)]
    public void ALineGivesExactlyItsText(string content, string? text) =>
        Assert.Equal(text, TextFile.Parse("test", content).Entries.GetValueOrDefault(First));

    [Theory]
    [InlineData("0.0.2 unquoted")]
    [InlineData("0.0.2 \"")]
    [InlineData("0.2 \"short key\"")]
    [InlineData("0.0.x \"no number\"")]
    [InlineData("0.0.2 \"unknown \\q escape\"")]
    [InlineData("0.0.2 english")]
    [InlineData("0.0.1 \"again\"")]
    public void AMistakeIsReportedWithItsLine(string line)
    {
        var error = Assert.Throws<FormatException>(() => TextFile.Parse("test", $"0.0.1 \"fine\"\n{line}"));
        Assert.StartsWith("test.txt, line 2:", error.Message);
    }

    [Fact]
    public void ExtrasFallBackToEnglishButNumberedEntriesOnlyWhenAsked()
    {
        var english = TextFile.Parse("english", "0.0.1 \"One\"\n0.0.2 \"Two\"\nshake \"Shake\"\ntilt \"Tilt\"");
        // The missing named key shake is filled from English, but the missing 0.0.2 stays out;
        // 0.0.1 is there only because its line asks for it.
        var german = TextFile.Parse("german", "0.0.1 english\ntilt \"Neigen\"", english);

        var expected = new Dictionary<Word, string> { [First] = "One", [Words.Shake] = "Shake", [Words.Tilt] = "Neigen" };
        Assert.Equal(expected, german.Entries);
    }
}
