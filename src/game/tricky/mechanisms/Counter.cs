namespace Zubi.Tricky;

/// <summary>A number that the player steps up and down and then confirms. <see cref="Staging.Counter"/> makes one with its panel.</summary>
public sealed class Counter(Label numberOnUiText) : Script
{
    public int numberOnUi { get; set; }

    /// <summary>A level may change it, to refuse the answer until the player has seen why it is right.</summary>
    public int goalNumber { get; set; }

    /// <summary>Plus goes no higher.</summary>
    public int Most { get; set; } = int.MaxValue;

    /// <summary>Something else that must hold for the answer to count.</summary>
    public Func<bool>? OnlyIf { get; set; }

    /// <summary>Where the tick or cross appears; on the counter's own node unless set.</summary>
    public Node? MarkAt { get; set; }

    public void plusOrMinus(int givenNumber)
    {
        if (givenNumber > 0 ? numberOnUi < Most : numberOnUi > 0)
        {
            numberOnUi += givenNumber;
            numberOnUiText.Node.Nudge();
        }
    }

    public void ConfirmAction() => (MarkAt ?? Node).Judge(numberOnUi == goalNumber && (OnlyIf?.Invoke() ?? true));

    protected override void OnStep() => numberOnUiText.Text = numberOnUi.AsText();
}
