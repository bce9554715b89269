namespace Zubi.Tricky;

/// <summary>
/// On a label that returns after a drop: lets the player pull a word out of the question, which reads as
/// <paramref name="gapped"/> meanwhile. At rest the label lies unseen over the word's place in the sentence.
/// </summary>
public sealed class LooseWord(Word word, Word gapped) : LevelScript
{
    private const float GripMargin = 0.1f;
    private const char DirectionMark = '\u200E';

    protected override void OnStart()
    {
        var (question, label) = (Manager.Ui.questionText, Node.Get<Label>());
        var text = word.Text.TrimEnd(DirectionMark);
        var box = question.WorldBoxOfLetters(question.IndexOfWord(text), text.Length);
        (label.Text, label.FontSize) = (text, question.FittedSize);
        Node.Ordered(Depth.Hud + 1).Size = box.Grown(GripMargin).Size;
        Node.Position = Data.startPos = box.Centre;

        // An unsteady tap shifts the word too, and must not leave the question broken.
        Data.Tapped += () => Data.returnStartPosTimer = true;
    }

    protected override void OnFrame()
    {
        var isAway = Node.Position != Data.startPos;
        Node.Alpha = isAway ? 1 : 0;
        Manager.Ui.questionText.Text = (isAway ? gapped : Manager.WordAt(0)).Text;
    }
}
