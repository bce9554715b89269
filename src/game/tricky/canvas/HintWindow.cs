namespace Zubi.Tricky;

/// <summary>
/// The mascot telling a puzzle's hint. A press anywhere, or the back key, dismisses it; a press beside its button goes on
/// to the puzzle beneath, so that the player may act on the hint with the same touch.
/// </summary>
public sealed class HintWindow
{
    /// <summary>The room between the task's box and the mascot's badge, which rises above the card.</summary>
    private const float BelowTask = 32;

    private readonly Popup popup;
    private readonly Label task;

    /// <param name="task">The dimmed question, whose last line must stay readable above the badge.</param>
    internal HintWindow(Label task)
    {
        this.task = task;
        popup = Popup.Create(nameof(HintWindow), Depth.Pause, (900, 720), Dismiss);
        var backdrop = popup.Node.Get<PointerArea>();
        backdrop.Swallows = false;
        backdrop.Pressed += _ => Dismiss();

        var card = popup.Card;
        Badge = card.AddDisc((0, 400), 340, Theme.Tricky).Node;
        card.AddMascot((0, 270), 290, MascotMood.Thinking);
        card.AddSprite(Stock.LightBulb, (200, 520), 130).Node.Turned(-18).Bobbing(14);
        card.AddLabel(Words.Hint, (0, 170), (760, 80), 52, Theme.Muted, FontWeight.Black);
        hintText = card.AddLabel("", (0, -20), (780, 290), 64, Theme.Ink, FontWeight.Black);
        card.AddButton(Words.Okay, (0, -250), (420, 130), Theme.Right, Dismiss);
    }

    public event Action? Dismissed;

    public Label hintText { get; }

    internal Node Badge { get; }

    public bool IsOpen
    {
        get => popup.IsOpen;
        internal set
        {
            if (value)
            {
                KeepBelowTask();
            }
            popup.IsOpen = value;
        }
    }

    /// <summary>A level may have moved or grown its question, so the card is placed anew at each opening.</summary>
    private void KeepBelowTask()
    {
        var taskBottom = task.Node.LocalBox.Moved(task.Node.LocalPosition).Bottom;
        var badgeTop = Badge.LocalBox.Moved(Badge.LocalPosition).Top;
        popup.Card.LocalPosition = (0, MathF.Min(0, taskBottom - BelowTask - badgeTop));
    }

    private void Dismiss() => Dismissed?.Invoke();
}
