/*
 * Collects the tapped balls through Add and compares their sum with finalNumber at the third. A
 * right sum solves the level, and a wrong one clears chosen and result together so that the next
 * tap starts afresh.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Adds up three different balls and judges the sum.</summary>
internal sealed class Level1_109Script : LevelScript
{
    private const int Taps = 3;
    private const float ClearAfterSeconds = 1.75f;

    private readonly List<Node> chosen = [];
    private int result;

    /// <summary>
    /// Read only at the third tap. Level1_109_2Script sets it to 6 once the nine is turned, and 1 +
    /// 3 + 2 then wins.
    /// </summary>
    public int finalNumber { get; set; } = 9;
    public required Label tapCounterText { get; init; }
    public required Label gameText { get; init; }

    public void Add(int number, Node ball)
    {
        if (IsSolved || chosen.Contains(ball))
        {
            ball.Wobble();
            return;
        }
        Sound_Manager.PlaySound(Sound.click);
        result += number;
        chosen.Add(ball);
        ball.TweenScale(0.65f, 0.15f);
        if (chosen.Count == Taps)
        {
            JudgeSum();
        }
        // After a wrong sum chosen is already empty, so the tally goes blank and does not show 3.
        tapCounterText.Text = chosen.Count == 0 ? "" : chosen.Count.AsText();
    }

    private void JudgeSum()
    {
        if (result == finalNumber)
        {
            chosen.ForEach(ball => ball.Emit(Stock.Star));
            chosen.ForEach(ball => ball.TweenScale(1.15f, 0.3f).Eased(Ease.OutBack));
            Delay(ClearAfterSeconds, () => gameText.Text = "");
            Solve();
            return;
        }
        chosen.ForEach(ball => ball.TweenScale(1, 0.15f));
        chosen.Clear();
        result = 0;
        Fail();
    }
}
