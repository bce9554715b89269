namespace Zubi.Kit;

/// <summary>A card over a dimmed screen. It is modal: nothing beneath takes the pointer or the back key. It starts hidden.</summary>
public sealed class Popup : Script
{
    private readonly PointerGroup buttons = new();
    private readonly float deafSeconds;

    private Popup(Node card, float deafSeconds) => (Card, this.deafSeconds) = (card, deafSeconds);

    public Node Card { get; }

    public bool IsOpen
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <param name="onBack">What the back key does while it is open.</param>
    /// <param name="deafSeconds">
    /// How long the card's buttons take no press after it opens, for a pop-up that comes of itself: a tap meant for the
    /// scene beneath must not land on a button that has just appeared under the pointer.
    /// </param>
    public static Popup Create(string name, int order, Vec2 cardSize, Action? onBack, Colour? colour = null, float deafSeconds = 0)
    {
        var canvas = Canvas.Create(name, order).Hidden();
        canvas.With(new Panel { Colour = Theme.Night.WithAlpha(0.86f) }, new PointerArea(), new BackHandler(onBack));
        var popup = canvas.Add(new Popup(canvas.AddCard(Vec2.Zero, cardSize, colour ?? Theme.Paper), deafSeconds));
        popup.Card.Add(popup.buttons);
        return popup;
    }

    protected override void OnEnable()
    {
        Node.FadeIn(0.12f);
        Card.SetScale(0.85f);
        Card.TweenScale(1, 0.25f).Eased(Ease.OutBack);
        if (deafSeconds > 0)
        {
            buttons.Interactable = false;
            Delay(deafSeconds, Listen);
        }
    }

    private void Listen() => buttons.Interactable = true;
}
