/*
 * Plays the how-to-play demonstration for adding two distances and setting the total on a slider.
 * Play is a timed sequence: it shows a route with two legs, points at each leg's label, displays
 * the sum, drags the slider to an estimate, reveals the true total and sets the ship moving. Its
 * board.At times follow the Captions ranges, so a change to one needs a matching change to the
 * other.
 */
namespace Zubi.MiniGames.WarpTravel;

public sealed class WarpTravelClip : HowToPlayClip
{
    /// <summary>
    /// Close to the true total but not equal to it: 9.56 + 9.15 = 18.71, so the clip shows a near
    /// estimate being accepted.
    /// </summary>
    private const float Estimate = 18.6f;
    private const float DragSeconds = 2;

    private static readonly float[] Legs = [9.56f, 9.15f];

    public override Word Title => new(4, 1, 1);

    public override Caption[] Captions =>
    [
        new(new(4, 1, 2), 0, 3.5f), new(new(4, 1, 3), 3.5f, 7), new(new(4, 1, 4), 7, 11),
        new(new(4, 1, 5), 11, 15), new(new(4, 1, 6), 15, 19),
    ];

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var total = WarpLevel.TotalOf(Legs);
        board.Stage.AddBackdrop(WarpTravelArt.Space);
        var route = new Route(board.Stage, bottom: -2.3f, top: 2.1f);
        route.Show(Legs, [0, 1, 2]);
        var spaceShip = Math1UfoScript.Create(board.Stage, route);
        var ruler = Math1SliderScript.Create(board.Stage, bottom: -2.85f, top: 2.95f);
        ruler.SetSliderStep(0, 20);

        yield return board.At(0.8f);
        foreach (var label in route.midPoints)
        {
            yield return board.PointAt(board.PlaceOf(label) + Vec2.Down * 0.25f);
            label.Nudge();
            yield return Wait.Seconds(0.8f);
        }
        board.WithdrawHand();
        yield return board.At(3.5f);
        var sum = $"{Legs[0].AsDistance()} + {Legs[1].AsDistance()} = {total.AsDistance()}";
        board.Stage.AddPill(sum, (0.12f, 2.78f), (3, 0.6f)).Node.Parent?.PopIn();

        yield return board.At(7.3f);
        var grip = new Vec2(-0.4f, 0) + ruler.Node.LocalPosition;
        var dragged = board.Stage.Child("Grip", grip + ruler.PlaceOf(0));
        // Subtracting grip turns the dragged node's place back into the ruler's own coordinates.
        // At the start, grip + PlaceOf(0) - grip gives PlaceOf(0), so the handle does not jump.
        dragged.Add(new Hooks { Step = () => ruler.DragTo(dragged.LocalPosition - grip) });
        yield return board.Drag(dragged, grip + ruler.PlaceOf(Estimate), DragSeconds);
        dragged.Destroy();
        board.WithdrawHand();

        yield return board.At(11);
        ruler.Handle.ShowVerdict(isRight: true);
        ruler.MarkTruth(total);
        board.Tick((-1.6f, 0.2f));
        yield return board.At(15);
        spaceShip.move = true;
    }
}
