namespace Zubi.Tricky.Puzzles;

/// <summary>Names the planets, and hangs the right one under the word "us", wherever the language puts it.</summary>
internal sealed class Level1_68Script : LevelScript
{
    private const int FirstNameSlot = 3;
    private const float FarthestX = 2;

    public required Label[] names { get; init; }
    public required Node Closest { get; init; }

    /// <summary>The box around the question's word that the hint quotes.</summary>
    public Box Us
    {
        get
        {
            var (question, word) = (Manager.Ui.questionText, Manager.WordAt(1).Text.Split('"')[1].Trim());
            return question.WorldBoxOfLetters(question.PlainText.LastIndexOf(word, StringComparison.Ordinal), word.Length);
        }
    }

    protected override void OnStart()
    {
        foreach (var (index, name) in names.Index())
        {
            name.Text = Manager.WordAt(FirstNameSlot + index).Text;
        }
        Closest.Position = Closest.Position with { X = Math.Clamp(Us.Centre.X, -FarthestX, FarthestX) };
    }
}
