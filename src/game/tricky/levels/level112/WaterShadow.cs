namespace Zubi.Tricky.Puzzles;

/// <summary>The shadow that a floating shape casts through the bath water. It follows the shape, and goes when the shape does.</summary>
internal sealed class WaterShadow(Node owner) : Script
{
    // Down and to the right, since the light is the window's, above the tap.
    private static readonly Vec2 Offset = (0.07f, -0.12f);

    protected override void OnLateStep()
    {
        if (!owner.IsAlive())
        {
            Node.Destroy();
            return;
        }
        Node.Position = owner.Position + Offset;
        Node.Active = owner.IsActiveInHierarchy;
    }
}
