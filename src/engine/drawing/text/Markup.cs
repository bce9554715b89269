/*
 * Turns text into a flat list with one entry per character to show, each carrying the weight and
 * colour in force there, so that recognised tags are gone before layout.
 */
namespace Zubi.Engine;

internal readonly record struct StyledCharacter(char Value, FontWeight Weight, Colour? Colour);

/// <summary>Reads &lt;b&gt; and &lt;color=…&gt;, in either case. Anything else in angle brackets is ordinary text.</summary>
internal static class Markup
{
    private const string ColourTag = "color=";

    public static List<StyledCharacter> Parse(string text, FontWeight weight, bool readsTags)
    {
        var characters = new List<StyledCharacter>(text.Length);
        var colours = new Stack<Colour>();
        var isBold = false;
        for (var i = 0; i < text.Length; i++)
        {
            // Stays -1 for literal text, an ordinary character or a '<' with no '>' after it; a
            // '>' that is found is at 1 or later.
            var end = readsTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && TryApply(text[(i + 1)..end].ToLowerInvariant()))
            {
                i = end;
                continue;
            }
            characters.Add(new(text[i], isBold ? FontWeight.Black : weight, colours.Count > 0 ? colours.Peek() : null));
        }
        return characters;

        bool TryApply(string tag)
        {
            switch (tag)
            {
                case "b" or "/b":
                    // A flag, not a depth: one closing tag ends bold however many were opened.
                    isBold = tag == "b";
                    return true;
                case "/color":
                    // Goes back to the enclosing colour; a stray closing tag is still swallowed.
                    colours.TryPop(out _);
                    return true;
                // A colour that does not parse falls to the default case, so its tag shows as
                // written.
                case var _ when tag.StartsWith(ColourTag, StringComparison.Ordinal)
                    && Colour.Parse(tag[ColourTag.Length..].Trim('"')) is { } colour:
                    colours.Push(colour);
                    return true;
                default:
                    return false;
            }
        }
    }
}
