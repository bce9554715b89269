namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the triangle: it slides under the finger from wherever it was taken, and stays on the paper, overhanging it only a
/// little, so that it never lies over the question or the answer panel.
/// </summary>
internal sealed class SlidesOnPaper(Box outline, Box room) : LevelScript
{
    private Vec2 grip;
    private bool isHeld;

    protected override void OnPress()
    {
        if (Input.Touches is [var finger, ..])
        {
            (isHeld, grip) = (true, finger.WorldPosition - Node.Position);
        }
    }

    protected override void OnRelease() => isHeld = false;

    // After the frame has carried it, so that what is drawn is where it may lie.
    protected override void OnLateStep()
    {
        if (isHeld && Input.Touches is [var finger, ..])
        {
            Node.Position = finger.WorldPosition - grip;
        }
        Node.Position += outline.Moved(Node.Position).ShiftInto(room);
    }
}
