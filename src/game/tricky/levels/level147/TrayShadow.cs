namespace Zubi.Tricky.Puzzles;

/// <summary>Keeps a shadow on the tray's floor beside its owner, on the same side however the owner spins as it rolls.</summary>
internal sealed class TrayShadow(Node owner, Vec2 offset) : Script
{
    protected override void OnLateStep()
    {
        if (!owner.IsAlive())
        {
            Node.Destroy();
            return;
        }
        Node.Position = owner.Position + offset;
        Node.Alpha = owner.IsActiveInHierarchy ? owner.Alpha : 0;
    }
}
