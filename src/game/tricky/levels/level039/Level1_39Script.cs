namespace Zubi.Tricky.Puzzles;

/// <summary>Lets the finger write once the boy has the pen, and ends the level when both digits stand on the paper.</summary>
internal sealed class Level1_39Script : LevelScript
{
    public required Node one { get; init; }
    public required Node zero { get; init; }

    public bool PenTaken { get; set; }

    public bool firstNumber => one.Active;
    public bool SecondNumber => zero.Active;

    private FingerLine Pen => Node.Get<FingerLine>();

    /// <summary>Writes the one for true and the zero for false. A written digit stays.</summary>
    public void ActiveNumber(bool number)
    {
        var digit = number ? one : zero;
        if (!digit.Active)
        {
            digit.Active = true;
            digit.Nudge();
        }
    }

    protected override void OnStart() => Node.Add(new FingerLine
    {
        Colour = Theme.Wrong,
        CantDraw = true,
        Started = () => Pen.currentLine?.Add(new Level1_39_2Script(this)),
        Lifted = () => Pen.Erase(),
    });

    protected override void OnFrame()
    {
        Pen.CantDraw = !PenTaken || IsSolved;
        if (firstNumber && SecondNumber)
        {
            Pen.Erase();
            Solve();
        }
    }
}
