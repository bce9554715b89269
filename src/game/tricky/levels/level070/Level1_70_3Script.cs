namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the sketchbook: no count is right until it has once been slid to the second page. Until the player first slides it,
/// it now and then shows a glimpse of that page, and at once when a count is refused. A refused count also shakes the
/// answer panel, so that it reads as a "no" even after the cross has gone.
/// </summary>
internal sealed class Level1_70_3Script(Counter counter) : LevelScript
{
    private const float TurnedX = -5;
    private const float FirstPeekAfter = 2.5f;
    private const float PeekEvery = 6;
    private const float PeekSeconds = 1.2f;
    private static readonly Vec2 PeekShift = (-1.1f, 0);

    private bool isTurned;
    private bool hasSlid;
    private float startX;

    private static readonly Vec2 ShakeShift = (0.18f, 0);
    private const float ShakeSeconds = 0.6f;

    protected override void OnAttach()
    {
        counter.OnlyIf = () => isTurned;
        counter.MarkAt!.Get<RaisedButton>().Clicked += () =>
        {
            if (!IsSolved)
            {
                counter.Node.PunchPosition(ShakeShift, ShakeSeconds, vibrato: 8);
                Peek();
            }
        };
    }

    protected override void OnStart()
    {
        startX = Node.Position.X;
        Repeat(FirstPeekAfter, PeekEvery, Peek);
    }

    protected override void OnFrame()
    {
        isTurned |= Node.Position.X <= TurnedX;
        hasSlid |= Node.Position.X != startX;
    }

    private void Peek()
    {
        if (!hasSlid && !IsSolved)
        {
            Node.Peek(PeekShift, PeekSeconds);
        }
    }
}
