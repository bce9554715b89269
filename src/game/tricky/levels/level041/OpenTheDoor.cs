/*
 * Stages a closed hatch whose wheel is handed to Level1_41Script as its handle. The key and the
 * hammer are judged when dropped. Solving turns the wheel half round and swings the door.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The hatch has no keyhole and gives way to no hammer. Its wheel turns, but only clockwise.</summary>
internal sealed class OpenTheDoor() : PuzzleScene(number: 41)
{
    private const float SwingSeconds = 0.7f;
    private const float OpenDegrees = 78;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level041Art.Wall);
        var zubi = stage.Root.AddMascot((0.2f, -2.2f), 2.6f, MascotMood.Happy).Node;

        // The hinge stands 1.69 left of centre and the door 1.69 right of the hinge, so the shut
        // door is centred at x = 0 but swings about that left line. The wheel is the door's child
        // and swings with it.
        var hinge = stage.Root.Child("Hinge", at: (-1.69f, 0));
        var door = hinge.AddSprite(Level041Art.Door, (1.69f, 0), 5.05f).Node.Touchable().Wrong();
        var wheel = door.AddSprite(Level041Art.Valve, (0, -0.39f), 2.4f).Node.Named("Handle").With(new CircleCollider()).Touchable();
        stage.Direct(new Level1_41Script { handle = wheel });

        stage.Stand(Stock.OldKey, x: -1.7f, size: 1, on: -3.7f).JudgedOnDrop();
        stage.Stand(Stock.Hammer, x: 1.7f, size: 1.05f, on: -3.7f).JudgedOnDrop();

        stage.WhenSolved(() =>
        {
            wheel.TweenAngle(wheel.Angle - 180, SwingSeconds);
            hinge.TweenTurnY(OpenDegrees, SwingSeconds).After(0.3f).Then(() => zubi.Hop());
        });
    }
}
