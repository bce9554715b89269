/*
 * Lays out three sums in rows and sets a counter whose goal is the answer to the third. The local
 * helper builds each row and hands back its first picture and its answer text. Only the last row's
 * pair is kept, because the solved handler writes the answer over its "?" and pins the count to
 * its bunch.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A bunch is worth its grapes, and the last bunch is one short. Its count is shown on its outer side, clear of the sign.</summary>
internal sealed class AddUpTheFruit() : PuzzleScene(number: 133)
{
    /// <summary>
    /// Nine and nine make 18, 9 − 2 = 7 prices the apple at 2, and so 8 + 2 = 10.
    /// </summary>
    private const int Sum = 10;
    private const int MostEntered = 30;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Farmyard);
        stage.Place(Level133Art.Stall, at: (0, 0.1f), size: 5.5f);
        Equation(y: 1.45f, Level133Art.NineGrapes, "+", Level133Art.NineGrapes, "18");
        Equation(y: 0.05f, Level133Art.NineGrapes, "−", Stock.RedApple, "7");
        var (bunch, result) = Equation(y: -1.35f, Level133Art.EightGrapes, "+", Stock.RedApple, "?");

        stage.Counter(goal: Sum).Most = MostEntered;
        stage.WhenSolved(() =>
        {
            var label = result.PopIn().Get<Label>();
            (label.Text, label.Colour) = (Sum.AsText(), Theme.Right);
            bunch.AddDisc((-0.42f, -0.38f), 0.5f, Theme.Gold).Node.PopIn()
                .AddLabel("8", Vec2.Zero, (0.45f, 0.45f), 60, Theme.Ink, FontWeight.Black);
        });

        (Node First, Node Result) Equation(float y, Picture first, string sign, Picture second, string answer)
        {
            stage.Text(sign, (-0.8f, y), (0.6f, 0.9f), 120);
            stage.Place(second, at: (0.05f, y), size: second == Stock.RedApple ? 1 : 1.25f).Rooted();
            stage.Text("=", (0.9f, y), (0.6f, 0.9f), 120);
            return (stage.Place(first, at: (-1.6f, y), size: 1.25f).Rooted(), stage.Text(answer, (1.7f, y), (1, 1), 140));
        }
    }
}
