/*
 * Sets up a sum that is answered only by typing: the keypad's digits go to Level1_7Script, which
 * compares the number with 1. The magnets on the board turn when tapped but feed nothing to that
 * script. Solving clears them away and shows the sum in their place.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The board tempts with 2 and 3. But the keypad is "below" too, and it has a 0 and a 1.</summary>
internal sealed class AddTheSmallestNumbers() : PuzzleScene(number: 7)
{
    private const int PerRow = 4;
    private const float BoardTop = 1.5f;

    private static readonly int[] OnTheBoard = [8, 3, 12, 6, 5, 17, 2, 7];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Classroom);
        var owl = stage.Place(Stock.Owl, at: (0, BoardTop + 0.55f), size: 1.25f).Rooted();
        var board = stage.Root.Child("Board", at: (0, 0.3f));
        var magnets = OnTheBoard.Select(Magnet).ToList();

        var sum = stage.Direct(new Level1_7Script { goalNumber = 1, Numbers = board });
        // The keypad needs the script's methods and the script needs the keypad's label, so the
        // label is set last.
        sum.inputText = stage.Keypad(sum.givenNumber, sum.Reset, sum.CalculateNumbers);

        stage.WhenSolved(() =>
        {
            magnets.ForEach(magnet => magnet.PopOut());
            stage.Text("0 + 1 = 1", board.Position, size: (3.8f, 1.4f), fontSize: 150).PopIn(delay: 0.7f);
            owl.Hop();
        });

        Node Magnet(int number, int index)
        {
            // Whole-number division gives the row, the remainder the column: index 5 is column 1,
            // row 1, at (-0.49, -0.49) from the board's middle.
            var at = board.Position + new Vec2(index % PerRow - 1.5f, 0.5f - index / PerRow) * 0.98f;
            var colour = Theme.Festive[index % Theme.Festive.Length];
            var magnet = stage.Root.AddDisc(at, 0.88f, colour).Node.Named("Magnet");
            magnet.AddLabel(number.AsText(), Vec2.Zero, magnet.Size, 96, Theme.TextOn(colour), FontWeight.Black);
            return magnet.Rooted().Tappable(magnet.Add(new Level1_7_2Script { rotateSpeed = 400 }).test);
        }
    }
}
