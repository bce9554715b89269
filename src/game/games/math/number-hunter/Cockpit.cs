namespace Zubi.MiniGames.NumberHunter;

/// <summary>The window on the drifting Zubis, and the console with the answers. The game and the clip share it.</summary>
public sealed class Cockpit
{
    private const float ButtonPitch = 332;

    private static readonly Word Prompt = new(4, 5, 3);

    private readonly Node space;
    private readonly Label prompt;
    private readonly Label working;

    public Cockpit(Node parent)
    {
        parent.AddBackdrop(NumberHunterArt.Cockpit);
        var pixels = parent.Child("Cockpit").Scaled(1f / Screen.PixelsPerUnit);
        pixels.PixelsPerUnit = 1;
        space = pixels.Child("Space");
        prompt = pixels.AddLabel(Prompt, (0, -545), (680, 112), 40, Colour.Rgb(0x9FF0FF), FontWeight.Black);
        working = pixels.AddLabel("", prompt.Node.LocalPosition, prompt.Node.Size, 76, prompt.Colour, FontWeight.Black);
        Buttons = [.. Enumerable.Range(0, NumberHuntRules.AnswerCount)
            .Select(index => pixels.AddButton("", ((index - 1) * ButtonPitch, -743), (312, 190), Theme.Math))];
        foreach (var button in Buttons)
        {
            button.Caption.FontSize = 104;
            button.ClickSound = null;
        }
    }

    public RaisedButton[] Buttons { get; }

    /// <summary>While they are hidden, the digits also stand still.</summary>
    public bool ShowsDigits
    {
        get => space.Active;
        set => space.Active = value;
    }

    /// <param name="rangesOf">For each digit: where it appears and where it drifts, in pixels.</param>
    public void Show(SumQuestion question, Func<int, (Box Start, Box Drift)> rangesOf, Random random)
    {
        space.DestroyChildren();
        (prompt.Node.Active, working.Text) = (true, "");

        // A crowd is drawn smaller, so that its digits hide one another less.
        var scale = Maths.Lerp(1, 0.76f, Maths.InverseLerp(3, 9, question.Digits.Count));
        foreach (var (index, digit) in question.Digits.Index())
        {
            var (start, range) = rangesOf(index);
            space.Child("Number", NumberHuntNumber.RandomPoint(start, random))
                .Add(new NumberHuntNumber(digit, index % 2 == 0 ? Colour.Red : Theme.Ink, range, random) { FullScale = scale });
        }
        foreach (var (button, answer) in Buttons.Zip(question.Answers))
        {
            button.Colour = Theme.Math;
            button.Caption.Text = answer.AsText();
            button.Caption.Node.Nudge();
        }
    }

    /// <summary>Writes a sum on the display, in place of the prompt.</summary>
    public void ShowWorking(IEnumerable<int> digits, int? sum = null)
    {
        prompt.Node.Active = false;
        working.Text = string.Join(" + ", digits) + (sum is { } total ? $" = {total.AsText()}" : "");
        working.Node.Nudge();
    }

    /// <summary>The pressed button takes the colour of the verdict, the display works the sum out, and the digits go.</summary>
    public void Settle(SumQuestion question, int button)
    {
        Buttons[button].Colour = question.Answers[button] == question.Sum ? Theme.Right : Theme.Wrong;
        ShowWorking(question.Digits, question.Sum);
        foreach (var number in space.FindAllBelow<NumberHuntNumber>().ToArray())
        {
            number.Vanish();
        }
    }
}
