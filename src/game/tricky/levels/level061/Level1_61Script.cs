namespace Zubi.Tricky.Puzzles;

/// <summary>On the wide scenery: it follows the finger sideways, and the man walks while it moves.</summary>
internal sealed class Level1_61Script(Node man) : LevelScript
{
    private const float Leftmost = -4.2f;

    protected override void OnAttach() => Node.Add(new DragSlider(Leftmost, 0));

    protected override void OnPress() => Walk(Pose.Walk);

    protected override void OnRelease() => Walk(Pose.Stand);

    private void Walk(Pose pose)
    {
        if (!IsSolved)
        {
            man.Puppet.Pose = pose;
        }
    }
}
