namespace Zubi.Tricky.Puzzles;

/// <summary>Judges the typed name, in any letter case but without trimming.</summary>
internal sealed class Level1_25Script : LevelScript
{
    private const string Latin = "Sam";
    private const string Cyrillic = "Сэм";

    /// <summary>The Russian question has the name in Cyrillic, and in the genitive.</summary>
    private static readonly string[] GoalText = [Latin, Cyrillic, "Сэма"];

    public InputField? inputText { get; set; }

    public static string SonsName => Language.language == LanguageCode.Russian ? Cyrillic : Latin;

    /// <summary>Whether the answer is right. A wrong one is wiped, ready for the next try.</summary>
    public bool displayText(string text)
    {
        if (GoalText.Contains(text, StringComparer.OrdinalIgnoreCase))
        {
            inputText?.Blur();
            return true;
        }
        inputText?.Text = "";
        inputText?.Focus();
        return false;
    }
}
