namespace Zubi.Tricky.Puzzles;

/// <summary>On the drop area, which is the whole stage: a disk is off once it is let go clear of its place.</summary>
internal sealed class Level1_146_2Script : Script
{
    private const float Clear = 0.3f;

    public required Level1_146Script manager { get; init; }

    protected override void OnAttach() => Node.DropTarget(dropped =>
    {
        if (Vec2.Distance(dropped.Position, dropped.Data.startPos) > Clear)
        {
            manager.HideAndEnableCollider(dropped);
        }
    });
}
