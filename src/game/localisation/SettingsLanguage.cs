namespace Zubi.Localisation;

/// <summary>The language choice of the settings screen: a two-letter label, and a panel with a button for each language.</summary>
public sealed class SettingsLanguage(Label languageTextShort, Node languagePanel) : Script
{
    public void ChangeLanguage(int code)
    {
        Language.Choose(code);
        ShowShortLabel();
    }

    public void ChangeLanguageEnglish() => ChangeLanguage(LanguageCode.English);
    public void ChangeLanguageTurkish() => ChangeLanguage(LanguageCode.Turkish);
    public void ChangeLanguageGerman() => ChangeLanguage(LanguageCode.German);
    public void ChangeLanguageSpanish() => ChangeLanguage(LanguageCode.Spanish);
    public void ChangeLanguageFrench() => ChangeLanguage(LanguageCode.French);
    public void ChangeLanguageItalian() => ChangeLanguage(LanguageCode.Italian);
    public void ChangeLanguageRussian() => ChangeLanguage(LanguageCode.Russian);

    public void ShowAndCloseLanguagePanel() => languagePanel.Active = !languagePanel.IsActiveInHierarchy;

    protected override void OnEnable() => ShowShortLabel();

    // While the system's language is followed, the label keeps the text that the scene gave it.
    private void ShowShortLabel()
    {
        if (Translation.Find(Prefs.GetInt(Language.PreferenceKey)) is { } chosen)
        {
            languageTextShort.Text = chosen.ShortLabel;
        }
    }
}
