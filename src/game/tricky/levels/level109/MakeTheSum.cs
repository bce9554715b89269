/*
 * Lays out puzzle 109: the nine of the question, six balls in two rows and a tally of the taps. A
 * click on a ball goes to Level1_109Script.Add, and Level1_109_2Script on the nine changes the
 * wanted sum when it is turned.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>No three of the balls make nine. The nine in the question can be turned into a six.</summary>
internal sealed class MakeTheSum() : PuzzleScene(number: 109)
{
    private const int Columns = 3;

    /// <summary>
    /// The smallest sum of three is 1 + 2 + 3 = 6 and the next is 1 + 2 + 7 = 10, so 9 is out of
    /// reach. Other numbers must keep both facts.
    /// </summary>
    private static readonly int[] Numbers = [7, 1, 8, 3, 9, 2];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level109Art.PoolTable);
        var nine = stage.Text("9", at: (0, 2.2f), size: (1.3f, 1.6f), fontSize: 220).Named("Nine").Touchable();
        var tally = stage.Text("", at: (0, -2.7f), size: (1, 0.8f), fontSize: 96, Colour.White);
        var sum = stage.Direct(new Level1_109Script { tapCounterText = tally.Get<Label>(), gameText = nine.Get<Label>() });
        stage.Manager.Node.Position = (0, -2.6f);

        foreach (var (index, number) in Numbers.Index())
        {
            // The row relies on whole-number division. Index 4 gives column 1 and row 1, so x = 0
            // and y = 0.1 - 1.45 = -1.35.
            var at = new Vec2((index % Columns - 1) * 1.45f, 0.1f - index / Columns * 1.45f);
            var ball = stage.Root.AddDisc(at, 1.2f, number == 8 ? Theme.Ink : BallColour(index)).Node.Named($"Ball {number}");
            ball.AddEllipse((-0.26f, 0.42f), (0.26f, 0.12f), Colour.White.WithAlpha(0.5f)).Node.Turned(30);
            ball.AddDisc(Vec2.Zero, 0.68f, Colour.White).Node
                .AddLabel(number.AsText(), Vec2.Zero, (0.66f, 0.66f), 92, Theme.Ink, FontWeight.Black);
            ball.Add(new PointerArea()).Clicked += () => sum.Add(number, ball);
            // The nine's script needs this ball, so without a 9 in Numbers the question could not
            // be turned.
            if (number == 9)
            {
                nine.Add(new Level1_109_2Script(sum, ball));
            }
        }
    }

    private static Colour BallColour(int index) => Theme.Festive[index % Theme.Festive.Length];
}
