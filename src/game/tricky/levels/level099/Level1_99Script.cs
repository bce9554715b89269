namespace Zubi.Tricky.Puzzles;

/// <summary>Shows the password, then takes it column by column. Each column is a sum of key presses that must be hit exactly.</summary>
internal sealed class Level1_99Script : LevelScript
{
    private const int TaskSlot = 3;

    /// <summary>How long the "+N" of a press takes to rise off its slot and fade.</summary>
    private const float AddedSeconds = 1.4f;
    private const float AddedFontSize = 88;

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
        ShowAdded(column, givenNumber);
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

    /// <summary>Every press rises off its slot as "+N", so that the first press already says that presses add up.</summary>
    private static void ShowAdded(Label column, int added)
    {
        var slot = column.Node.Parent!;
        var sign = slot.AddLabel($"+{added.AsText()}", (0, 0.65f), (0.9f, 0.55f), AddedFontSize, Theme.Tricky, FontWeight.Black).Node;
        sign.TweenLocalPosition((0, 1.05f), AddedSeconds);
        column.Node.Nudge();
        sign.TweenAlpha(0, AddedSeconds).Eased(Ease.InQuad).Then(sign.Destroy);
    }

    private void Clear()
    {
        (currentColumn, currentNumber) = (0, 0);
        Array.ForEach(columnText, column => column.Text = "");
    }
}
