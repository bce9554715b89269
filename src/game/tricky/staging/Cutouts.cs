namespace Zubi.Tricky;

/// <summary>For the puzzles about shapes and counting them.</summary>
public static class Cutouts
{
    /// <summary>A flat shape through points in the world, touched only within its outline.</summary>
    public static Node Cutout(this Staging stage, Colour colour, params Vec2[] corners)
    {
        var box = Box.Enclosing(corners);
        List<Vec2> points = [.. corners.Select(corner => corner - box.Centre)];
        return stage.Root.Child("Cutout", box.Centre, box.Size)
            .With(new Polygon { Points = points, Colour = colour }, new PolygonCollider { Points = points });
    }

    /// <summary>Pins a number on a thing that has been counted, in the world or on a canvas.</summary>
    public static void ShowCount(this Node thing, int number, Vec2 at = default, float delay = 0)
    {
        const float BadgePixels = 72;
        var size = BadgePixels / thing.EffectivePixelsPerUnit;
        var badge = thing.AddDisc(at, size, Theme.Ink).Node.Ordered(Depth.Hud / 2);
        badge.AddLabel(number.AsText(), Vec2.Zero, (size, size), 44, Colour.White, FontWeight.Black);
        badge.PopIn(delay);
    }
}
