namespace Zubi.Kit;

/// <summary>A card over a dimmed screen. It is modal: nothing beneath takes the pointer or the back key. It starts hidden.</summary>
public sealed class Popup : Script
{
    private Popup(Node card) => Card = card;

    public Node Card { get; }

    public bool IsOpen
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <param name="onBack">What the back key does while it is open.</param>
    public static Popup Create(string name, int order, Vec2 cardSize, Action? onBack, Colour? colour = null)
    {
        var canvas = Canvas.Create(name, order).Hidden();
        canvas.With(new Panel { Colour = Theme.Night.WithAlpha(0.86f) }, new PointerArea(), new BackHandler(onBack));
        return canvas.Add(new Popup(canvas.AddCard(Vec2.Zero, cardSize, colour ?? Theme.Paper)));
    }

    protected override void OnEnable()
    {
        Node.FadeIn(0.12f);
        Card.SetScale(0.85f);
        Card.TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }
}
