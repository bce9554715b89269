using System.Text.RegularExpressions;

namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On a label that stands in for the word of the question that the hint quotes. Pulling it away uncovers the key, which drops
/// clear before the word comes back.
/// </summary>
internal sealed class WordOverTheKey(Node key) : LevelScript
{
    private const float GripMargin = 0.15f;
    private const float UncoversAt = 0.3f;
    private const float KeyRestsAtY = 2.2f;

    protected override void OnStart()
    {
        var (question, label) = (Manager.Ui.questionText, Node.Get<Label>());
        var quoted = Regex.Match(Manager.WordAt(1).Text, @"['«](\w+)['»]").Groups[1].Value;
        var word = Regex.Match(question.PlainText, $@"\b{quoted}\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
        var box = question.WorldBoxOfLetters(word.Index, word.Length);
        (label.Text, label.FontSize) = (word.Value, question.FittedSize);
        Node.Ordered(Depth.Hud + 1).Size = box.Grown(GripMargin).Size;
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
        }
    }

    private void DropKey()
    {
        if (key.Active)
        {
            Data.Dropped -= DropKey;
            key.TweenPosition(key.Position with { Y = KeyRestsAtY }, 0.3f).Then(() => key.JudgedOnDrop().Data.startPos = key.Position);
        }
    }
}
