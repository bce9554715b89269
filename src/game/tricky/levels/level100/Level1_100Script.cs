namespace Zubi.Tricky.Puzzles;

/// <summary>On the square: it keeps the stars dropped on it, and with three inside it can be carried to the fourth.</summary>
internal sealed class Level1_100Script(Node fixedStar) : LevelScript
{
    private const int StarsToMove = 3;
    private const float SettleSeconds = 0.25f;

    private static readonly Vec2[] Corners = [(-0.55f, -0.55f), (0.55f, -0.55f), (-0.55f, 0.55f), (0.55f, 0.55f)];

    protected override void OnAttach()
    {
        Node.DropTarget(Keep);
        Data.Dropped += CatchFixedStar;
    }

    private void Keep(Node star)
    {
        if (!star.Data.moveable)
        {
            return;
        }
        var corner = Corners[Node.Children.Count];

        // From now on a press on the star reaches the square.
        star.Settle().Layer = "";
        star.SetParent(Node);
        star.TweenLocalPosition(corner, SettleSeconds);
        Data.moveable = Node.Children.Count == StarsToMove;
    }

    private void CatchFixedStar()
    {
        if (Data.moveable && fixedStar.IsCoveredBy([Node]))
        {
            Node.TweenPosition(fixedStar.Position - Corners[^1], SettleSeconds);
            fixedStar.Emit(Stock.Sparkles);
            Solve();
        }
    }
}
