namespace Zubi.Tricky.Puzzles;

/// <summary>On the glass: it slides while the phone leans left, and fills while it stands under running water.</summary>
internal sealed class Level1_57Script : LevelScript
{
    private const float speed = 3;
    private const float FillSeconds = 1.5f;

    private bool moved;
    private bool leansRight;

    public required Level1_57_2Script level57manager { get; init; }

    /// <summary>The glass stands under the tap.</summary>
    public bool IsUnderTap => moved;

    /// <summary>The place under the tap.</summary>
    public required Vec2 MovePos { get; init; }

    protected override void OnFrame()
    {
        if (!moved)
        {
            moved = TiltTrigger.IsTilted(Tilt.LeftEdgeDown) && Node.StepTowards(MovePos, speed);

            // Leaned the other way, the glass only rocks against the boy's hand: the tilt is felt, but is the wrong way.
            var nowRight = TiltTrigger.IsTilted(Tilt.RightEdgeDown);
            if (nowRight && !leansRight)
            {
                Node.Wobble();
            }
            leansRight = nowRight;
        }
        else if (level57manager.waterFall.Active && !IsSolved)
        {
            var fill = Node.Get<GlassFill>();
            fill.Level = Maths.MoveTowards(fill.Level, 1, Time.Delta / FillSeconds);
            if (fill.Level >= 1)
            {
                level57manager.ButtonOff();
                Solve();
            }
        }
    }
}
