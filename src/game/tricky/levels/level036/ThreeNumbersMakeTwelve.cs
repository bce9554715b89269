namespace Zubi.Tricky.Puzzles;

/// <summary>No three of the six balls make 12. But nobody said that they must be three different ones.</summary>
internal sealed class ThreeNumbersMakeTwelve() : PuzzleScene(number: 36)
{
    private const int PerRow = 3;
    private const float BallSize = 1.25f;
    private const float PickSeconds = 0.4f;
    private static readonly Vec2 TabAt = (1.95f, 0.62f);

    private static readonly int[] Numbers = [5, 2, 8, 4, 7, 9];

    private static readonly Colour[] Colours =
        [Colour.Rgb(0xFF8A3D), Colour.Rgb(0x2F7BF5), Theme.Ink, Theme.Memory, Colour.Rgb(0xE8455F), Colour.Rgb(0xFFC531)];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level036Art.PoolTable);
        var board = stage.Text("", at: (0, 2.1f), size: (4, 0.9f), fontSize: 110, Colour.White).Named("Board");

        // The count of balls picked, on a tab at the board's corner beside a tapping hand, so that it reads as taps rather than as a sum.
        var tab = board.AddPanel(TabAt, (1.2f, 0.56f), Theme.Gold, Panel.Pill).Node.Hidden();
        tab.AddSprite(Icons.HandTapFill, (-0.27f, 0), 0.42f, Theme.Ink);
        var tally = tab.AddLabel("", (0.24f, 0), (0.5f, 0.5f), 70, Theme.Ink, FontWeight.Black);
        var sum = stage.Direct(new Level1_36_2Script { Equation = board.Get<Label>(), tapCounterText = tally, TapIcon = tab });

        foreach (var (index, number) in Numbers.Index())
        {
            var at = new Vec2((index % PerRow - 1) * 1.45f, -0.2f - index / PerRow * 1.9f);
            stage.Root.AddEllipse(at + (0.06f, -0.45f), (BallSize, 0.5f), Theme.Shadow);
            var ball = stage.Place(Level006Art.Ball.Recoloured(("#2F7BF5", Colours[index])), at, BallSize).Named($"Ball {number.AsText()}");
            ball.AddDisc(Vec2.Zero, 0.7f, Colour.White);
            ball.AddLabel(number.AsText(), Vec2.Zero, ball.Size, 96, Theme.Ink, FontWeight.Black);
            ball.Rooted().Tappable(() =>
            {
                sum.Add(number);
                Picked(ball, number);
            });
        }

        stage.WhenSolved(() =>
        {
            board.Get<Label>().Colour = Theme.Gold;
            board.Emit(Stock.Star, at: (0, -1.5f));
        });

        // A ring flashes round the ball, and its number flies up to the board.
        void Picked(Node ball, int number)
        {
            var ring = stage.Root.AddEllipse(ball.Position, (BallSize, BallSize), Colour.Clear);
            (ring.Colour, ring.Stroke) = (Theme.Gold, 0.12f);
            ring.Node.TweenScale(1.35f, PickSeconds);
            ring.Node.TweenAlpha(0, PickSeconds).Then(ring.Node.Destroy);

            var flying = stage.Root.AddLabel(number.AsText(), ball.Position, (0.8f, 0.8f), 96, Theme.Gold, FontWeight.Black).Node;
            flying.TweenPosition(board.Position, PickSeconds);
            flying.TweenAlpha(0, PickSeconds).Eased(Ease.InQuad).Then(flying.Destroy);
        }
    }
}
