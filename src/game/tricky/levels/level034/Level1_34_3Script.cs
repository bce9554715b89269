namespace Zubi.Tricky.Puzzles;

/// <summary>On the scenery: it slides under the finger, and at its left end the bridge is in view.</summary>
internal sealed class Level1_34_3Script : LevelScript
{
    public const float LeftEnd = -4;
    public const float RightEnd = 0.4f;

    protected override void OnAttach() => Node.Add(new DragSlider(LeftEnd, RightEnd));

    protected override void OnFrame()
    {
        if (!IsSolved && Node.Position.X <= LeftEnd)
        {
            Solve(Manager.Node);
        }

        // The bridge must stay under the boy's feet.
        Node.Get<DragSlider>().Enabled = !IsSolved;
    }
}
