namespace Zubi.Engine;

/// <summary>The words that scene descriptions are written in. Places and sizes are in the parent's units.</summary>
public static class NodeBuilding
{
    public static Node Child(this Node parent, string name, Vec2 at = default, Vec2 size = default) =>
        new(name, parent) { LocalPosition = at, Size = size };

    /// <summary>Adds scripts and returns the node, for chains.</summary>
    public static Node With(this Node node, params ReadOnlySpan<Script> scripts)
    {
        foreach (var script in scripts)
        {
            node.Add(script);
        }
        return node;
    }

    public static Node Named(this Node node, string name) => node.Set(it => it.Name = name);
    public static Node Tagged(this Node node, string tag) => node.Set(it => it.Tag = tag);
    public static Node Ordered(this Node node, int order) => node.Set(it => it.Order = order);
    public static Node Turned(this Node node, float degrees) => node.Set(it => it.Angle = degrees);
    public static Node Scaled(this Node node, float scale) => node.Set(it => it.SetScale(scale));
    public static Node Mirrored(this Node node) => node.Set(it => it.Scale *= new Vec2(-1, 1));
    public static Node Faded(this Node node, float alpha) => node.Set(it => it.Alpha = alpha);
    public static Node Hidden(this Node node) => node.Set(it => it.Active = false);

    /// <summary>Makes the node's position the middle of its bottom edge, so that it stands on that point.</summary>
    public static Node Standing(this Node node) => node.Set(it => it.Pivot = new(0.5f, 0));

    /// <summary>A child showing a picture whose longer side is <paramref name="size"/>.</summary>
    public static Sprite AddSprite(this Node parent, Picture picture, Vec2 at, float size, Colour? tint = null) =>
        parent.AddSprite(picture, at, picture.FitInto(new(size, size)), tint);

    /// <summary>A child showing a picture as large as fits into a box.</summary>
    public static Sprite AddSprite(this Node parent, Picture picture, Vec2 at, Vec2 size, Colour? tint = null) =>
        parent.Child(picture.Name, at, size).Add(new Sprite { Picture = picture, Colour = tint ?? Colour.White });

    public static Panel AddPanel(this Node parent, Vec2 at, Vec2 size, Colour colour, float radius = 0) =>
        parent.Child("Panel", at, size).Add(new Panel { Colour = colour, Radius = radius });

    public static Ellipse AddEllipse(this Node parent, Vec2 at, Vec2 size, Colour colour) =>
        parent.Child("Ellipse", at, size).Add(new Ellipse { Colour = colour });

    public static Ellipse AddDisc(this Node parent, Vec2 at, float diameter, Colour colour) =>
        parent.AddEllipse(at, new(diameter, diameter), colour);

    public static Line AddLine(this Node parent, IEnumerable<Vec2> points, float width, Colour colour) =>
        parent.Child("Line").Add(new Line { Points = [.. points], Width = width, Colour = colour });

    /// <summary>A child with text that wraps and shrinks to fit its box. The font size is in pixels, in the world too.</summary>
    public static Label AddLabel(
        this Node parent, string text, Vec2 at, Vec2 size, float fontSize, Colour colour,
        FontWeight weight = FontWeight.Bold, TextAlign align = TextAlign.Centre) =>
        parent.Child("Label", at, size)
            .Add(new Label { Text = text, FontSize = fontSize, Colour = colour, Weight = weight, Align = align });

    private static Node Set(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }
}
