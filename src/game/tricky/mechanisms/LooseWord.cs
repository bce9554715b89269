namespace Zubi.Tricky;

/// <summary>
/// On a label that returns after a drop: lets the player pull a word out of the question, which reads as
/// <paramref name="gapped"/> meanwhile. At rest the label lies over the word's place in the sentence: unseen, or, given a
/// <paramref name="tint"/>, in that colour in place of the sentence's own letters, and loose in its place now and then.
/// </summary>
public sealed class LooseWord(Word word, Word gapped, Colour? tint = null) : LevelScript
{
    private const float GripMargin = 0.1f;
    private const char DirectionMark = '\u200E';
    private const float JiggleEvery = 4;
    private const float JiggleDegrees = 8;
    private const float JiggleSeconds = 0.5f;

    /// <summary>The question with the word's own letters drawn clear, for the label to stand in their place.</summary>
    private string? questionUnderWord;

    protected override void OnStart()
    {
        var (question, label) = (Manager.Ui.questionText, Node.Get<Label>());
        var text = word.Text.TrimEnd(DirectionMark);
        var start = question.IndexOfWord(text);
        var box = question.WorldBoxOfLetters(start, text.Length);
        (label.Text, label.FontSize) = (text, question.FittedSize);
        Node.Ordered(Depth.Hud + 1).Size = box.Grown(GripMargin).Size;
        Node.Position = Data.startPos = box.Centre;

        // An unsteady tap shifts the word too, and must not leave the question broken.
        Data.Tapped += () => Data.returnStartPosTimer = true;
        if (tint is { } colour)
        {
            label.Colour = colour;
            var full = question.PlainText;
            questionUnderWord = $"{full[..start]}<color=#FFFFFF00>{full.Substring(start, text.Length)}</color>{full[(start + text.Length)..]}";
            Data.Tapped += Jiggle;
            Repeat(firstAfter: JiggleEvery / 2, every: JiggleEvery, Jiggle);
        }
    }

    protected override void OnFrame()
    {
        var isAway = Node.Position != Data.startPos;
        Node.Alpha = isAway || questionUnderWord is not null ? 1 : 0;
        Manager.Ui.questionText.Text = isAway ? gapped.Text : questionUnderWord ?? Manager.WordAt(0).Text;
    }

    private void Jiggle()
    {
        if (!Data.touching && !IsSolved)
        {
            Node.PunchAngle(JiggleDegrees, JiggleSeconds);
        }
    }
}
