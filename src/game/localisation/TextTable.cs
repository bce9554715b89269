namespace Zubi.Localisation;

/// <summary>
/// The texts in use, by [table, group, slot]. Table 0 is the interface, 1 the puzzles (group = scene number),
/// 2 to 5 the Memory, Attention, Math and Logic games (group = the game's number), 7 the reminders.
/// </summary>
public sealed class TextTable
{
    private readonly Dictionary<Word, string> texts = [];
    private TextFile? top;

    /// <summary>The text of an entry, or "" where no language has written one.</summary>
    public string this[int table, int group, int slot] => this[new Word(table, group, slot)];

    public string this[Word word] => texts.GetValueOrDefault(word, "");

    /// <summary>Tells an unwritten entry from one whose text is empty.</summary>
    public bool Has(Word word) => texts.ContainsKey(word);

    /// <summary>Writes a language over the table. An entry that it lacks keeps the text it had.</summary>
    internal void Fill(TextFile language)
    {
        // Many scripts ask for the current language again as they start.
        if (language == top)
        {
            return;
        }

        top = language;
        foreach (var (word, text) in language.Entries)
        {
            texts[word] = text;
        }
    }
}
