namespace Zubi.Tricky;

// The panels on which an answer is given. Heights are in world units, like all else on the stage.
public sealed partial class Staging
{
    private const float PanelY = -3.15f;

    /// <summary>A button in the picture.</summary>
    public RaisedButton Button(string text, Vec2 at, Vec2 size, Action? onClick = null, Colour? colour = null) =>
        Root.AddButton(text, at, size, colour ?? Theme.Memory, onClick);

    /// <summary>Minus, a number, plus and "Confirm" in a row 1 unit high.</summary>
    /// <param name="arrow">A picture pointing right: the two buttons then have its shape.</param>
    public Counter Counter(int goal, float y = PanelY, Word? caption = null, Picture? arrow = null)
    {
        var card = AnswerCard(y, 180);
        var display = card.AddPanel((-215, 0), (200, 124), Theme.Mist, 32).Node;
        var counter = card.Add(
            new Counter(display.AddLabel("", Vec2.Zero, (180, 110), 80, Theme.Ink, FontWeight.Black)) { goalNumber = goal });
        AddStepButton(card, Icons.MinusBold, -395, Theme.Attention, () => counter.plusOrMinus(-1), arrow, direction: -1);
        AddStepButton(card, Icons.PlusBold, -35, Theme.Math, () => counter.plusOrMinus(1), arrow, direction: 1);
        // The tick and cross answer on the button that asked, where they cover neither the number nor its steps.
        var confirm = card.AddButton(caption ?? Words.Confirm, (260, 0), (400, 130), Theme.Right, counter.ConfirmAction);
        counter.MarkAt = confirm.Node;

        // A level's own word for it is still the answer bar's way on, which Enter presses.
        confirm.IsMain = true;
        return counter;
    }

    /// <summary>
    /// A display, ten digits, "Delete" and "Okay", 2.5 units high. The level's script writes the display, which is returned.
    /// </summary>
    public Label Keypad(Action<int> onDigit, Action onDelete, Action onOkay, float y = -2.45f)
    {
        const int DigitsPerRow = 5;
        var card = AnswerCard(y, 470);
        for (var index = 0; index < 2 * DigitsPerRow; index++)
        {
            var digit = (index + 1) % 10;
            var at = new Vec2((index % DigitsPerRow - 2) * 188, -index / DigitsPerRow * 144);
            card.AddButton(digit.AsText(), at, (172, 128), Theme.Memory, () => onDigit(digit));
        }
        // The two words get the wider buttons, since they are long in some languages and the display holds a few digits.
        card.AddButton(Words.Delete, (-320, 146), (300, 128), Theme.Attention, onDelete);
        card.AddButton(Words.Okay, (320, 146), (300, 128), Theme.Right, onOkay);
        return card.AddPanel(
            (0, 146), (300, 124), Theme.Mist, 32).Node.AddLabel("", Vec2.Zero, (272, 110), 76, Theme.Ink, FontWeight.Black);
    }

    /// <summary>A text field and "Okay" in a row 1 unit high. The button or Enter solves the level or shows the cross.</summary>
    public InputField TypedAnswer(
        Func<string, bool> isRight, bool digitsOnly = false, float y = PanelY, Word? placeholder = null, Word? caption = null)
    {
        var card = AnswerCard(y, 180);
        var field = card.AddTextField(placeholder ?? Words.YourAnswer, (-150, 0), (620, 128), digitsOnly);
        card.AddButton(caption ?? Words.Okay, (322, 0), (280, 130), Theme.Right, () => card.Judge(isRight(field.Text)));
        field.Submitted += text => card.Judge(isRight(text));
        return field;
    }

    /// <summary>Three number fields and a tick in a row 1 unit high. The button ends the editing, and nudges the empty fields.</summary>
    public (InputField First, InputField Second, InputField Third) NumberFields(Word first, Word second, Word third)
    {
        var card = AnswerCard(PanelY, 180);
        InputField[] fields =
        [
            card.AddTextField(first, (-352, 0), (232, 128), digitsOnly: true),
            card.AddTextField(second, (-104, 0), (232, 128), digitsOnly: true),
            card.AddTextField(third, (156, 0), (256, 128), digitsOnly: true),
        ];
        card.AddIconButton(Icons.CheckBold, (385, 0), NudgeEmpty, Theme.Right, (160, 130));
        return (fields[0], fields[1], fields[2]);

        void NudgeEmpty() => Array.ForEach(Array.FindAll(fields, entry => entry.Text == ""), entry => entry.Node.Nudge());
    }

    private static void AddStepButton(Node card, Picture sign, float x, Colour colour, Action step, Picture? arrow, int direction)
    {
        if (arrow is null)
        {
            card.AddIconButton(sign, (x, 0), step, colour, (130, 130));
            return;
        }
        var shape = card.AddSprite(arrow, (x, 0), 140, colour);
        shape.FlipX = direction < 0;
        shape.Node.AddSprite(sign, (direction * -16, 4), 54);
        var area = shape.Node.Add(new PointerArea());
        area.Pressed += _ => shape.Node.Nudge();
        area.Clicked += () =>
        {
            Sound_Manager.PlaySound(Sound.click);
            step();
        };
    }

    private Node AnswerCard(float y, float height)
    {
        var card = Controls.AddCard((0, y * Screen.PixelsPerUnit), (980, height));
        var cardTop = Screen.Centre.Y + y * Screen.PixelsPerUnit + height / 2;
        Ui.PlayArea = Ui.PlayArea with { Bottom = MathF.Max(Ui.PlayArea.Bottom, cardTop) };
        var group = card.Add(new PointerGroup());
        WhenSolved(() => group.Interactable = false);
        return card.With(new PointerArea());
    }
}
