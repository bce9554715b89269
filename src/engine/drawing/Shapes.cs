using System.Runtime.InteropServices;

namespace Zubi.Engine;

/// <summary>Fills its node's box, or draws its outline.</summary>
public sealed class Panel : Drawable
{
    /// <summary>A radius for fully round ends.</summary>
    public const float Pill = float.MaxValue;

    public float Radius { get; set; }

    /// <summary>Above 0, only an outline of this width is drawn.</summary>
    public float Stroke { get; set; }

    /// <summary>If set, the colour runs from <see cref="Drawable.Colour"/> at the top to this one.</summary>
    public Colour? BottomColour { get; set; }

    protected internal override bool StaysInBox => true;

    // A bar that keeps its round end looks better than a cut one.
    protected internal override bool DrawsOwnFill => FillDirection == FillDirection.LeftToRight;

    protected internal override void Draw(Painter painter)
    {
        var box = Node.LocalBox;
        if (DrawsOwnFill && Fill < 1)
        {
            box = box with { Right = box.Left + MathF.Max(box.Width * Fill, MathF.Min(2 * Radius, box.Height)) };
        }
        if (Stroke > 0)
        {
            painter.StrokeBox(box, Stroke, Colour, Radius);
        }
        else if (BottomColour is { } bottom)
        {
            painter.FillGradient(box, Colour, bottom, Radius);
        }
        else
        {
            painter.FillBox(box, Colour, Radius);
        }
    }
}

/// <summary>The ellipse in its node's box: a disc, or a ring.</summary>
public sealed class Ellipse : Drawable
{
    /// <summary>Above 0, only a ring of this width is drawn.</summary>
    public float Stroke { get; set; }

    protected internal override bool StaysInBox => true;

    protected internal override void Draw(Painter painter) => painter.DrawEllipse(Node.LocalBox, Colour, Stroke);
}

/// <summary>A line with round ends through points in its node's units.</summary>
public sealed class Line : Drawable
{
    public List<Vec2> Points { get; init; } = [];
    public float Width { get; set; }
    public bool IsClosed { get; set; }

    protected internal override void Draw(Painter painter) => painter.DrawLine(CollectionsMarshal.AsSpan(Points), Width, Colour, IsClosed);
}

/// <summary>A filled shape through points in its node's units.</summary>
public sealed class Polygon : Drawable
{
    public List<Vec2> Points { get; init; } = [];

    protected internal override void Draw(Painter painter) => painter.FillPolygon(CollectionsMarshal.AsSpan(Points), Colour);
}

/// <summary>Cuts all below its node to the node's box, for the eye and for the pointer.</summary>
public sealed class Mask : Script
{
    public float Radius { get; set; }

    /// <summary>Whether some mask above <paramref name="node"/> hides a screen point.</summary>
    public static bool Hides(Node node, Vec2 screen)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Mask>() is { IsRunning: true } && !above.ContainsScreenPoint(screen))
            {
                return true;
            }
        }
        return false;
    }
}
