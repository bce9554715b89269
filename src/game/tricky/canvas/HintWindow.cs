namespace Zubi.Tricky;

/// <summary>
/// The mascot telling a puzzle's hint. A press anywhere, or the back key, dismisses it; a press beside its button goes on
/// to the puzzle beneath, so that the player may act on the hint with the same touch.
/// </summary>
public sealed class HintWindow
{
    private readonly Popup popup;

    internal HintWindow()
    {
        popup = Popup.Create(nameof(HintWindow), Depth.Pause, (900, 720), Dismiss);
        var backdrop = popup.Node.Get<PointerArea>();
        backdrop.Swallows = false;
        backdrop.Pressed += _ => Dismiss();

        var card = popup.Card;
        card.AddDisc((0, 400), 340, Theme.Tricky);
        card.AddMascot((0, 270), 290, MascotMood.Thinking);
        card.AddSprite(Stock.LightBulb, (200, 520), 130).Node.Turned(-18).Bobbing(14);
        card.AddLabel(Words.Hint, (0, 170), (760, 80), 52, Theme.Muted, FontWeight.Black);
        hintText = card.AddLabel("", (0, -20), (780, 290), 64, Theme.Ink, FontWeight.Black);
        card.AddButton(Words.Okay, (0, -250), (420, 130), Theme.Right, Dismiss);
    }

    public event Action? Dismissed;

    public Label hintText { get; }

    public bool IsOpen
    {
        get => popup.IsOpen;
        internal set => popup.IsOpen = value;
    }

    private void Dismiss() => Dismissed?.Invoke();
}
