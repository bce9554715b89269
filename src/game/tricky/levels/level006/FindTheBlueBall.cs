namespace Zubi.Tricky.Puzzles;

/// <summary>
/// Every ball in sight is the wrong colour. The blue one rattles in the vase, and falls out when the phone is upside down.
/// </summary>
internal sealed class FindTheBlueBall() : PuzzleScene(number: 6)
{
    private const string BallColour = "#2F7BF5";

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bedroom);
        var girl = stage.Person(Looks.Girl, x: -1.6f, height: 3.2f, expression: Expression.Sad, on: -2.6f).Named("Girl").Touchable();
        var wish = girl.Thinks(Level006Art.Ball, at: (0.8f, 2.3f));

        // Deep enough in the vase that, risen out of it, the ball sits in its mouth.
        var ball = stage.Place(Level006Art.Ball, at: (1.2f, -1.39f), size: 0.95f).Named("Blue ball");
        var vase = stage.Stand(Level006Art.Vase, x: 1.2f, size: 2.6f, on: -2.5f).Named("Vase");
        vase.Tappable(onTap: vase.Wobble);
        stage.Direct(new Level1_6Script { blueBall = ball });

        foreach (var (index, colour) in new[] { Theme.Attention, Theme.Logic, Theme.Tricky, Colour.Rgb(0xF78FC2) }.Index())
        {
            var other = Level006Art.Ball.Recoloured((BallColour, colour));
            stage.Stand(other, x: -1.95f + index * 1.3f, size: 0.95f, on: -3.65f + index % 2 * 0.15f).Named($"Other ball {index + 1}").Returns().Wrong();
        }

        // A ball of the wrong colour handed to her is turned down: she shakes her head and thinks of the blue one again.
        girl.DropTarget(dropped =>
        {
            if (dropped != ball)
            {
                girl.Wobble();
                wish.Nudge();
            }
        });

        stage.WhenSolved(() =>
        {
            wish.PopOut();
            girl.Act(Pose.Cheer, Expression.Happy);
            ball.Hop(0.25f);
        });
    }
}
