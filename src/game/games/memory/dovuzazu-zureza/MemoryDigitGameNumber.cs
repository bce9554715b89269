namespace Zubi.MiniGames.DovuzazuZureza;

/// <summary>A card with a mask on one side and its number on the other.</summary>
public sealed class MemoryDigitGameNumber : Script
{
    private const float NumberAngle = 180;

    private static readonly Vec2 Size = (1.12f, 1.2f);
    private static readonly Vec2 Hop = (0, 0.1f);

    private readonly Node mask;
    private readonly Node face;

    private MemoryDigitGameNumber(Node card, int number)
    {
        _myNumber = number;
        mask = card.AddSprite(DovuzazuZurezaArt.CardMask, Vec2.Zero, Size).Node;
        face = card.AddSprite(DovuzazuZurezaArt.CardFace, Vec2.Zero, Size).Node.Hidden();

        // The face is printed on the far side, so that it reads the right way round after the half turn.
        face.TurnY = NumberAngle;
        face.AddLabel(number.AsText(), (0, 0.03f), Size * 0.9f, 132, Theme.Ink, FontWeight.Black).Wraps = false;
    }

    public int _myNumber { get; }
    public bool _clickable { get; private set; }

    /// <summary>A card that appears and turns to its number.</summary>
    public static MemoryDigitGameNumber Create(Node parent, int number, Vec2 place)
    {
        var node = parent.Child($"Number{number}", place, Size).PopIn(seconds: 0.2f);
        var card = node.Add(new MemoryDigitGameNumber(node, number));
        card.Turn(NumberAngle, 0.75f, 0.75f);
        return card;
    }

    public void ShowMask() => Turn(0, 0.3f, 0.5f);
    public void CloseMask() => Turn(NumberAngle, 1, 1);
    public void OpenClickable() => _clickable = true;
    public void CloseClickable() => _clickable = false;

    /// <summary>Rings the card, to single it out among those that show their numbers.</summary>
    public void Ring(Colour colour)
    {
        var ring = Node.AddPanel(Vec2.Zero, Size + Vec2.One * 0.16f, colour, 0.28f).Node;
        ring.SiblingIndex = 0;
    }

    protected override void OnLateStep()
    {
        face.Active = Node.TurnY > NumberAngle / 2;
        mask.Active = !face.Active;
    }

    private void Turn(float angle, float seconds, float hopSeconds)
    {
        Node.TweenTurnY(angle, seconds).Eased(Ease.OutQuad);
        Node.PunchPosition(Hop, hopSeconds, vibrato: 0);
    }
}
