namespace Zubi.Tricky.Puzzles;

/// <summary>Judges the typed number.</summary>
internal sealed class Level1_52Script : LevelScript
{
    public required string GoalText { get; init; }
    public InputField? inputText { get; set; }

    /// <summary>Whether the answer is right. A wrong one is wiped, ready for the next try.</summary>
    public bool displayText(string text)
    {
        if (text == GoalText)
        {
            inputText?.Blur();
            return true;
        }
        inputText?.Text = "";
        inputText?.Focus();
        return false;
    }
}
