namespace Zubi.Tricky.Puzzles;

/// <summary>Shows the password, then takes it column by column. Each column is a sum of key presses that must be hit exactly.</summary>
internal sealed class Level1_99Script : LevelScript
{
    private const int TaskSlot = 3;

    private int currentColumn;
    private int currentNumber;

    public required int[] pwNumber { get; init; }
    public required Node pw { get; init; }
    public required Node confirmButton { get; init; }
    public required Node numpad { get; init; }
    public required Node pwLayout { get; init; }
    public required Label[] columnText { get; init; }

    public void Confirm()
    {
        Manager.Ui.questionText.Text = Manager.WordAt(TaskSlot).Text;
        pw.Active = confirmButton.Active = false;
        numpad.Active = pwLayout.Active = true;
        Clear();
    }

    public void columnInput(int givenNumber)
    {
        if (IsSolved)
        {
            return;
        }
        currentNumber += givenNumber;
        if (currentNumber > pwNumber[currentColumn])
        {
            Clear();
            Fail();
            return;
        }
        var column = columnText[currentColumn];
        var isComplete = currentNumber == pwNumber[currentColumn];
        (column.Text, column.Colour) = (currentNumber.AsText(), isComplete ? Theme.Right : Theme.Tricky);
        column.Node.Nudge();
        if (isComplete)
        {
            (currentColumn, currentNumber) = (currentColumn + 1, 0);
        }
        if (currentColumn == pwNumber.Length)
        {
            Solve();
        }
    }

    protected override void OnAttach() => numpad.Active = pwLayout.Active = false;

    private void Clear()
    {
        (currentColumn, currentNumber) = (0, 0);
        Array.ForEach(columnText, column => column.Text = "");
    }
}
