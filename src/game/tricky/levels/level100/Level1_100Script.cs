namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the square: it keeps the stars dropped on it, and with three inside it can be carried to the fourth. Faint stars
/// mark the places still empty, and give a sign when the square is tried before they are filled.
/// </summary>
internal sealed class Level1_100Script(Node fixedStar) : LevelScript
{
    private const int StarsToMove = 3;
    private const float SettleSeconds = 0.25f;
    private const float PlaceSize = 0.85f;
    private static readonly Colour PlaceTint = Colour.White.WithAlpha(0.28f);

    private static readonly Vec2[] Corners = [(-0.55f, -0.55f), (0.55f, -0.55f), (-0.55f, 0.55f), (0.55f, 0.55f)];

    private readonly List<Node> held = [];
    private readonly List<Node> emptyPlaces = [];

    protected override void OnAttach()
    {
        Node.DropTarget(Keep);
        Data.Dropped += CatchFixedStar;
        emptyPlaces.AddRange(Corners[..StarsToMove].Select(corner => Node.AddSprite(Stock.Star, corner, PlaceSize, PlaceTint).Node.Named("Place")));
    }

    private void Keep(Node star)
    {
        if (!star.Data.moveable || held.Count == StarsToMove)
        {
            return;
        }
        var corner = Corners[held.Count];
        emptyPlaces[0].Destroy();
        emptyPlaces.RemoveAt(0);
        held.Add(star);

        // From now on a press on the star reaches the square.
        star.Settle().Layer = "";
        star.SetParent(Node);
        star.TweenLocalPosition(corner, SettleSeconds);
        Data.moveable = held.Count == StarsToMove;
        if (Data.moveable)
        {
            Node.Hop(height: 0.15f);
        }
    }

    private void CatchFixedStar()
    {
        if (!Data.moveable)
        {
            emptyPlaces.ForEach(place => place.Nudge());
        }
        else if (fixedStar.IsCoveredBy([Node]))
        {
            Node.TweenPosition(fixedStar.Position - Corners[^1], SettleSeconds);
            fixedStar.Emit(Stock.Sparkles);
            Solve();
        }
    }
}
