/*
 * Opens the legal pages in the web view, and hands the store and mail addresses to the system's
 * link opener through Open, which shows a notice when that fails.
 */
using Zubi.Online;

namespace Zubi.Menus;

/// <summary>Where the settings page's links lead.</summary>
public sealed class SettingsLinks(AppSettings app, WebViewController webView, MenuNotice notice)
{
    private static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>
    /// Turns a space into %20 and a line break into %0A, so that text with an ampersand or a break
    /// stays within its own part of the mailto address.
    /// </summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public void TermsOfUseClick() => webView.OpenPage(app.TermsOfUseAddress, "Terms Of Use");
    public void PrivacyPolicyClick() => webView.OpenPage(app.PrivacyPolicyAddress, "Privacy Policy");
    public void OnRateUsClick() => Open(app.StoreAddress + app.AppId);

    public void onFeedbackClick()
    {
        var body = $"Feedback:\n\n\nPlatform: {Platform}\nIdentifier: {app.AppId} = {app.AppVersion}";
        Open($"mailto:{app.FeedbackMailAddress}?subject={MyEscapeURL("User Feedback")}&body={MyEscapeURL(body)}");
    }

    private void Open(string address)
    {
        // The notice covers three cases: an address that IsSafe turns down, no link opener
        // registered, and an opener that does not report success.
        if (!ILinkOpener.IsSafe(address) || Services.Find<ILinkOpener>()?.Open(address) != true)
        {
            notice.Show(Words.NotAvailable);
        }
    }
}
