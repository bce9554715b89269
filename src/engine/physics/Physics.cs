namespace Zubi.Engine;

/// <summary>Queries in world units, over the colliders as they stand at this moment.</summary>
public static class Physics
{
    public static Vec2 Gravity => new(0, -9.81f);

    /// <summary>The topmost drawn collider at a point, on one layer or on any.</summary>
    public static Collider? At(Vec2 point, string? layer = null)
    {
        Collider? top = null;
        foreach (var collider in Runtime.Current.Contacts.Colliders)
        {
            if (IsOn(collider, layer) && collider.Contains(point) && (top is null || DrawOrder.IsAbove(collider.Node, top.Node)))
            {
                top = collider;
            }
        }
        return top;
    }

    public static List<Collider> AllAt(Vec2 point, string? layer = null) =>
        Runtime.Current.Contacts.Colliders.FindAll(collider => IsOn(collider, layer) && collider.Contains(point));

    /// <summary>The colliders that a ray meets on its way, those with the nearest middle first.</summary>
    public static List<Collider> Along(Vec2 from, Vec2 to, string? layer = null) =>
    [
        .. Runtime.Current.Contacts.Colliders
            .Where(collider => IsOn(collider, layer) && collider.Measure().Touches(new Outline([from, to])))
            .OrderBy(collider => Vec2.Distance(from, collider.MeasuredBounds.Centre)),
    ];

    private static bool IsOn(Collider collider, string? layer) => (layer is null || collider.Node.Layer == layer) && collider.IsAlive();
}
