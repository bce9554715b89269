namespace Zubi.Online;

/// <summary>A heading over a scrolling row of promoted apps, for a dark page. It is invisible until an app has arrived.</summary>
public static class PromotedAppsCard
{
    private const float TileSide = 290;
    private const float Spacing = 24;

    /// <summary>Lets the row run on to the right edge of the screen.</summary>
    private const float Bleed = 28;

    public static Vec2 Size => (1000, 410);

    public static Node Add(Node parent, Vec2 at, CrossMarketingController promotions)
    {
        var card = parent.Child("PromotedApps", at, Size).With(new PointerGroup());
        card.AddLabel(Words.OurGames, (0, 165), (Size.X, 80), 56, Colour.White, FontWeight.Black, TextAlign.Left);
        var row = card.Child("Row", (Bleed / 2, -45), (Size.X + Spacing + Bleed, TileSide + Spacing)).Add(new ScrollView(Axes.Horizontal));
        return card.With(new CrossMarketingUIController(promotions)
        {
            GamePrefab = AddTile,
            ContentTransform = row.Content,
            DefaultChildHeight = TileSide,
            DefaultSpacing = Spacing,
        });
    }

    private static void AddTile(Node row, CrossMarketingButtonController controller, Picture picture)
    {
        var tile = row.AddButton(default, (TileSide, TileSide), Colour.White, controller.ButtonClick);
        tile.Node.With(controller).PopIn();
        var frame = tile.Face.Child("Picture", (0, 30), (184, 184)).With(new Mask { Radius = 32 });
        frame.AddSprite(picture, default, frame.Size);
        tile.Face.AddLabel(controller.AppName, (0, -98), (TileSide - 28, 72), 36, Theme.Ink, FontWeight.Black).IsLiteral = true;
    }
}
