/*
 * Writes three numbers on the board and lays a draggable card with a false number over each. The
 * cards show 6 + 4 + 7 = 17, but the numbers behind them make 2 + 5 + 3 = 10, which is the
 * counter's goal. The counter takes that answer only after the cards have been moved off the
 * numbers.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The cards on the board add up to the wrong sum. The real numbers are written behind them.</summary>
internal sealed class FindTheSum() : PuzzleScene(number: 23)
{
    private const float Row = 0.4f;
    private const float Spacing = 1.4f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Classroom);
        var teacher = stage.Person(Looks.Grandpa, x: -2.05f, height: 2.3f, Pose.Reach, on: -2.55f).Touchable();
        var pupil = stage.Person(Looks.Girl, x: 1.95f, height: 1.9f, facesLeft: true, on: -2.55f).Touchable();
        stage.Stand(PropsArt.Table, x: 0, size: 1.7f, on: -2.55f);
        stage.Stand(Stock.Abacus, x: -0.3f, size: 0.7f, on: -1.66f).Touchable();
        stage.Stand(Stock.Books, x: 0.42f, size: 0.55f, on: -1.66f).Touchable();

        (int Hidden, int Shown, Colour Colour)[] terms = [(2, 6, Theme.Attention), (5, 4, Theme.Memory), (3, 7, Theme.Math)];
        List<Node> cards = [];
        foreach (var (index, term) in terms.Index())
        {
            // The middle term sits at x = 0, so indexes 0, 1 and 2 give -1.4, 0 and 1.4. This
            // centring holds for three terms only.
            var at = new Vec2((index - 1) * Spacing, Row);
            stage.Text(term.Hidden.AsText(), at, size: (0.8f, 1.1f), fontSize: 140);
            if (index > 0)
            {
                // Each plus stands half a spacing to the left of its term, at -0.7 and 0.7; the
                // first term has none before it.
                stage.Text("+", (at.X - Spacing / 2, Row), size: (0.4f, 0.8f), fontSize: 90);
            }
            // The order of 1 lifts the card over the number written at the same place.
            var card = stage.Root.AddCard(at, (0.95f, 1.4f), term.Colour).Named("Box").Turned(index % 2 == 0 ? 4 : -3).Ordered(1);
            card.AddLabel(term.Shown.AsText(), Vec2.Zero, (0.8f, 1.1f), 150, Colour.White, FontWeight.Black);
            card.AddDisc((0, 0.6f), 0.2f, Theme.Gold);
            cards.Add(card.Draggable());
        }

        // A thin strip through all three numbers, 2 * 1.4 + 0.3 = 3.1 wide, so that one test
        // serves for the whole row.
        var numbers = stage.Spot("Numbers", at: (0, Row), size: (2 * Spacing + 0.3f, 0.3f));
        // The condition is a function, so it looks at where the cards lie when it is called, not
        // at where they lay when the stage was built.
        stage.Counter(terms.Sum(term => term.Hidden), caption: stage.Word(3)).OnlyIf = () => !numbers.IsCoveredBy(cards);

        stage.WhenSolved(() =>
        {
            teacher.Act(Pose.Wave, Expression.Happy);
            pupil.Act(Pose.Cheer, Expression.Happy).Emit(Stock.Star, at: (0, 1));
            cards.ForEach(card => card.TweenAlpha(0, 0.4f));
        });
    }
}
