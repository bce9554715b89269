namespace Zubi.Tricky;

/// <summary>Keeps a shadow on the floor under its owner. It fades as the owner leaves the floor, and goes when the owner does.</summary>
internal sealed class FloorShadow(Node owner) : Script
{
    private const float FadingHeight = 0.8f;

    public Node Owner => owner;

    protected override void OnLateStep()
    {
        if (!owner.IsAlive())
        {
            Node.Destroy();
            return;
        }
        var box = owner.WorldBox;
        Node.Position = (box.Centre.X, Node.Position.Y);
        Node.SetScale(MathF.Abs(owner.Scale.X));
        var nearness = Maths.Clamp01(1 - MathF.Abs(box.Bottom - Node.Position.Y) / FadingHeight);
        Node.Alpha = owner.IsActiveInHierarchy ? owner.Alpha * nearness : 0;
    }
}
