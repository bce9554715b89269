using System.Globalization;

namespace Zubi.Localisation;

/// <summary>The language in use and its texts.</summary>
public static class Language
{
    public const string PreferenceKey = "lang";

    private static readonly RunScoped<TextTable> table = new(NewTable);
    private static readonly RunScoped<int> code = new();

    /// <summary>English from the start, with each language chosen since written over it.</summary>
    public static TextTable words => table.Value;

    /// <summary>The <see cref="LanguageCode"/> in effect since the last <see cref="CheckLangugage"/>.</summary>
    public static int language => code.Value;

    /// <summary>Follows the stored choice, or the system's language when there is none, and tells the labels.</summary>
    public static void CheckLangugage()
    {
        var stored = Prefs.GetInt(PreferenceKey);
        code.Value = stored == LanguageCode.System ? Translation.For(Clock.Culture).Code : stored;
        changeLanguage();
        LanguageManager.Find()?.LanguageChange();
    }

    /// <summary>Stores the player's choice and switches to it.</summary>
    public static void Choose(int languageCode)
    {
        Prefs.SetInt(PreferenceKey, languageCode);
        CheckLangugage();
    }

    /// <summary>Writes the texts of <see cref="language"/> over the table; an unknown code is English.</summary>
    public static void changeLanguage() => Fill(language);

    /// <summary>The name of the stored choice, which is "English" while the system's language is followed.</summary>
    public static string GetCurrentLangugageName() => Translation.For(Prefs.GetInt(PreferenceKey)).DisplayName;

    /// <summary>The name of a month from 1 to 12 in the language in use, with a capital.</summary>
    public static string MonthName(int month)
    {
        var culture = CultureInfo.GetCultureInfo(Translation.For(language).ShortLabel);
        return culture.TextInfo.ToTitleCase(culture.DateTimeFormat.GetMonthName(month));
    }

    public static void English() => Fill(LanguageCode.English);
    public static void Turkish() => Fill(LanguageCode.Turkish);
    public static void German() => Fill(LanguageCode.German);
    public static void Spanish() => Fill(LanguageCode.Spanish);
    public static void French() => Fill(LanguageCode.French);
    public static void Italian() => Fill(LanguageCode.Italian);
    public static void Russian() => Fill(LanguageCode.Russian);

    private static void Fill(int languageCode) => words.Fill(Translation.For(languageCode).Texts);

    private static TextTable NewTable()
    {
        Log.Debug("WORDS NULL");
        var texts = new TextTable();
        texts.Fill(Translation.English.Texts);
        return texts;
    }
}
