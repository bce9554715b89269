/*
 * Builds the settings page as one scrolling list of switches, languages, links and the account
 * card. The parts that act are elsewhere: SettingsUIController flips the switches,
 * SettingsLanguage opens the panel and changes the language, and SettingsLinks opens addresses.
 * Step hooks keep the arrow and the language buttons matching the current state, so no handler
 * here has to redraw them.
 */
using Zubi.Online;

namespace Zubi.Menus;

/// <summary>The switches, the language, the links and the account.</summary>
public static class SettingsPage
{
    private const float Width = MenuPages.CardWidth;
    private const float RowHeight = 128;

    public static void Build(Node page, WebViewController webView, MenuNotice notice)
    {
        page.AddTitle(Words.Settings);
        page.AddList(MenuPages.BelowTitle, list =>
        {
            AddSwitches(list);
            AddLanguages(list);
            AddLinks(list, new SettingsLinks(AppSettings.Current, webView, notice));
            AccountCard.Add(list, Vec2.Zero);
        });
    }

    private static void AddSwitches(Node list)
    {
        // Four rows of 128 and 32 to spare make 544, which leaves 16 above the first row and 16
        // below the last.
        var card = list.AddCard(Vec2.Zero, (Width, 4 * RowHeight + 32));
        card.Add(new SettingsUIController
        {
            MusicToggle = AddSwitch(0, Words.Music, Icons.MusicNotesFill, Theme.Memory),
            SoundToggle = AddSwitch(1, Words.SoundEffects, Icons.SpeakerHighFill, Theme.Attention),
            VibrationToggle = AddSwitch(2, Words.Vibration, Icons.VibrateFill, Theme.Math),
            NotificationToggle = AddSwitch(3, Words.Notifications, Icons.BellFill, Theme.Tricky),
        });

        // Places count from the top: 0 to 3 give y = 192, 64, -64 and -192. A fifth switch would
        // need a new middle in place of 1.5 and a taller card.
        OptionToggle AddSwitch(int place, Word word, Picture icon, Colour colour) =>
            OptionToggle.Add(Caption(card.Child("Row", (0, (1.5f - place) * RowHeight), (Width, RowHeight)), word, icon, colour));
    }

    private static void AddLanguages(Node list)
    {
        // The header is made without an action, because its handler belongs to SettingsLanguage,
        // which itself needs the label and panel made below.
        var header = list.AddButton(Vec2.Zero, (Width, RowHeight + 16), Colour.White);
        var face = Caption(header.Face, Words.LanguageChoice, Icons.TranslateBold, Theme.Logic);
        var shortLabel = face.AddLabel(Words.LanguageCode.Text, (320, 0), (120, 70), 46, Theme.Memory, FontWeight.Black);
        var arrow = face.AddSprite(Icons.CaretDownBold, (426, 0), 52, Theme.Muted);

        var panel = list.Child("Languages").Hidden();
        // The arrow follows the panel's own state, so it turns whichever way the panel is opened
        // or closed.
        header.Node.Add(new Hooks { Step = () => arrow.FlipY = panel.Active });
        var choice = header.Node.Add(new SettingsLanguage(shortLabel, panel));
        header.Clicked += choice.ShowAndCloseLanguagePanel;
        foreach (var language in Translation.All)
        {
            var button = panel.AddButton(language.DisplayName, Vec2.Zero, (320, 120), Theme.Mist);
            button.Clicked += () => choice.ChangeLanguage(language.Code);
            button.Caption.FontSize = 44;
            // The gold mark is read from the current language, not set by the click, so the button
            // chosen before loses it without being told.
            button.Node.Add(new Hooks { Step = () => button.Colour = Language.language == language.Code ? Theme.Gold : Theme.Mist });
        }
        // The grid is arranged once the loop has added its buttons.
        panel.Add(Layout.Grid(3, (20, 20))).Arrange();
    }

    private static void AddLinks(Node list, SettingsLinks links)
    {
        var (app, column) = (AppSettings.Current, list.Child("Links"));
        Offer(app.StoreAddress, Words.RateUs, Icons.StarFill, links.OnRateUsClick);
        Offer(app.FeedbackMailAddress, Words.Feedback, Icons.EnvelopeSimpleFill, links.onFeedbackClick);
        Offer(app.TermsOfUseAddress, Words.TermsOfUse, Icons.FileTextFill, links.TermsOfUseClick);
        Offer(app.PrivacyPolicyAddress, Words.PrivacyPolicy, Icons.ShieldCheckFill, links.PrivacyPolicyClick);
        column.Add(Layout.Column(16)).Arrange();

        // A blank address adds no row at all, so a build without a store page, for example, simply
        // shows fewer links. The column is arranged after the last call, when its rows are known.
        void Offer(string address, Word word, Picture icon, Action open)
        {
            if (!string.IsNullOrWhiteSpace(address))
            {
                var face = column.AddButton(Vec2.Zero, (Width, RowHeight + 16), Colour.White, open).Face;
                Caption(face, word, icon, Theme.Twilight).AddSprite(Icons.CaretRightBold, (426, 0), 52, Theme.Muted);
            }
        }
    }

    /// <summary>
    /// Puts the icon and the label on a row and returns that same row, so that a caller can go on
    /// adding to it or pass it to OptionToggle.
    /// </summary>
    private static Node Caption(Node row, Word word, Picture icon, Colour colour)
    {
        row.AddPanel((-418, 0), (88, 88), colour, 26).Node.AddSprite(icon, Vec2.Zero, 56);
        row.AddLabel(word, (-48, 0), (592, 112), 46, Theme.Ink, FontWeight.Black, TextAlign.Left);
        return row;
    }
}
