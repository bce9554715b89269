namespace Zubi.Tricky.Puzzles;

/// <summary>Adds up the taps in threes. A wrong three earns the cross, and the sum starts anew.</summary>
internal sealed class Level1_36_2Script : LevelScript
{
    private const int Goal = 12;
    private const int Terms = 3;
    private const float WrongSumSeconds = 0.7f;

    private readonly List<int> tapped = [];

    public required Label tapCounterText { get; init; }
    public required Label Equation { get; init; }
    public Node? TapIcon { get; init; }

    public int result => tapped.Sum();
    public int tapCounter => tapped.Count;

    public void Add(int number)
    {
        Sound_Manager.PlaySound(Sound.click);
        tapped.Add(number);
        CancelCalls(Show);
        Show();
        if (tapCounter < Terms)
        {
            return;
        }
        // Judged on the board, which shows the three: the tick or the cross stands on no single ball.
        Equation.Node.Judge(result == Goal);
        if (!IsSolved)
        {
            tapped.Clear();
            tapCounterText.Text = "";
            TapIcon?.Active = false;
            Equation.Node.Wobble();
            Delay(WrongSumSeconds, Show);
        }
    }

    protected override void OnAttach() => Show();

    private void Show()
    {
        var terms = tapped.Select(number => number.AsText()).Concat(Enumerable.Repeat("?", Terms - tapCounter));
        Equation.Text = $"{string.Join(" + ", terms)} = {Goal.AsText()}";
        tapCounterText.Text = tapCounter == 0 ? "" : tapCounter.AsText();
        TapIcon?.Active = tapCounter > 0;
    }
}
