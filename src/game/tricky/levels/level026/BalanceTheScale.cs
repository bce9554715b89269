namespace Zubi.Tricky.Puzzles;

/// <summary>No snack makes a mouse as heavy as an elephant. The support has wheels: roll it towards the heavy end.</summary>
internal sealed class BalanceTheScale() : PuzzleScene(number: 26)
{
    private const float HalfBeam = 2;
    private const float RailTop = -2.55f;
    private const float SupportHeight = 3.1f;

    // Let go away from the balancing point, the stand rolls home slowly enough to be seen going back.
    private const float RollingSpeed = 1.6f;

    protected override void Stage(Staging stage)
    {
        stage.Manager.LetsGoOfReturningObjects = true;
        stage.Backdrop(Backdrops.Stage);
        // The rail ends in stops where the support's wheels reach its range's ends.
        stage.Place(Level026Art.Rail, at: (0.15f, RailTop - 0.058f), size: 3.56f);

        var piston = stage.Root.AddPanel(Vec2.Zero, (0.14f, 1.2f), Theme.Lilac).Node;
        var support = stage.Place(Level026Art.Support, at: (ScaleBeam.Middle.X, 0), SupportHeight).Named("Support").Returns(RollingSpeed);
        support.Pivot = (0.5f, -RailTop / SupportHeight);
        support.TickAtCentre();

        // The elephant stands back from its trunk's side, so that it stays on its pan.
        var (left, right) = (Pan(Stock.Elephant, 1.3f, shift: 0.1f), Pan(Stock.Mouse, 0.75f));
        var beam = stage.Place(Level026Art.Beam, ScaleBeam.Middle, size: 2 * HalfBeam + 0.3f).Named("balancebar").Rooted()
            .Add(new ScaleBeam { left = left, right = right, HalfLength = HalfBeam, Support = support });
        var bearing = stage.Root.AddDisc(Vec2.Zero, 0.42f, Theme.Memory).Node;
        bearing.AddDisc(Vec2.Zero, 0.18f, Colour.White);
        support.Add(new Level1_26Script { balanceBar = beam, bearing = bearing, piston = piston });

        stage.Stand(Stock.CheeseWedge, x: -1.6f, size: 0.85f, on: -3.75f).JudgedOnDrop();
        stage.Stand(Stock.Watermelon, x: 0, size: 0.85f, on: -3.8f).JudgedOnDrop();
        stage.Stand(Stock.Doughnut, x: 1.6f, size: 0.8f, on: -3.75f).JudgedOnDrop();

        stage.WhenSolved(() => right.Emit(Stock.Star, at: (0, -1)));

        Node Pan(Picture load, float size, float shift = 0)
        {
            const float Depth = 2.05f;
            const float Dish = -1.76f;
            var pan = stage.Place(Level026Art.Pan, at: (0, 0), Depth).Wrong();
            pan.Pivot = (0.5f, 1);
            pan.AddSprite(load, (shift, Dish + size * 0.42f), size);
            return pan;
        }
    }
}
