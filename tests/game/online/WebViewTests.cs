/*
 * Opens three pages in turn in one run's web view and closes them with Escape, while a back
 * handler registered beforehand counts the presses that get past the view. The count must stay 0
 * until no page is open.
 */
using Zubi.Core;

namespace Zubi.Tests;

public sealed class WebViewTests
{
    [Fact]
    public void PagesOpenInTurnAndTheBackKeyClosesNothingBehindThem()
    {
        using var folder = new TemporaryFolder();
        using var run = new OnlineRun(folder.FullPath);
        var backsBehind = 0;
        Canvas.Create("Settings").Add(new BackHandler(() => backsBehind++));
        var settings = new AppSettings();
        (string Address, string Title, string? Heading)[] pages =
        [
            (settings.TermsOfUseAddress, "Terms Of Use", "Just a game"),
            (settings.PrivacyPolicyAddress, "Privacy Policy", "In short"),
            ("file:///etc/hostname", "Elsewhere", null),
        ];

        foreach (var (address, title, heading) in pages)
        {
            run.Objects.WebView.OpenPage(address, title);
            run.Settle();
            Assert.True(run.World.Sees(title));
            // SingleOrDefault throws when two headings are in sight, so a page left over from the
            // previous turn fails here too.
            Assert.Equal(heading, pages.Select(page => page.Heading).OfType<string>().SingleOrDefault(run.World.Sees));
            run.World.PressKey(Key.Escape);
            Assert.False(run.World.Sees(title));
        }

        Assert.Equal(0, backsBehind);
        run.World.PressKey(Key.Escape);
        Assert.Equal(1, backsBehind);
    }
}
