/*
 * Writes two chalk fractions with empty divisors and chains them, so that the result of the upper
 * one is the magnet the lower one needs. Stage keeps the finished pieces hidden and hands them to
 * a Level1_88Script on each divisor magnet. Dropping 10 under 20 reveals the upper row, 2
 * included; dropping that 2 under 150 reveals 75 and solves the level.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>No magnet says 75. The chalk lines under 20 and 150 are fraction bars: 20 over 10 is 2, and 150 over 2 is 75.</summary>
internal sealed class FindSeventyFive() : PuzzleScene(number: 88)
{
    private const float FractionX = -1.65f;
    private const float UpperBar = 1.65f;
    private const float LowerBar = -0.35f;
    /// <summary>
    /// Dividends sit this far above their bar, gaps and divisors this far below: for the upper bar
    /// that is 2.12 and 1.18.
    /// </summary>
    private const float FromBar = 0.47f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Classroom);
        stage.Place(Level088Art.Blackboard, at: (0, 0.6f), size: 5.2f);
        var pupil = stage.Person(Looks.Girl, x: -1.3f, height: 2.2f, expression: Expression.Sad, on: -3.75f).Touchable();
        stage.Stand(PropsArt.Table, x: 1, size: 2.3f, on: -3.7f);
        stage.Stand(Stock.Abacus, x: 1, size: 0.9f, on: -2.47f).Touchable();

        // The loose magnets keep to the right-hand column, clear of the two rows that the fractions and their results fill.
        Magnet(57, (1.75f, 2.15f)).Returns().Wrong();
        var ten = Magnet(10, (1.7f, 1.15f)).Turned(-6).Returns().Wrong();
        Magnet(64, (1.75f, 0.15f)).Turned(5).Returns().Wrong();
        Magnet(17, (1.75f, -0.85f)).Turned(-4).Returns().Wrong();
        var two = Magnet(2, (0.45f, UpperBar)).Returns().Wrong().Hidden();
        var seventyFive = Magnet(75, (0.45f, LowerBar)).Hidden();
        // The tick lands just above the answer, in the gap between the rows.
        var tickAt = stage.Spot("Answer", (0.45f, LowerBar + 1.05f), (0.5f, 0.5f));

        // Fraction draws the dividend and its bar, and the gap it returns is where the 10 is
        // accepted. The array's order is the order of appearance, 0.12 seconds apart: divisor,
        // equals sign, then 2.
        ten.Add(new Level1_88Script(Fraction(20, UpperBar, "tenMoveHere"), [Divisor(10, UpperBar), EqualsSign(UpperBar), two]));
        two.Add(new Level1_88Script(Fraction(150, LowerBar, "twoMoveHere"), [Divisor(2, LowerBar), EqualsSign(LowerBar), seventyFive])
        {
            SolvesAt = tickAt,
        });
        stage.WhenSolved(() =>
        {
            pupil.Act(Pose.Cheer, Expression.Happy);
            seventyFive.Emit(Stock.Star, at: (0, 0.7f), perSecond: 2);
        });

        Node Magnet(int number, Vec2 at)
        {
            var magnet = stage.Place(Level088Art.Magnet, at, size: 1.15f).Named(number.AsText());
            magnet.AddLabel(number.AsText(), (0, 0.04f), (1.05f, 0.7f), 92, Theme.Ink, FontWeight.Black);
            return magnet;
        }

        Node Fraction(int dividend, float barY, string gapName)
        {
            Magnet(dividend, (FractionX, barY + FromBar)).Rooted().Wrong();
            stage.Root.AddPanel((FractionX, barY), (1.3f, 0.05f), Colour.White, 0.025f);
            return stage.Spot(gapName, (FractionX, barY - FromBar), (0.8f, 0.2f));
        }

        // A second magnet with the divisor's number waits hidden in the gap, because the dropped
        // one is destroyed once it has been used.
        Node Divisor(int number, float barY) => Magnet(number, (FractionX, barY - FromBar)).Hidden();

        Node EqualsSign(float barY) => stage.Text("=", (-0.55f, barY), (0.7f, 0.9f), 120, Colour.White).Hidden();
    }
}
