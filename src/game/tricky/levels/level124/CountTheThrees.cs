/*
 * Lays the numbered balloons out in rows, ties their strings to one knot above the gift, and sets
 * up a counter for the answer. The goal is derived from Numbers, so the balloons and the answer
 * change together. Solving fades the balloons without a three and puts a gold disc on the three in
 * the question.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The balloons carry all the threes but one, which stands in the question.</summary>
internal sealed class CountTheThrees() : PuzzleScene(number: 124)
{
    private const int Columns = 4;
    private const int MostEntered = 99;

    private static readonly string[] Numbers = ["3", "8", "33", "5", "9", "13", "3", "38", "3", "6", "8", "3"];
    private static readonly Vec2 Knot = (0, -2.1f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        var places = Numbers.Select((_, index) => PlaceOf(index)).ToList();
        places.ForEach(at => stage.Root.AddLine([at + (0, -0.65f), Knot], 0.02f, Theme.Muted.WithAlpha(0.5f)));
        stage.Stand(Stock.WrappedGift, x: 0, size: 0.85f, on: -2.6f).Rooted();
        foreach (var (index, number) in Numbers.Index())
        {
            var balloon = stage.Root.AddSprite(Level124Art.Balloon, places[index], 1.4f, Theme.Festive[index % Theme.Festive.Length]).Node;
            balloon.Turned(places[index].X * -6).Rooted().AddLabel(number, (0, 0.1f), (0.95f, 0.9f), 112, Colour.White, FontWeight.Black);
            if (!number.Contains('3'))
            {
                stage.WhenSolved(() => balloon.TweenAlpha(0.25f, 0.4f));
            }
        }

        // Counts digits, not balloons, so "33" gives two: eight on the balloons, plus the one in
        // the question, makes 9.
        stage.Counter(goal: string.Concat(Numbers).Count(digit => digit == '3') + 1).Most = MostEntered;
        stage.WhenSolved(() =>
        {
            var three = stage.Ui.questionText.WorldBoxOfLetters(stage.Ui.questionText.IndexOfWord("3"));
            stage.Root.AddDisc(three.Centre, 0.6f, Theme.Gold).Node.PopIn();
        });
    }

    private static Vec2 PlaceOf(int index)
    {
        // Columns run from -1.5 to 1.5 about the middle. Lower rows are narrower and outer
        // balloons hang lower: index 5 is row 1, column -0.5, at (-0.635, 0.74).
        var (row, column) = (index / Columns, index % Columns - 1.5f);
        return (column * (1.36f - 0.09f * row), 2.15f - row * 1.3f - MathF.Abs(column) * 0.22f);
    }
}
