namespace Zubi.Tricky;

/// <summary>The short-lived marks with which a level answers the player.</summary>
public static class Marks
{
    private const float Size = 1.1f;

    public static void Ripple(Vec2 at)
    {
        const float Seconds = 0.35f;
        var ring = new Node("click") { Position = at, Size = (0.8f, 0.8f), Order = Depth.Effects }.Scaled(0.2f);
        ring.With(new Ellipse { Colour = Colour.White.WithAlpha(0.4f) }, new Ellipse { Colour = Theme.Tricky, Stroke = 0.06f });
        ring.TweenScale(1, Seconds);
        ring.TweenAlpha(0, Seconds).Eased(Ease.InQuad).Then(ring.Destroy);
    }

    /// <summary>It leaves early, so as not to stand before the pay-off.</summary>
    public static void Tick(Node on)
    {
        var mark = Show("TrueMark", KitArt.Tick, on, seconds: 0.7f);
        mark.Sparkle(Vec2.Zero, count: 16);
    }

    public static void Cross(Node on) => Show("CrossMark", KitArt.Cross, on, seconds: 0.5f);

    private static Node Show(string name, Picture picture, Node on, float seconds)
    {
        // By way of the screen, since the node may be on a canvas while the camera has moved.
        var at = Camera.ScreenToWorld(on.WorldToScreen(on.WorldBox.Centre));
        var mark = new Node(name) { Position = at, Order = Depth.Effects }.With(new StaysOnScreen());
        mark.AddSprite(picture, Vec2.Zero, Size).Node.PopIn(seconds: 0.2f).PopOut(delay: seconds);
        mark.Destroy(seconds + 0.6f);
        return mark;
    }
}
