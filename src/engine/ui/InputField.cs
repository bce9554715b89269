namespace Zubi.Engine;

/// <summary>One line of typed text, shown in a label. A click gives it the focus; it then takes every key.</summary>
public sealed class InputField : PointerArea
{
    private const int BlinkTicks = 30;

    private readonly Label label;

    public InputField(Label label)
    {
        this.label = label;
        (label.IsLiteral, label.Wraps) = (true, false);
        Clicked += Focus;
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The player has left the field, by a key or by pressing elsewhere.</summary>
    public event Action? EditEnded;

    public string Text { get; set; } = "";
    public int MaxLength { get; init; } = 24;
    public bool DigitsOnly { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>A sibling of the label, blinking after the text.</summary>
    public Node? Caret { get; init; }

    public bool HasFocus => Runtime.Current.Input.FocusedField == this;

    public void Focus() => Runtime.Current.Input.FocusedField = this;

    public void Blur()
    {
        if (HasFocus)
        {
            Runtime.Current.Input.FocusedField = null;
            Runtime.Guard(IsUsable ? EditEnded : null);
        }
    }

    internal void Insert(string typed)
    {
        var text = Text + string.Concat(typed.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c) && Fonts.CanDraw(c)));
        Edit(text[..Math.Min(text.Length, MaxLength)]);
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
        {
            Edit(Text[..^1]);
        }
        else if (key is Key.Enter or Key.Escape)
        {
            Blur();
            Runtime.Guard(key == Key.Enter ? Submitted : null, Text);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    protected override void OnLateStep()
    {
        if (!IsUsable)
        {
            Blur();
        }
        label.Text = Text;
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
        Caret?.Alpha = HasFocus && Time.Tick / BlinkTicks % 2 == 0 ? 1 : 0;
        if (HasFocus && Caret is not null)
        {
            var start = label.Align == TextAlign.Left ? label.Node.LocalBox.Left : -label.TextSize.X / 2;
            Caret.LocalPosition = label.Node.LocalPosition + Vec2.Right * (start + label.TextSize.X + Caret.Size.X);
        }
    }

    private void Edit(string text)
    {
        Text = text;
        Runtime.Guard(Changed, text);
    }
}
