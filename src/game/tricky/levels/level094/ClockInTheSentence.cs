namespace Zubi.Tricky.Puzzles;

/// <summary>
/// Sets a small copy of the clock after the question's last word, so that "the mirror image of" ends on the clock.
/// A question that already writes the clock's time out needs none; one whose last line leaves too little room moves
/// left to make it.
/// </summary>
internal sealed class ClockInTheSentence(Label question, Picture clock) : Script
{
    // Against the height of a line of the question.
    private const float Height = 1.1f;
    private const float Gap = 0.25f;
    private const float ClockAspect = 230f / 150f;

    public const string Name = "Inline clock";

    protected override void OnFirstFrame()
    {
        var text = question.PlainText.TrimEnd();
        if (text.Any(char.IsDigit))
        {
            return;
        }
        var last = question.BoxOfCharacters(text.Length - 1);
        var height = last.Height * Height;
        var width = height * ClockAspect;
        var at = new Vec2(last.Right + last.Height * Gap + width / 2, last.Centre.Y);
        var label = question.Node;
        var screenRight = Camera.ScreenToWorld((Screen.Width, 0)).X;
        var overflow = label.ToWorld(at + (width / 2 + last.Height * Gap, 0)).X - screenRight;
        if (overflow > 0)
        {
            label.Position -= (overflow, 0);
        }
        question.Node.AddSprite(clock, at, width).Node.Named(Name).PopIn();
    }
}
