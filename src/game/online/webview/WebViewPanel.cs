/*
 * Builds the hidden panel and wires its controller, whose OpenPage later activates the node.
 */
namespace Zubi.Online;

/// <summary>The full-screen panel around the web view.</summary>
internal static class WebViewPanel
{
    public static WebViewController Create()
    {
        var panel = Canvas.Create("WebView", Depth.Pause).Hidden().With(new PointerArea());
        panel.AddBackdrop(Scenery.NightSky);
        var controller = panel.Add(new WebViewController
        {
            ContentTitle = panel.AddLabel("", (0, 850), (700, 110), 64, Colour.White, FontWeight.Black),
            ContentPanel = panel.AddPanel((0, -80), (1000, 1660), Theme.Paper, radius: 48).Node.With(new Mask { Radius = 48 }),
        });
        panel.AddIconButton(Icons.ArrowLeftBold, (-440, 850), controller.BackButtonclick);
        // The back key and the arrow button share one handler, so either way of leaving raises
        // OnPageClosed and deactivates the panel, which removes the page.
        panel.Add(new BackHandler(controller.BackButtonclick));
        return controller;
    }
}
