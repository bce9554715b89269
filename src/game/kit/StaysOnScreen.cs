namespace Zubi.Kit;

/// <summary>
/// Shifts its node so that everything it draws stays this many pixels inside what shows it: the screen, or the box of the
/// nearest mask above it, such as a picture's view.
/// </summary>
public sealed class StaysOnScreen(float margin = 12) : Script
{
    /// <summary>The part of the screen, in pixels, in which a node's drawing can be seen.</summary>
    public static Box ShownArea(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Mask>() is { IsRunning: true })
            {
                return Screen.SafeArea.Intersection(ScreenBox(above, above.WorldBox));
            }
        }
        return Screen.SafeArea;
    }

    /// <summary>The box on the screen, in pixels, around a box in the world as a node sees it.</summary>
    public static Box ScreenBox(Node node, Box world) =>
        Box.Enclosing([node.WorldToScreen(world.PointAt(Vec2.Zero)), node.WorldToScreen(world.PointAt(Vec2.One))]);

    protected override void OnLateStep()
    {
        Box? box = null;
        Enclose(Node, ref box);
        if (box is not { } drawn)
        {
            return;
        }
        var shift = drawn.ShiftInto(ShownArea(Node).Grown(-margin));
        if (shift != Vec2.Zero)
        {
            var middle = drawn.Centre;
            Node.Position += Node.ScreenToWorld(middle + shift) - Node.ScreenToWorld(middle);
        }
    }

    // Walked by hand, since this runs on every tick and should leave nothing to collect.
    private static void Enclose(Node node, ref Box? box)
    {
        for (var i = 0; i < node.Scripts.Count; i++)
        {
            if (node.Scripts[i] is Drawable)
            {
                var drawn = ScreenBox(node, node.WorldBox);
                box = box is { } before
                    ? Box.Enclosing([before.PointAt(Vec2.Zero), before.PointAt(Vec2.One), drawn.PointAt(Vec2.Zero), drawn.PointAt(Vec2.One)])
                    : drawn;
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            Enclose(node.Children[i], ref box);
        }
    }
}
