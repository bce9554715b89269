using System.Globalization;

namespace Zubi.Localisation;

/// <summary>One of the game's languages. Its file is parsed once, when it is first needed.</summary>
public sealed class Translation
{
    private readonly Lazy<TextFile> texts;

    private Translation(int code, string shortLabel, string displayName, string file)
    {
        (Code, ShortLabel, DisplayName) = (code, shortLabel, displayName);
        texts = new(() => TextFile.Load(file, this == English ? null : English.Texts));
    }

    public static Translation English { get; } = new(LanguageCode.English, "EN", "English", "english");

    public static IReadOnlyList<Translation> All { get; } =
    [
        English,
        new(LanguageCode.Turkish, "TR", "Türkçe", "turkish"),
        new(LanguageCode.German, "DE", "German", "german"),
        new(LanguageCode.Spanish, "ES", "Español", "spanish"),
        new(LanguageCode.French, "FR", "Français", "french"),
        new(LanguageCode.Italian, "IT", "Italiano", "italian"),
        new(LanguageCode.Russian, "RU", "Pусский", "russian"),
    ];

    public int Code { get; }

    /// <summary>The ISO 639-1 code in capitals.</summary>
    public string ShortLabel { get; }

    public string DisplayName { get; }

    internal TextFile Texts => texts.Value;

    public static Translation? Find(int code) => All.FirstOrDefault(translation => translation.Code == code);

    /// <summary>The language of a stored code; English for any code that names none.</summary>
    public static Translation For(int code) => Find(code) ?? English;

    /// <summary>The language of a culture; English for one that the game doesn't speak.</summary>
    public static Translation For(CultureInfo culture) =>
        All.FirstOrDefault(it => it.ShortLabel.Equals(culture.TwoLetterISOLanguageName, StringComparison.OrdinalIgnoreCase)) ?? English;
}
