using System.Globalization;
using System.Text.RegularExpressions;

namespace Zubi.Localisation;

/// <summary>
/// One language's file in the texts folder. Each line is blank, a comment or an entry:
/// <code>
/// # a comment
/// 0.0.5 "Exit"             table.group.slot, then the text; all between the outer quotes counts, blanks and quotes too
/// no-data-yet "No data"    a named extra
/// 2.3.3 english            the same text as in English
/// </code>
/// A text may hold \n, \t, \\ and \uXXXX (for characters that an editor would not show).
/// </summary>
internal sealed partial class TextFile
{
    private readonly Dictionary<Word, string> entries = [];

    private TextFile()
    {
    }

    public IReadOnlyDictionary<Word, string> Entries => entries;

    public static TextFile Load(string name, TextFile? english = null)
    {
        using var stream = typeof(TextFile).Assembly.GetManifestResourceStream($"texts/{name}.txt")
            ?? throw new FileNotFoundException($"The texts for {name} are not embedded.");
        using var reader = new StreamReader(stream);
        return Parse(name, reader.ReadToEnd(), english);
    }

    /// <summary>Reads a file. The extras that it lacks are taken from <paramref name="english"/>.</summary>
    public static TextFile Parse(string name, string content, TextFile? english = null)
    {
        var file = new TextFile();
        var lines = content.Split('\n', StringSplitOptions.TrimEntries);
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                file.Read(lines[i], english);
            }
            catch (FormatException e)
            {
                throw new FormatException($"{name}.txt, line {i + 1}: {e.Message}", e);
            }
        }

        foreach (var (word, text) in english?.entries.Where(entry => entry.Key.Name is not null) ?? [])
        {
            file.entries.TryAdd(word, text);
        }

        return file;
    }

    private void Read(string line, TextFile? english)
    {
        if (line is "" or ['#', ..])
        {
            return;
        }

        var parts = line.Split(' ', 2, StringSplitOptions.TrimEntries);
        var word = ReadKey(parts[0]);
        var text = parts switch
        {
            [_, ['"', .. var quoted, '"']] => Escape().Replace(quoted, Unescape),
            [_, "english"] => english?.entries.GetValueOrDefault(word) ?? throw new FormatException($"{word} has no English text."),
            _ => throw new FormatException($"The text of {word} must stand in double quotes."),
        };
        if (!entries.TryAdd(word, text))
        {
            throw new FormatException($"{word} is written twice.");
        }
    }

    private static Word ReadKey(string key) => key.Split('.') switch
    {
        [var table, var group, var slot] => new Word(Number(table), Number(group), Number(slot)),
        [var name] when char.IsAsciiLetter(name[0]) => Word.Extra(name),
        _ => throw new FormatException($"{key} is not a key."),
    };

    private static int Number(string digits) => int.Parse(digits, NumberStyles.None, CultureInfo.InvariantCulture);

    private static string Unescape(Match escape) => escape.Groups[1].Value switch
    {
        "n" => "\n",
        "t" => "\t",
        "\\" => "\\",
        ['u', _, _, _, _] code => ((char)Convert.ToUInt16(code[1..], 16)).ToString(),
        _ => throw new FormatException($"{escape.Value} is not an escape."),
    };

    [GeneratedRegex(@"\\(u[0-9A-Fa-f]{4}|.?)")]
    private static partial Regex Escape();
}
