namespace Zubi.Tricky.Puzzles;

/// <summary>Chalks each answer on the board, and clears the field for the next.</summary>
internal sealed class Level1_83Script : LevelScript
{
    public required Label inputname { get; init; }
    public required string GoalText { get; init; }
    public InputField? inputText { get; set; }

    /// <summary>Returns whether the answer is right.</summary>
    public bool displayText(string text)
    {
        inputname.Text = text.Length > 0 ? text : "?";
        inputText?.Text = "";
        inputText?.Focus();
        return string.Equals(text, GoalText, StringComparison.OrdinalIgnoreCase);
    }
}
