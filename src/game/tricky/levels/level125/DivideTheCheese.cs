namespace Zubi.Tricky.Puzzles;

/// <summary>The knife is no use: the cheese already is three equal triangles, which only need pulling apart.</summary>
internal sealed class DivideTheCheese() : PuzzleScene(number: 125)
{
    private const float Side = 1.8f;
    private const float HalfHeight = Side * 0.433f;
    private const float BoardY = 0.3f;
    private const float PlateY = -3.2f;
    private const float MiceStandOn = -2.6f;
    private const float GuestSpacing = 1.8f;
    private const float SeamWidth = 0.04f;
    private static readonly Colour Seam = Colour.Rgb(0xE0A030);

    // A piece let go over a mouse or its plate is served there, at the plate's size, instead of lying over the mouse.
    private const float ServedScale = 0.42f;
    private const float ServedAbovePlate = 0.2f;
    private const float ServeSeconds = 0.25f;
    private const float SeatY = -2.8f;
    private static readonly Vec2 SeatSize = (1.7f, 1.8f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Tabletop);
        stage.Place(Level125Art.Board, at: (0, BoardY), size: 5.4f);
        // Each mouse waits behind an empty plate, which lies on the table nearer to us.
        for (var seat = -1; seat <= 1; seat++)
        {
            var mouse = stage.Stand(Level107Art.Mouse, seat * GuestSpacing, size: 1.05f, on: MiceStandOn).Rooted();
            stage.Place(PropsArt.Plate, at: (seat * GuestSpacing, PlateY), size: 1.6f);
            stage.WhenSolved(() => mouse.Hop());
        }

        // A slight overlap hides the seams.
        var center = Piece("center", x: 0).Turned(180);
        var left = Piece("left", x: 0.02f - Side / 2).Draggable().LiesWhereDropped();
        var right = Piece("right", x: Side / 2 - 0.02f).Draggable().LiesWhereDropped();
        stage.Place(Level125Art.Knife, at: (0.2f, 1.5f), size: 2.4f).Turned(-4).Returns().Wrong();

        // Where the pieces meet, along the middle one's two slanting sides: the cheese is cut already.
        var seams = stage.Root.Child("Seams", center.Position).Ordered(center.Order + 1);
        seams.AddLine([(-Side / 2, HalfHeight), (0, -HalfHeight), (Side / 2, HalfHeight)], SeamWidth, Seam);
        var cheese = stage.Direct(new Level_125Script { left = left, center = center, right = right, seams = seams });
        for (var seat = -1; seat <= 1; seat++)
        {
            var plate = (X: seat * GuestSpacing, Y: PlateY + ServedAbovePlate);
            stage.Spot($"Seat {seat + 2}", at: (plate.X, SeatY), size: SeatSize).DropTarget(piece =>
            {
                if (piece == left || piece == right)
                {
                    Serve(piece, plate, ServeSeconds);
                }
            });
        }
        foreach (var piece in new[] { left, center, right })
        {
            piece.Tappable(cheese.Part);
        }
        stage.WhenSolved(() =>
        {
            foreach (var (index, piece) in new[] { left, center, right }.Index())
            {
                Serve(piece, ((index - 1) * GuestSpacing, PlateY + ServedAbovePlate), ServeSeconds * 2, after: 0.3f);
            }
        });

        static void Serve(Node piece, Vec2 plate, float seconds, float after = 0)
        {
            piece.TweenPosition(plate, seconds).After(after);
            piece.TweenScale(ServedScale, seconds).After(after);
            piece.TweenAngle(0, seconds).After(after);
        }

        Node Piece(string name, float x) => stage.Place(Level125Art.Cheese, at: (x, BoardY - 0.1f), Side).Named(name)
            .With(new PolygonCollider { Points = [(-Side / 2, -HalfHeight), (Side / 2, -HalfHeight), (0, HalfHeight)] });
    }
}
