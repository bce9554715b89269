namespace Zubi.Tricky.Puzzles;

/// <summary>Chalks each answer on the board, and clears the field for the next. A wrong answer is soon wiped off again.</summary>
internal sealed class Level1_83Script : LevelScript
{
    private const string Unknown = "?";
    private const float ChalkedSeconds = 1.2f;
    private const float WipeSeconds = 0.25f;

    public required Label inputname { get; init; }
    public required string GoalText { get; init; }
    public InputField? inputText { get; set; }

    /// <summary>Returns whether the answer is right.</summary>
    public bool displayText(string text)
    {
        var isRight = string.Equals(text, GoalText, StringComparison.OrdinalIgnoreCase);
        StopSequences();
        inputname.Node.Alpha = 1;
        inputname.Text = text.Length > 0 ? text : Unknown;
        inputText?.Text = "";
        inputText?.Focus();
        if (!isRight)
        {
            Run(WipeOff());
        }
        return isRight;
    }

    private IEnumerable<Wait> WipeOff()
    {
        yield return Wait.Seconds(ChalkedSeconds);
        inputname.Node.TweenAlpha(0, WipeSeconds);
        yield return Wait.Seconds(WipeSeconds);
        inputname.Text = Unknown;
        inputname.Node.TweenAlpha(1, WipeSeconds);
    }
}
