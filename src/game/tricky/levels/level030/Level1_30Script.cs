namespace Zubi.Tricky.Puzzles;

/// <summary>Lets the player draw once she has the pen, and judges each stroke when the finger is lifted.</summary>
internal sealed class Level1_30Script : LevelScript
{
    /// <summary>The places where a handle may be drawn.</summary>
    public required Level1_30_2Script[] Handles { get; init; }

    /// <summary>The handle that the winning stroke drew.</summary>
    public Level1_30_2Script? DrawnHandle { get; private set; }

    public FingerLine Pen => Node.Get<FingerLine>();

    public bool penTaken
    {
        get => !Pen.CantDraw;
        set => Pen.CantDraw = !value;
    }

    protected override void OnAttach() =>
        Node.Add(new FingerLine { Colour = Theme.Attention, Width = 0.18f, CantDraw = true, Started = SkipDrags, Lifted = Judge });

    // Carrying the spoon to the cup would otherwise draw a winning stroke.
    private void SkipDrags()
    {
        if (Manager.interactingGameObject is { Data.moveable: true })
        {
            Pen.Erase();
        }
    }

    private void Judge()
    {
        DrawnHandle = Handles.FirstOrDefault(handle => handle.IsDrawnBy(Pen));
        if (DrawnHandle is not null)
        {
            Pen.CantDraw = true;
            Solve();
        }
    }
}
