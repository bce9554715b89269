/*
 * Holds the palette of the online screens and two extension methods that put a white card or a
 * clickable panel under a parent node. Both return the new node, so a caller can go on adding
 * children to it.
 */
namespace Zubi.Online;

/// <summary>Colours and plain widgets of the online screens.</summary>
internal static class OnlineLook
{
    public static Colour Ink => Colour.Rgb(0x241B4D);
    public static Colour Night => Colour.Rgb(0x1B1446);
    public static Colour Dusk => Colour.Rgb(0x3B2A8C);
    public static Colour Paper => Colour.Rgb(0xFFF8EC);
    public static Colour Memory => Colour.Rgb(0x8B5CF6);
    public static Colour Attention => Colour.Rgb(0xFF6B6B);
    public static Colour Muted => Colour.Rgb(0x756F9B);

    public static Node PlainCard(this Node parent, Vec2 at, Vec2 size) => parent.AddPanel(at, size, Colour.White, 48).Node;

    /// <summary>
    /// The Button script goes on the panel's own node, and onClick is handed to it unchanged.
    /// </summary>
    public static Node PlainButton(this Node parent, Vec2 at, Vec2 size, Colour colour, Action onClick) =>
        parent.AddPanel(at, size, colour, 36).Node.With(new Button(onClick));
}
