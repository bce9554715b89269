namespace Zubi.MiniGames.NumberHunter;

/// <summary>The window on the drifting Zubis, and the console with the answers. The game and the clip share it.</summary>
public sealed class Cockpit
{
    private const float ButtonPitch = 332;

    private static readonly Word Prompt = new(4, 5, 3);

    private readonly Node space;

    public Cockpit(Node parent)
    {
        parent.AddBackdrop(NumberHunterArt.Cockpit);
        var pixels = parent.Child("Cockpit").Scaled(1f / Screen.PixelsPerUnit);
        pixels.PixelsPerUnit = 1;
        space = pixels.Child("Space");
        Display = pixels.AddLabel(Prompt, (0, -545), (680, 112), 40, Colour.Rgb(0x9FF0FF), FontWeight.Black);
        Buttons = [.. Enumerable.Range(0, NumberHuntRules.AnswerCount)
            .Select(index => pixels.AddButton("", ((index - 1) * ButtonPitch, -743), (312, 190), Theme.Math))];
        foreach (var button in Buttons)
        {
            button.Caption.FontSize = 104;
            button.ClickSound = null;
        }
    }

    public Label Display { get; }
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
        foreach (var (index, digit) in question.Digits.Index())
        {
            var (start, range) = rangesOf(index);
            space.Child("Number", NumberHuntNumber.RandomPoint(start, random))
                .Add(new NumberHuntNumber(digit, index % 2 == 0 ? Colour.Red : Theme.Ink, range, random));
        }
        foreach (var (button, answer) in Buttons.Zip(question.Answers))
        {
            button.Colour = Theme.Math;
            button.Caption.Text = answer.AsText();
            button.Caption.Node.Nudge();
        }
    }

    /// <summary>The pressed button takes the colour of the verdict, and the digits go.</summary>
    public void Settle(int button, bool isRight)
    {
        Buttons[button].Colour = isRight ? Theme.Right : Theme.Wrong;
        foreach (var number in space.FindAllBelow<NumberHuntNumber>().ToArray())
        {
            number.Vanish();
        }
    }
}
