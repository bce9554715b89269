/*
 * Maps two known addresses to bundled texts and splits each into heading and paragraph blocks; any
 * other address gives a failed outcome.
 */
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>The terms and privacy pages: paragraphs parted by empty lines, and headings that start with "# ".</summary>
internal sealed class BundledPages : IWebPages
{
    private const string HeadingMark = "# ";

    public Outcome<IReadOnlyList<PageBlock>> Load(string url) => url switch
    {
        "zubi://terms" => Read("terms.md"),
        "zubi://privacy" => Read("privacy.md"),
        _ => Outcome.Failure<IReadOnlyList<PageBlock>>(new NotSupportedException(Answer.NotAvailable($"The page {url}"))),
    };

    private static Outcome<IReadOnlyList<PageBlock>> Read(string name)
    {
        // Line endings are unified first, or a file with CRLF would never split at "\n\n".
        var paragraphs = BundledFiles.Read(name).ReplaceLineEndings("\n").Trim().Split("\n\n");
        return Outcome.Of<IReadOnlyList<PageBlock>>([.. paragraphs.Select(ToBlock)]);
    }

    /// <summary>
    /// "# Terms" becomes the heading "Terms", while "one\ntwo" becomes the paragraph "one two".
    /// </summary>
    private static PageBlock ToBlock(string paragraph) => paragraph.StartsWith(HeadingMark, StringComparison.Ordinal)
        ? new PageBlock(paragraph[HeadingMark.Length..], IsHeading: true)
        : new PageBlock(paragraph.Replace('\n', ' '), IsHeading: false);
}
