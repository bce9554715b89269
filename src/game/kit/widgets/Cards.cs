namespace Zubi.Kit;

/// <summary>Adds the surfaces that text stands on, on a canvas or in the world.</summary>
public static class Cards
{
    private const float LipPixels = 12;
    private const float RadiusPixels = 48;

    public static Colour LipOf(Colour colour) => Colour.Lerp(colour, Theme.Ink.WithAlpha(colour.A), 0.24f);

    /// <summary>A rounded card with a lip, white unless told otherwise. Add its content to the node returned.</summary>
    public static Node AddCard(this Node parent, Vec2 at, Vec2 size, Colour? colour = null)
    {
        var (card, pixel) = (parent.Child("Card", at, size), 1 / parent.EffectivePixelsPerUnit);
        card.AddPanel((0, -LipPixels * pixel), size, LipOf(colour ?? Colour.White), RadiusPixels * pixel);
        card.AddPanel(Vec2.Zero, size, colour ?? Colour.White, RadiusPixels * pixel);
        return card;
    }

    /// <summary>A dark capsule with a figure and, before it, perhaps a picture. The label's parent is the capsule.</summary>
    public static Label AddPill(this Node parent, string text, Vec2 at, Vec2 size, Picture? picture = null, Colour? colour = null)
    {
        var pill = parent.AddPanel(at, size, colour ?? Theme.Glass, Panel.Pill).Node;
        var pictureRoom = picture is null ? 0 : size.Y * 0.62f;
        if (picture is not null)
        {
            pill.AddSprite(picture, (-size.X / 2 + size.Y * 0.55f, 0), size.Y * 0.56f);
        }
        var fontSize = size.Y * parent.EffectivePixelsPerUnit * 0.46f;
        var room = new Vec2(size.X - size.Y * 0.5f - pictureRoom, size.Y * 0.8f);
        var label = pill.AddLabel(text, (pictureRoom / 2, 0), room, fontSize, Theme.TextOn(colour ?? Theme.Glass), FontWeight.Black);
        label.Wraps = false;
        return label;
    }

    /// <summary>A progress bar. Set the <see cref="Drawable.Fill"/> of the panel returned, whose parent is the track.</summary>
    public static Panel AddBar(this Node parent, Vec2 at, Vec2 size, Colour colour, Colour? track = null) =>
        parent.AddPanel(at, size, track ?? Colour.White.WithAlpha(0.2f), Panel.Pill).Node.AddPanel(Vec2.Zero, size, colour, Panel.Pill);

    /// <summary>A white speech bubble whose tail points left, right, up or down. The label's parent is the bubble.</summary>
    public static Label AddSpeech(this Node parent, string text, Vec2 at, Vec2 size, Vec2 tail)
    {
        var pixel = 1 / parent.EffectivePixelsPerUnit;
        var bubble = parent.AddPanel(at, size, Colour.White, 56 * pixel).Node;
        var (root, side) = (tail * size / 2 - tail * (12 * pixel), tail.Rotated(90) * (32 * pixel));
        bubble.Child("Tail").Add(new Polygon { Points = [root + side, root + tail * (56 * pixel), root - side] });
        return bubble.AddLabel(text, Vec2.Zero, size - new Vec2(64, 28) * pixel, 46, Theme.Ink, FontWeight.Black);
    }
}
