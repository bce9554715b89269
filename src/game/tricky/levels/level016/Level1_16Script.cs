namespace Zubi.Tricky.Puzzles;

/// <summary>Keeps the true counts, which decide the level, and shows false ones.</summary>
internal sealed class Level1_16Script : LevelScript
{
    private const int PinkTaps = 8;
    private const int GreenTaps = 9;

    private int purpleValue;
    private int greenValue;
    private int blueValue;

    public required Label purpleText { get; init; }
    public required Label greenText { get; init; }
    public required Label blueText { get; init; }
    public required Node greenButterfly { get; init; }
    public required Node pinkButterfly { get; init; }

    // Pink skips the 7; green stalls at its fourth and seventh tap.
    private int manipulatedPurple => purpleValue > 6 ? 1 : 0;
    private int manipulatedGreen => greenValue switch { >= 7 => -2, >= 4 => -1, _ => 0 };

    // The counts never go down, so a tap past the goal leaves only the restart: the butterfly shakes and the button nudges.
    public void purpleCounter() => OverCounted(++purpleValue > PinkTaps, pinkButterfly);
    public void greenCounter() => OverCounted(++greenValue > GreenTaps, greenButterfly);
    public void blueCounter() => blueValue++;

    private void OverCounted(bool isOver, Node butterfly)
    {
        if (isOver && !IsSolved)
        {
            butterfly.Wobble();
            Manager.Ui.restartButton.Node.Nudge();
        }
    }

    protected override void OnFrame()
    {
        if (purpleValue == PinkTaps && greenValue == GreenTaps)
        {
            Solve(greenButterfly);
        }
        // Once the level is won, the signs own up.
        purpleText.Text = (purpleValue + (IsSolved ? 0 : manipulatedPurple)).AsText();
        greenText.Text = (greenValue + (IsSolved ? 0 : manipulatedGreen)).AsText();
        blueText.Text = blueValue.AsText();
    }
}
