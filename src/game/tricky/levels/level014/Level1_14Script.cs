namespace Zubi.Tricky.Puzzles;

/// <summary>Writes the word for the pay-off, with its last letter picked out.</summary>
internal sealed class Level1_14Script : LevelScript
{
    public const int WordSlot = 3;

    public required Label goalText { get; init; }

    protected override void OnStart()
    {
        var word = Manager.WordAt(WordSlot).Text;
        goalText.Text = $"{word[..^1]}<color={Theme.Attention}>{word[^1]}</color>";
    }
}
