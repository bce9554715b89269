namespace Zubi.Tricky.Puzzles;

/// <summary>No path leads through the maze. The exit has been in plain sight all along, written on its sign.</summary>
internal sealed class FindTheExit() : PuzzleScene(number: 90)
{
    private const float MouseSize = 0.75f;
    private const float RunSpeed = 4.5f;

    // Beside the start sign, not over its word.
    private static readonly Vec2 MouseStart = (-2.1f, 2.05f);

    // No way leads through the maze, so the mouse runs round it: down the lawn at its left, then to the cheese.
    private static readonly Vec2[] WayRound = [(-2.45f, MouseStart.Y), (-2.45f, -3.2f), (-1.95f, -3.2f)];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level090Art.Lawn);
        stage.Place(Level090Art.Maze, at: (0, -0.4f), size: 4.3f).Named("Maze").Rooted().Wrong();
        Sign(Words.Start, x: -0.45f, on: 1.65f).Named("Start").Wrong();
        Sign(Words.Exit, x: 0.6f, on: -3.85f).Named("Exit").SolvesOnTap().TickAtCentre();
        stage.Stand(Stock.CheeseWedge, x: -1.2f, size: 0.8f, on: -3.6f).Rooted().Wrong();
        var mouse = stage.Place(Stock.Mouse, at: MouseStart, MouseSize).Named("Mouse").Mirrored().JudgedOnDrop();

        stage.WhenSolved(() => stage.Manager.Run(RunRound()));

        IEnumerable<Wait> RunRound()
        {
            mouse.Settle();
            foreach (var point in WayRound)
            {
                // The picture faces left; a mirrored mouse faces right.
                var facing = point.X < mouse.Position.X ? 1 : -1;
                mouse.Scale = (facing * MathF.Abs(mouse.Scale.X), mouse.Scale.Y);
                yield return Wait.For(mouse.TweenPosition(point, Vec2.Distance(mouse.Position, point) / RunSpeed));
            }
            mouse.Emit(Stock.RedHeart, at: (0, 0.6f));
        }

        Node Sign(Word word, float x, float on)
        {
            var sign = stage.Stand(Level090Art.Sign, x, size: 1.55f, on);
            sign.AddLabel(word.Text, (0, 0.22f), (1.35f, 0.55f), 60, Theme.Ink, FontWeight.Black).Wraps = false;
            return sign;
        }
    }
}
