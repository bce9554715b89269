/*
 * Checks the settings page: switches and their stored values, the change of language, and the
 * links for legal pages, feedback and rating. Starting values are written through Prepare before
 * the game starts. Links leave through ILinkOpener, which one test replaces with the nested
 * Browser so that addresses are collected instead of opened.
 */
using Zubi.DevTools;
using Zubi.Menus;

namespace Zubi.Tests;

public sealed class SettingsPageTests
{
    [Fact]
    public void EachSwitchFlipsItsOwnSetting()
    {
        // Music starts off while the other three have no stored value, so the loop sees flips in
        // both directions.
        using var game = new MenuGame(new SessionOptions { Prepare = _ => Prefs.SetInt("isMusicEnable", 0) });
        game.Go(Icons.GearSixFill);
        var page = game.Find<SettingsUIController>();
        Assert.Equal(-52, page.MusicToggle.ToggleImage.Node.LocalPosition.X);

        foreach (var (word, key, toggle, stored) in new[]
        {
            (Words.Music, "isMusicEnable", page.MusicToggle, 1),
            (Words.SoundEffects, "isSoundEnable", page.SoundToggle, 0),
            (Words.Vibration, "isVibrationEnable", page.VibrationToggle, 0),
            (Words.Notifications, "isNotificationsEnable", page.NotificationToggle, 0),
        })
        {
            game.Go(word);
            // The default of -1 tells a key that was never written from one stored as 0. The knob
            // sits at 52 when on and at -52 when off.
            Assert.Equal((stored, stored == 1 ? 52 : -52), (Prefs.GetInt(key, -1), toggle.ToggleImage.Node.LocalPosition.X));
        }
    }

    [Fact]
    public void ALanguageReachesThePagesAlreadyBuilt()
    {
        using var game = new MenuGame();
        game.Go(Icons.GearSixFill);
        game.Go(Words.LanguageChoice);
        game.Tap(Translation.For(LanguageCode.Russian).DisplayName);
        Assert.True(game.Sees("RU") && game.Sees("Язык"));

        // Home was built before the language changed, so its texts have to be updated in place.
        game.Go(Icons.HouseFill);
        Assert.True(game.Sees("Тренировка дня") && game.Sees($"{Levels.TrickyLevels.Count} {Words.LevelAfterCount.Text}"));
    }

    [Fact]
    public void OnlyLinksWithAnAddressAreOfferedAndPagesOpenInTheGame()
    {
        using var game = new MenuGame();
        game.Go(Icons.GearSixFill);
        // The default settings give these two no address, so their rows must be absent.
        Assert.False(game.Sees(Words.RateUs) || game.Sees(Words.Feedback));

        foreach (var link in new[] { Words.TermsOfUse, Words.PrivacyPolicy })
        {
            game.Go(link);
            Assert.Equal(link.Text, game.Find<Online.WebViewController>().ContentTitle.Text);
            game.PressKey(Key.Escape);
            Assert.Equal(MenuViews.Settings, game.View);
        }
    }

    [Theory]
    [InlineData("market://details?id=", "market://details?id=com.zubi.game")]
    [InlineData("file:///usr/bin/", null)]
    public void TheHostOpensMailAndStoreLinksButNoProgram(string store, string? opened)
    {
        var browser = new Browser();
        var app = new AppSettings { StoreAddress = store, FeedbackMailAddress = "us@zubi.example", AppVersion = "1.2+3" };
        using var game = new MenuGame(new SessionOptions { Prepare = services => services.Add(app).Add<ILinkOpener>(browser) });
        game.Go(Icons.GearSixFill);
        game.Go(Words.Feedback);
        game.Go(Words.RateUs);

        // Subject and body must be percent-encoded: %0A is a line break, %3A a colon, %3D an
        // equals sign. The plus in the version has to arrive as %2B, since some mail programs read
        // a bare plus as a space.
        Assert.Matches(
            @"^mailto:us@zubi\.example\?subject=User%20Feedback&body=Feedback%3A%0A%0A%0APlatform%3A%20\w+%0A"
            + @"Identifier%3A%20com\.zubi\.game%20%3D%201\.2%2B3$",
            browser.Opened[0]);
        // The mail is always entry 0 because Feedback is tapped first; the store link is entry 1,
        // or null if nothing more was opened.
        Assert.Equal(opened, browser.Opened.ElementAtOrDefault(1));
        Assert.Equal(opened is null, game.Sees(Words.NotAvailable));
    }

    private sealed class Browser : ILinkOpener
    {
        public List<string> Opened { get; } = [];

        /// <summary>
        /// Reports success each time, so a notice on screen can't stem from a refusal here.
        /// </summary>
        public bool Open(string address)
        {
            Opened.Add(address);
            return true;
        }
    }
}
