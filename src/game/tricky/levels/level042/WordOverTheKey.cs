using System.Text.RegularExpressions;

namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On a label that stands in for the word of the question that the hint quotes. Pulling it away uncovers the key, which falls
/// from the word's place to where it was staged, on the floor, once the word is let go.
/// </summary>
internal sealed class WordOverTheKey(Node key) : LevelScript
{
    private const float GripMargin = 0.15f;
    private const float UncoversAt = 0.3f;
    private const float FallSeconds = 0.8f;
    private const int Glints = 8;

    private Vec2 keyRestsAt;

    protected override void OnStart()
    {
        var (question, label) = (Manager.Ui.questionText, Node.Get<Label>());
        var quoted = Regex.Match(Manager.WordAt(1).Text, @"['«](\w+)['»]").Groups[1].Value;
        var word = Regex.Match(question.PlainText, $@"\b{quoted}\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
        var box = question.WorldBoxOfLetters(word.Index, word.Length);
        (label.Text, label.FontSize) = (word.Value, question.FittedSize);
        Node.Ordered(Depth.Hud + 1).Size = box.Grown(GripMargin).Size;
        keyRestsAt = key.Position;
        key.Position = Node.Position = Data.startPos = box.Centre;

        // The sentence keeps the word, unseen, so that its lines do not shift.
        question.Text = question.PlainText.Insert(word.Index + word.Length, "</color>").Insert(word.Index, "<color=#00000000>");
        Data.Tapped += () => Data.returnStartPosTimer = true;
        Data.Dropped += DropKey;
    }

    protected override void OnFrame()
    {
        if (!IsSolved && !key.Active && Vec2.Distance(Node.Position, Data.startPos) > UncoversAt)
        {
            key.Active = true;
            key.PopIn();
            key.Parent!.Sparkle(key.Position, Glints);
        }
    }

    private void DropKey()
    {
        if (key.Active)
        {
            Data.Dropped -= DropKey;
            key.TweenPosition(keyRestsAt, FallSeconds).Eased(Ease.OutBounce).Then(() => key.JudgedOnDrop().Data.startPos = key.Position);
        }
    }
}
