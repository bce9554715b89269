namespace Zubi.Kit;

/// <summary>Adds buttons, on a canvas or in the world.</summary>
public static class Buttons
{
    public const float RoundSize = 120;

    private const float CaptionSize = 56;

    /// <summary>A button with one of these captions is the way on from its screen, which Enter presses.</summary>
    private static readonly Word[] MainCaptions = [Words.Start, Words.Resume, Words.Okay, Words.NextLevel, Words.PlayAgain, Words.Confirm];

    /// <summary>A button with an empty face.</summary>
    public static RaisedButton AddButton(this Node parent, Vec2 at, Vec2 size, Colour colour, Action? onClick = null) =>
        parent.Child("Button", at, size).Add(new RaisedButton(colour, onClick));

    public static RaisedButton AddButton(
        this Node parent, string text, Vec2 at, Vec2 size, Colour colour, Action? onClick = null, Picture? icon = null)
    {
        var button = parent.AddButton(at, size, colour, onClick);
        var (face, ink) = (button.Face, Theme.TextOn(colour));
        var padding = Theme.TextPadding / parent.EffectivePixelsPerUnit;
        var iconRoom = icon is null ? 0 : face.Size.Y * 0.6f;
        if (icon is not null)
        {
            face.AddSprite(icon, (-face.Size.X / 2 + padding + iconRoom / 2, 0), face.Size.Y * 0.46f, ink);
        }
        var room = new Vec2(face.Size.X - 2 * padding - iconRoom, face.Size.Y * 0.8f);
        face.AddLabel(text, (iconRoom / 2, 0), room, CaptionSize, ink, FontWeight.Black);
        return button;
    }

    public static RaisedButton AddButton(
        this Node parent, Word word, Vec2 at, Vec2 size, Colour colour, Action? onClick = null, Picture? icon = null)
    {
        var button = parent.AddButton("", at, size, colour, onClick, icon);
        button.Caption.Localised(word);
        button.IsMain = MainCaptions.Contains(word);
        return button;
    }

    /// <summary>A square button showing one of the <see cref="Icons"/>; white and of the usual size unless told otherwise.</summary>
    public static RaisedButton AddIconButton(
        this Node parent, Picture icon, Vec2 at, Action? onClick = null, Colour? colour = null, Vec2? size = null)
    {
        var button = parent.AddButton(at, size ?? Vec2.One * (RoundSize / parent.EffectivePixelsPerUnit), colour ?? Colour.White, onClick);
        button.Node.Name = icon.Name;
        button.Face.AddSprite(icon, Vec2.Zero, button.Face.Size.Y * 0.56f, Theme.TextOn(button.Colour));
        return button;
    }
}
