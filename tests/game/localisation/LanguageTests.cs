/*
 * Follows a language choice from the stored preference or the system's culture through to words,
 * labels and the settings page. Most tests run a bare Player from Start, which hands every run the
 * same preference store, so a second run within a test behaves like a restart. The last test does
 * the same with two whole games on one data folder. A run must be disposed before the next one
 * starts, as the language and its words are reached through static members.
 */
using System.Globalization;
using Zubi.DevTools;

namespace Zubi.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the store begins empty every time, yet it
    /// outlives the separate runs inside one test.
    /// </summary>
    private readonly MemoryPreferenceStore store = new();

    /// <summary>
    /// A stored 0 leaves the choice to the culture: fr-CA gives French, while ja-JP ends in
    /// English. Any other stored value wins, and 8 is even kept as the code although the texts are
    /// the English ones. In the first row the name still reads English while the texts are French.
    /// </summary>
    [Theory]
    [InlineData(0, "fr-CA", LanguageCode.French, "Chargement", "English")]
    [InlineData(0, "ja-JP", LanguageCode.English, "Loading", "English")]
    [InlineData(LanguageCode.Turkish, "ru-RU", LanguageCode.Turkish, "Yükleniyor", "Türkçe")]
    [InlineData(8, "de-DE", 8, "Loading", "English")]
    public void TheStoredChoiceWinsOverTheSystemsLanguage(int stored, string culture, int code, string loading, string name)
    {
        store.SetInt("lang", stored);
        using var run = Start(culture);

        Language.CheckLangugage();

        Assert.Equal((code, loading, name), (Language.language, Language.words[0, 0, 20], Language.GetCurrentLangugageName()));
        // Checking must not write its result back: a 0 stays 0, so the system's language is asked
        // again at the next start. The fallback of -1 would expose a missing key.
        Assert.Equal(stored, store.GetInt("lang", -1));
    }

    [Fact]
    public void AnEntryThatALanguageLacksKeepsTheEarlierTextUntilTheNextStart()
    {
        var sortUnits = new Word(4, 3, 9);
        using (Start())
        {
            Language.Choose(LanguageCode.Turkish);
            Language.Choose(LanguageCode.English);
            Assert.Equal("Sort Units", sortUnits.Text);

            // Italian has no entry 4.3.9. Choosing it replaces only the texts it has, so the
            // Turkish one chosen just before shows through.
            Language.Choose(LanguageCode.Turkish);
            Language.Choose(LanguageCode.Italian);
            Assert.Equal(("Livello", "Birimleri Sıralayın"), (Words.Level.Text, sortUnits.Text));
        }

        using (Start())
        {
            // Nothing is chosen in this run, so Italian comes from the store. It is now laid over
            // the English texts, which fill the gap.
            Language.CheckLangugage();
            Assert.Equal(("Livello", "Sort Units"), (Words.Level.Text, sortUnits.Text));
        }
    }

    [Fact]
    public void LabelsFollowTheSettingsUntilTheyAreDestroyed()
    {
        using var run = Start("tr-TR");
        var root = new Node("Root").Tagged(LanguageManager.Tag).With(new LanguageManager());
        Label NewLabel(string text = "") => root.AddLabel(text, default, new(400, 100), 40, Colour.White);
        var level = NewLabel().Localised(Words.Level, TextType.UpperCase);
        // No language has an entry 0.0.12, so localising the label replaces its question mark with
        // an empty text.
        var unwritten = NewLabel("?").Localised(new(0, 0, 12), TextType.LowerCase);
        var marked = NewLabel().Localised(new(2, 1, 10), TextType.UpperCase);
        var destroyed = NewLabel().Localised(Words.NoDataYet);
        var shortLabel = NewLabel("--");
        var settings = root.Add(new SettingsLanguage(shortLabel, root.Child("Languages")));
        run.Tick();
        Assert.Equal(("SEVİYE", "", "--"), (level.Text, unwritten.Text, shortLabel.Text));
        Assert.Equal("SIRALAMAYI AKLINDA TUT!\n\nRENK", marked.PlainText);

        // Destroyed while Turkish is in force, so it must still hold the Turkish words after the
        // change to Russian.
        destroyed.Node.Destroy();
        run.Tick();
        settings.ChangeLanguageRussian();

        Assert.Equal(("УРОВЕНЬ", "Henüz veri yok", "RU"), (level.Text, destroyed.Text, shortLabel.Text));
    }

    [Fact]
    public void ALanguageChosenInTheSettingsShowsAtOnceAndAfterARestart()
    {
        var spanish = Translation.For(LanguageCode.Spanish);
        // Read from the translations because Word.Text follows the current language, and both sets
        // are needed before and after the switch.
        string[] english = [.. new[] { Words.Settings, Words.Music }.Select(word => Translation.English.Texts.Entries[word])];
        string[] inSpanish = [.. new[] { Words.Settings, Words.Music }.Select(word => spanish.Texts.Entries[word])];
        using var folder = new TemporaryFolder();
        var options = new SessionOptions { DataFolder = folder.FullPath };
        using (var game = new TestGame(options))
        {
            Go(game, () => game.Tap(Icons.GearSixFill));
            Go(game, () => game.Tap(Words.LanguageChoice));
            Assert.True(english.All(game.Sees));

            Go(game, () => game.Tap(spanish.DisplayName));
            Assert.Equal((false, true), (english.Any(game.Sees), inSpanish.All(game.Sees)));
        }

        // The same options point to the same data folder, which is all that links this game to the
        // one disposed above.
        using var restarted = new TestGame(options);
        Go(restarted, () => restarted.Tap(Icons.GearSixFill));
        Assert.Equal((LanguageCode.Spanish, true), (Language.language, inSpanish.All(restarted.Sees)));

        static void Go(TestGame game, Action tap)
        {
            tap();
            game.Wait(0.6f);
        }
    }

    private Player Start(string culture = "en-US")
    {
        var services = new ServiceSet();
        services.Add<IPreferenceStore>(store);
        return new Player(new RuntimeOptions { Services = services, Culture = new CultureInfo(culture) });
    }
}
