/*
 * Ties a promoted app to its sort value on one tile, opens the app's link on a press, and reports
 * both the tile's first frame and each press to analytics.
 */
namespace Zubi.Online;

/// <summary>The tile of a promoted app.</summary>
public sealed class CrossMarketingButtonController(PromotedApp app, int sortValue) : Script
{
    public string AppName => app.Name;

    public string MarketUrl => app.Link.AbsoluteUri;

    /// <summary>Tiles stand in the order of this value.</summary>
    public int Value => sortValue;

    private static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public void ButtonClick()
    {
        // Without a link opener nothing opens, yet the click is still reported.
        Services.Find<ILinkOpener>()?.Open(MarketUrl);
        SendImpression("CrossMarketingClick");
    }

    protected override void OnFirstFrame() => SendImpression("CrossMarketingShow");

    private void SendImpression(string source) =>
        AnalyticsManager.Send(AnalyticsEvents.Impression, ("source", source), ("platform", Platform), ("unit_name", AppName));
}
