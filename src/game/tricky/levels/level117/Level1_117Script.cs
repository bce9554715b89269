namespace Zubi.Tricky.Puzzles;

/// <summary>
/// Judges the typed name, in any letter case. No guess counts before the locket is open, so a guess refused then sends the eye
/// to the locket: even the right name must wait for it.
/// </summary>
internal sealed class Level1_117Script : Script
{
    public const string Admirer = "Mike";

    public string? goalText { get; set; }
    public InputField? inputText { get; set; }

    /// <summary>Called for a guess refused while the locket is still shut.</summary>
    public Action? refusedBeforeReveal { get; set; }

    /// <summary>Whether the answer is right. A wrong one is wiped, ready for the next try.</summary>
    public bool DisplayText(string text)
    {
        if (string.Equals(text, goalText, StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }
        if (goalText is null)
        {
            refusedBeforeReveal?.Invoke();
        }
        inputText?.Text = "";
        inputText?.Focus();
        return false;
    }
}
