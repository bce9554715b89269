/*
 * Asks for the number of triangles on a counter whose own two arrow buttons belong to the answer.
 * The goal is the sum of the two constants, and the same constants write the explanation shown on
 * solving, so the two stay in step.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The pyramid holds six triangles. The counter's own two buttons make eight.</summary>
internal sealed class HowManyTriangles() : PuzzleScene(number: 18)
{
    private const int InThePyramid = 6;
    private const int Buttons = 2;

    // The buttons swell as far as the gaps beside the number allow.
    private const float Swell = 1.12f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Desert);
        var pyramid = stage.Place(Level018Art.Pyramid, at: (0, 0.1f), size: 5).Touchable();
        stage.Stand(Stock.Camel, x: 0.9f, size: 1.2f, on: -2.55f).Touchable();
        var sage = Looks.Grandpa with { Top = Colour.White, Bottom = Colour.White, Extras = Extras.Beard | Extras.Moustache };
        var pythagoras = stage.Person(sage, x: -1.35f, height: 1.7f, Pose.Hold, on: -2.55f).Touchable();

        // The goal is 6 + 2 = 8; a player who counts only the pyramid enters 6 and is short by the
        // buttons.
        var counter = stage.Counter(InThePyramid + Buttons, caption: stage.Word(3), arrow: Level018Art.Arrow);
        counter.MarkAt = pyramid;

        stage.WhenSolved(() =>
        {
            pythagoras.Act(Pose.Cheer, Expression.Happy);
            stage.Text($"{InThePyramid.AsText()} + {Buttons.AsText()}", at: (1.65f, 1.9f), size: (2, 1), fontSize: 130).PopIn();
            // The buttons are found by the name of the arrow picture given to the counter, so both
            // places must use the same picture.
            foreach (var button in Scenes.FindAll(Level018Art.Arrow.Name))
            {
                button.TweenScale(Swell, 0.3f).Swinging();
            }
        });
    }
}
