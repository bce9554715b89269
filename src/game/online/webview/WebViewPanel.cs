using Zubi.Kit;

namespace Zubi.Online;

/// <summary>The full-screen panel around the web view.</summary>
internal static class WebViewPanel
{
    private const int Order = Canvas.DefaultOrder + 500;

    public static WebViewController Create()
    {
        var panel = Canvas.Create("WebView", Order).Hidden().With(new PointerArea());
        panel.AddPanel(default, Screen.Size, OnlineLook.Night).BottomColour = OnlineLook.Dusk;
        var controller = panel.Add(new WebViewController
        {
            ContentTitle = panel.AddLabel("", (0, 850), (700, 110), 64, Colour.White, FontWeight.Black),
            ContentPanel = panel.AddPanel((0, -80), (1000, 1660), OnlineLook.Paper, radius: 48).Node.With(new Mask { Radius = 48 }),
        });
        panel.PlainButton((-444, 850), (112, 112), Colour.White, controller.BackButtonclick)
            .AddSprite(Icons.ArrowLeftBold, default, 56, OnlineLook.Ink);
        panel.Add(new BackHandler(controller.BackButtonclick));
        return controller;
    }
}
