namespace Zubi.Tricky.Puzzles;

/// <summary>Shows the password, then takes it column by column. Each column is a sum of key presses that must be hit exactly.</summary>
internal sealed class Level1_99Script : LevelScript
{
    private const int TaskSlot = 3;

    /// <summary>How long the "+N" of a press takes to rise off its slot and fade.</summary>
    private const float AddedSeconds = 1.4f;
    private const float AddedFontSize = 88;

    /// <summary>The pause between the presses that a lost key's socket shows.</summary>
    private const float ShownPressSeconds = 0.45f;
    private const float ShownPressSpacing = 0.55f;
    private const float ShownPressFontSize = 72;

    private int currentColumn;
    private bool isShowingLostKey;
    private int currentNumber;

    public required int[] pwNumber { get; init; }
    public required Node pw { get; init; }
    public required Node confirmButton { get; init; }
    public required Node numpad { get; init; }
    public required Node pwLayout { get; init; }
    public required Label[] columnText { get; init; }

    /// <summary>The keys that are left, by their value.</summary>
    public required IReadOnlyDictionary<int, Node> keys { get; init; }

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

    /// <summary>
    /// A tap on a lost key's socket: the spring bounces, and a key that is left presses out the lost digit, one "+N" at a
    /// time, where one can (the 2 twice for a 4). It only shows: the entry is not touched.
    /// </summary>
    public void ShowLostKey(Node socket, int lost)
    {
        socket.Nudge();
        var maker = keys.Keys.Where(value => value < lost && lost % value == 0).DefaultIfEmpty().Max();
        if (maker > 0 && !isShowingLostKey && !IsSolved)
        {
            Run(PressOut(keys[maker], maker, lost / maker));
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

    private IEnumerable<Wait> PressOut(Node key, int value, int presses)
    {
        isShowingLostKey = true;
        for (var press = 0; press < presses; press++)
        {
            key.Nudge();
            // Side by side, so that the presses can be counted.
            var at = key.Position + ((press - (presses - 1) / 2f) * ShownPressSpacing, 0.5f);
            var sign = key.Parent!.AddLabel($"+{value.AsText()}", at, (0.6f, 0.45f), ShownPressFontSize, Theme.Tricky, FontWeight.Black).Node;
            sign.TweenLocalPosition(at + (0, 0.3f), AddedSeconds);
            sign.TweenAlpha(0, AddedSeconds).Eased(Ease.InQuad).Then(sign.Destroy);
            yield return Wait.Seconds(ShownPressSeconds);
        }
        isShowingLostKey = false;
    }

    private void Clear()
    {
        (currentColumn, currentNumber) = (0, 0);
        Array.ForEach(columnText, column => column.Text = "");
    }
}
