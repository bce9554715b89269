/*
 * Create builds the screen from back to front on one canvas, and the record it returns keeps hold
 * of the canvas and the label.
 */
namespace Zubi.Kit;

/// <summary>The night sky, the mascot in orbit and the loading text. It covers everything and mutes all sound while it is shown.</summary>
public sealed record LoadingScreen(Node Node, Label Text)
{
    public static LoadingScreen Create(int order = Depth.Loading)
    {
        var canvas = Canvas.Create(nameof(LoadingScreen), order)
            .With(new Panel { Colour = Theme.Night }, new PointerArea(), new BackHandler(null));
        // AddBackdrop leaves its sprite at Depth.Backdrop, which is -1000, so the order is set to
        // 0 only after that call.
        canvas.AddBackdrop(Scenery.NightSky).Node.Order = 0;

        var orbit = canvas.AddDisc((0, 140), 620, Colour.White.WithAlpha(0.12f));
        orbit.Stroke = 6;
        canvas.AddDisc((0, 140), 480, Theme.Memory.WithAlpha(0.3f));
        canvas.AddSprite(Mascot.Of(MascotMood.Waving), (0, 150), 400).Node.Bobbing(18, 0.8f);
        var moons = canvas.Child("Moons", (0, 140)).With(new LoadingIconScript());
        foreach (var (index, colour) in Theme.Festive.Index())
        {
            // Five colours 72 degrees apart close the circle: index 0 lies at 0 degrees and index
            // 4 at 288.
            moons.AddDisc(Vec2.FromAngle(index * 72) * 310, 52, colour);
        }

        var text = canvas.AddLabel("", (0, -340), (900, 180), 72, Colour.White, FontWeight.Black);
        text.Node.Add(new LoadingScreenLangController());
        return new LoadingScreen(canvas, text);
    }
}
