namespace Zubi.Engine;

public enum FillDirection
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}

/// <summary>A script that draws its node. Derive from it for anything that the stock drawables cannot show.</summary>
public abstract class Drawable : Script
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The share of the node's box that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>True lets the renderer skip it while the node's box is out of sight.</summary>
    protected internal virtual bool StaysInBox => false;

    /// <summary>True if <see cref="Draw"/> heeds <see cref="Fill"/> itself; otherwise the drawing is cut.</summary>
    protected internal virtual bool DrawsOwnFill => false;

    /// <summary>Draws in the node's own units, y up. It must not change the game's state: frames can be skipped.</summary>
    protected internal abstract void Draw(Painter painter);
}
