namespace Zubi.Localisation;

/// <summary>Shows a word in its node's <see cref="Label"/>, and again after each change of language.</summary>
public sealed class TextLocalizer(Word word, TextType textType = TextType.Default) : Script
{
    private LanguageManager? languageEventSender;

    public Word Word { get; private set; } = word;

    public TextType TextType { get; } = textType;

    /// <summary>Shows another word from now on.</summary>
    public void Show(Word other)
    {
        Word = other;
        LocalCheckLanguage();
    }

    public void LocalCheckLanguage() => Node.Get<Label>().Text = TextType switch
    {
        TextType.LowerCase => Word.Text.ToLower(Clock.Culture),
        TextType.UpperCase => Word.Text.ToUpper(Clock.Culture),
        _ => Word.Text,
    };

    protected override void OnFirstFrame()
    {
        // A scene that stands alone has nobody else to choose the language for it.
        if (Scenes.Count <= 1)
        {
            Language.CheckLangugage();
        }

        LocalCheckLanguage();
        languageEventSender = LanguageManager.Find();
        languageEventSender?.LanguageChangeEvent += LocalCheckLanguage;
    }

    protected override void OnDestroy() => languageEventSender?.LanguageChangeEvent -= LocalCheckLanguage;
}
