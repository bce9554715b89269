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

    // Pink skips the 7; green stalls at its fourth and seventh tap.
    private int manipulatedPurple => purpleValue > 6 ? 1 : 0;
    private int manipulatedGreen => greenValue switch { >= 7 => -2, >= 4 => -1, _ => 0 };

    public void purpleCounter() => purpleValue++;
    public void greenCounter() => greenValue++;
    public void blueCounter() => blueValue++;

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
