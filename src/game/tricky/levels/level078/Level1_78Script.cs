namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the star: its notches fill out as it grows, until it is a pentagon. One finger pulling at it only stretches it a
/// little, and it springs back when let go: the elastic wants two.
/// </summary>
internal sealed class Level1_78Script : LevelScript
{
    private const float GoalScale = 5.1f;

    // A pull of one unit outwards stretches it by this share of its size, up to the most.
    private const float StretchPerUnit = 0.2f;
    private const float MostStretch = 0.22f;
    private const float MostSquash = 0.08f;
    private const float SpringSeconds = 0.6f;

    private float grabbedAt;

    protected override void OnFrame()
    {
        // Between the ranges the shape stays as it was.
        var shape = Node.Scale.X switch
        {
            < 1.6f => Level078Art.Star,
            >= 2 and < 3 => Level078Art.StarStretched,
            >= 5 => Level078Art.Pentagon,
            _ => null,
        };
        if (shape is not null)
        {
            Node.Show(shape);
        }
        if (Node.Scale.X > GoalScale)
        {
            Node.Get<PinchScaler>().Enabled = false;
            Solve();
        }
    }

    protected override void OnPress() => grabbedAt = FingerDistance();

    protected override void OnDrag()
    {
        var pull = Input.Touches.Count == 1 && !IsSolved ? (FingerDistance() - grabbedAt) * StretchPerUnit : 0;
        Node.Stretch(Math.Clamp(pull, -MostSquash, MostStretch));
    }

    protected override void OnRelease() => Node.SpringBack(SpringSeconds);

    private float FingerDistance() => Input.Touches is [var finger, ..] ? Vec2.Distance(finger.WorldPosition, Node.Position) : grabbedAt;
}
