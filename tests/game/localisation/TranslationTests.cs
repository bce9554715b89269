/*
 * Holds every translation to the same set of keys and to the rules its texts must meet:
 * placeholders, markup, drawable characters and the clues inside puzzles. Groups spells out the
 * expected slots, which Expand turns into numbers and the key test into words. The other tests
 * read a language's entries through TextsOf and pick pieces out of them with regular expressions.
 * English is the reference for placeholders and for extra named keys, so changing an English text
 * can fail the other languages.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zubi.Tests;

/// <summary>What the game needs of every language's file.</summary>
public sealed class TranslationTests
{
    /// <summary>
    /// Slots are single numbers or ranges that include both ends, parted by one blank. The groups
    /// of table 1 come from the list of levels, so a newly listed puzzle is expected in every
    /// language at once.
    /// </summary>
    private static readonly (int Table, int Group, string Slots)[] Groups =
    [
        (0, 0, "0-11 20-114 133-137 150-177 184 185 189-191 193 194 197 198 200 204-206"),
        .. Puzzles.Select(puzzle => (1, puzzle, $"0-{LastSlotOfPuzzle(puzzle)}")),
        (2, 1, "0-12 14"), (2, 2, "0-9"), (2, 3, "0-7"), (2, 4, "0-18 20-34"), (2, 5, "0-7"), (2, 6, "0-5"),
        (3, 1, "0-25"), (3, 2, "0-5"), (3, 3, "0-7"), (3, 4, "0-8"), (3, 5, "0-5"), (3, 6, "0-10"), (3, 7, "0-4"),
        (4, 1, "0-8"), (4, 2, "0-7"), (4, 3, "0-9"), (4, 4, "0-6"), (4, 5, "0-5"), (4, 6, "0-7"),
        (5, 1, "0-9"), (5, 3, "0-7"), (5, 4, "0-9"), (5, 5, "0-12"),
        (7, 0, "0-1"), (7, 1, "0-1"),
    ];

    /// <summary>
    /// The second value lists the missing keys in the order of Groups, parted by blanks. A key that
    /// gets translated must be taken out of its row, or the test fails.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.English, "")]
    [InlineData(LanguageCode.Turkish, "")]
    [InlineData(LanguageCode.German, "2.1.12")]
    [InlineData(LanguageCode.Spanish, "2.1.12")]
    [InlineData(LanguageCode.French, "2.1.12")]
    [InlineData(LanguageCode.Italian, "0.0.198 2.1.12 4.3.9")]
    [InlineData(LanguageCode.Russian, "2.1.12")]
    public void ALanguageHasExactlyItsKeys(int code, string omitted)
    {
        var texts = TextsOf(code);
        var all = Groups.SelectMany(group => Expand(group.Slots).Select(slot => new Word(group.Table, group.Group, slot))).ToList();
        var named = typeof(Words).GetProperties().Select(property => property.GetValue(null)).OfType<Word>().ToList();

        // Guards Groups against a slip: tables 0, 2, 3, 4, 5 and 7 give 153 + 80 + 71 + 48 + 41 +
        // 4. Table 1 is left out because its size follows the list of levels.
        Assert.Equal(397, all.Count(word => word.Table != 1));
        Assert.Equal(omitted, string.Join(' ', all.Union(named).Except(texts.Keys)));
        // Keys outside Groups are allowed only if they have a name and English has them too.
        Assert.Empty(texts.Keys.Except(all).Except(TextsOf(LanguageCode.English).Keys.Where(word => word.Name is not null)));
        // This one entry must be present and empty; an empty text anywhere else is a mistake.
        Assert.Equal([new Word(1, 125, 1)], texts.Keys.Where(word => texts[word] == ""));
        Assert.Equal(Translation.For(code).ShortLabel, texts[Words.LanguageCode]);
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void PlaceholdersMatchTheEnglishAndMarkupIsBalanced(int code)
    {
        var english = TextsOf(LanguageCode.English);
        Assert.All(TextsOf(code), entry =>
        {
            // Compares the placeholders in their order, so a translation may not swap {0} and {1}.
            // A brace outside a placeholder is matched by itself, which makes a broken one show up
            // as a difference.
            Assert.Equal(Matches(english[entry.Key], @"\{\d\}|[{}]"), Matches(entry.Value, @"\{\d\}|[{}]"));

            // With the words dropped, the tags must form closed pairs one after another. Nested
            // tags fail, as do colours other than the three named.
            var tags = string.Concat(Matches(entry.Value, @"</?\s*[A-Za-z][^<>]*>"));
            Assert.Matches("^(<b></b>|<color=(red|green|orange)></color>)*$", tags);

            // Puzzles lay their texts out letter by letter, and reminders are shown without markup.
            Assert.False(entry.Key.Table is 1 or 7 && (tags != "" || entry.Value.Contains('\n')));
        });
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void TheFontDrawsEveryCharacterInEitherCase(int code)
    {
        var translation = Translation.For(code);
        // Case depends on the language: Turkish turns i into İ, a character that the invariant
        // rules would not ask of the font.
        var culture = new CultureInfo(translation.ShortLabel);
        var text = string.Concat(TextsOf(code).Values) + translation.DisplayName;

        Assert.DoesNotContain((text + text.ToUpper(culture) + text.ToLower(culture)).Distinct(), character => !Fonts.CanDraw(character));
    }

    [Fact]
    public void ZeroWidthMarksDrawNothing()
    {
        using var world = new TestWorld();
        var label = Canvas.Create("canvas").AddLabel("", Vec2.Zero, (1000, 300), 60, Colour.White);
        var marked = Translation.All.SelectMany(translation => translation.Texts.Entries.Values).Where(text => text.Any(IsZeroWidth)).ToList();
        // Assert.All passes on an empty list, so without this the test could check nothing.
        Assert.NotEmpty(marked);

        Assert.All(marked, text =>
        {
            // The text without its marks is drawn first as the reference; the marked one must then
            // give the same frame and the same size.
            label.Text = string.Concat(text.Where(character => !IsZeroWidth(character)));
            var (plain, size) = (Frames.Of(world), label.TextSize);
            label.Text = text;
            Assert.Equal((plain, size), (Frames.Of(world), label.TextSize));
        });

        static bool IsZeroWidth(char character) => character is '\u200B' or '\u200E';
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void UnitsAreSingleWords(int code) =>
        Assert.DoesNotContain(TextsOf(code), entry => entry.Key is (0, 0, >= 82 and <= 94) && entry.Value.Contains(' '));

    /// <summary>
    /// The number is the length of the only word in capitals in entry 1.74.1. The yardstick is a
    /// word from task 89 whose length must stand in its hint, such as 5 for house.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.English, 8, "house")]
    [InlineData(LanguageCode.Turkish, 6, "yıldız")]
    [InlineData(LanguageCode.German, 8, "Baumstamm")]
    [InlineData(LanguageCode.Spanish, 8, "tronco")]
    [InlineData(LanguageCode.French, 8, "voiture")]
    [InlineData(LanguageCode.Italian, 8, "albero")]
    [InlineData(LanguageCode.Russian, 7, "дерево")]
    public void PuzzlesAboutTheirOwnWordingCanBeSolved(int code, int lettersInAlphabet, string yardstick)
    {
        var texts = TextsOf(code);
        var culture = new CultureInfo(Translation.For(code).ShortLabel);
        // Both sides of each comparison are lowered by the language's own rules, so a capital at
        // the start of a sentence makes no difference.
        string Lower(Word word) => texts[word].ToLower(culture);
        string Task(int puzzle) => Lower(new(1, puzzle, 0));
        string Hint(int puzzle) => Lower(new(1, puzzle, 1));
        string[] Split(string text) => Matches(text, @"\w+");

        var rainbow = Lower(new(1, 14, 3));
        // The last character of the task is cut off before the search, so a match may not reach
        // the very end. The hint must then give the last letter of that text as a word by itself.
        Assert.Contains(rainbow, Task(14)[..^1]);
        Assert.Contains(rainbow[^1..], Split(Hint(14)));

        // The first quoted word of the hint must occur as a whole word in the task. The patterns
        // differ because the two hints use different quotation marks, the second with an optional
        // blank after it.
        Assert.Contains(Matches(Hint(42), @"(?<=['«])\w+").First(), Split(Task(42)));
        Assert.Contains(Matches(Hint(68), "(?<=\" ?)\\w+").First(), Split(Task(68)));
        // Uses the text as written, since lowering it would remove the capitals being counted.
        Assert.Equal(lettersInAlphabet, Matches(texts[new(1, 74, 1)], @"\p{Lu}{2,}").Single().Length);

        Assert.Contains(yardstick.ToLower(culture), Task(89));
        Assert.Contains($"{yardstick.Length}", Split(Hint(89)));

        Assert.Contains(Lower(Words.Exit), Hint(90));
        // The pattern takes every digit but 5, so the hint may hold any number of fives and,
        // besides them, exactly one 2.
        Assert.Equal("2", Assert.Single(Matches(Hint(99), "[0-46-9]")));
        Assert.Single(Task(124), '3');
        Assert.Contains("185", Hint(149));

        // The Turkish task names no button.
        Assert.True(code == LanguageCode.Turkish || Task(120).Contains(Lower(Words.Confirm)));
    }

    /// <summary>The numbers of the puzzles in the list.</summary>
    private static IEnumerable<int> Puzzles =>
        Levels.TrickyLevels.Except(Levels.HiddenLevels).Select(scene => int.Parse(scene.Split("level")[1], CultureInfo.InvariantCulture));

    private static IReadOnlyDictionary<Word, string> TextsOf(int code) => Translation.For(code).Texts.Entries;

    private static string[] Matches(string text, string pattern) => [.. Regex.Matches(text, pattern).Select(match => match.Value)];

    /// <summary>
    /// "20-114" gives 95 numbers. A single "184" has the same first and last end, which gives a
    /// count of 1.
    /// </summary>
    private static IEnumerable<int> Expand(string ranges) => ranges.Split(' ')
        .Select(range => range.Split('-').Select(int.Parse).ToArray())
        .SelectMany(ends => Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));

    /// <summary>
    /// The last slot is included, so the default of 2 means three texts. A puzzle that gains or
    /// loses a text needs its number changed here, or the key test fails for every language.
    /// </summary>
    private static int LastSlotOfPuzzle(int puzzle) => puzzle switch
    {
        13 or 14 or 18 or 20 or 23 or 64 or 70 or 83 or 99 => 3,
        9 or 25 or 52 or 102 or 113 => 4,
        118 or 140 or 144 => 5,
        68 => 7,
        _ => 2,
    };
}
