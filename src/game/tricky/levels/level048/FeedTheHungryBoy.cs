namespace Zubi.Tricky.Puzzles;

/// <summary>The meat goes in the pan and the pan on the oven, which stays cold: its plug lies behind it, beside the socket.</summary>
internal sealed class FeedTheHungryBoy() : PuzzleScene(number: 48)
{
    private const float ShelfTop = 1.1f;
    // Slid aside as far as the wall allows, the oven's right side still shows.
    private const float OvenSlidesTo = 1.35f;

    // Let go anywhere else, the meat and the pan are back on the shelf in time for the next try.
    private const float ReturnSpeed = 12;
    private const float ServeAfter = 0.5f;
    private const float ServeSeconds = 0.6f;
    private const float ServeJump = 0.8f;
    private const float ServedScale = 0.8f;
    private static readonly Vec2 InHand = (0.15f, 0.3f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level048Art.Kitchen);
        var socket = stage.Place(Level048Art.Socket, at: (-0.45f, -1.05f), size: 0.8f).Named("socket");
        var cord = stage.Root.AddLine([], 0.07f, Colour.Rgb(0x3D3566));
        // Its head peeks out on the floor past the oven's side: something is plugged in behind it, or should be.
        var plug = stage.Place(Level048Art.Plug, at: (-0.95f, -2.5f), size: 0.7f).Named("Plug").HitBox((0.9f, 0.9f)).Returns();
        var oven = stage.Stand(Level048Art.Oven, x: 0.1f, size: 2.5f, on: -2.85f).Named("oven").Touchable()
            .With(new DragSlider(0.1f, OvenSlidesTo));
        var lamp = oven.AddDisc((0, 0.75f), 0.17f, Theme.Logic).Node.Hidden();
        var power = socket.Add(new Level1_48_5Script { Plug = plug, Cord = cord, Oven = oven, Lamp = lamp });
        // Behind the oven the socket cannot be reached: the plug comes back, and the oven, still cold, shudders where it stands.
        socket.Tappable(power.ToggleSwitch).Accepts(plug, () =>
        {
            if (oven.WorldBox.Overlaps(socket.WorldBox))
            {
                power.ShowIfCold();
            }
            else
            {
                power.ToggleSwitch();
            }
        });
        oven.Tappable(power.ShowIfCold);

        var boy = stage.Person(Looks.Boy, x: -1.95f, height: 3.2f, expression: Expression.Sad, on: -3.4f).Touchable();
        var thought = boy.Thinks(Stock.MeatOnBone, at: (0.3f, 2.35f));

        stage.Place(PropsArt.Shelf, at: (1, ShelfTop - 0.3f), size: 3.3f);
        var pan = stage.Stand(Level048Art.Pan, x: 1.65f, size: 1.9f, on: ShelfTop).Named("pan").HitBox((1.9f, 1)).Returns(ReturnSpeed);
        var meat = stage.Stand(Stock.CutOfMeat, x: 0, size: 1, on: ShelfTop).Named("Meat").Returns(ReturnSpeed);
        var cooking = stage.Direct(new Level1_48_2Script { meat = meat, pan = pan, ovenObj = oven });
        boy.DropTarget(_ => boy.Fail());

        stage.Direct(new Level1_48_4Script { Cooking = cooking, Power = power });
        stage.Manager.Node.Position = (0.5f, 2.1f);
        stage.WhenSolved(() =>
        {
            thought.PopOut();
            meat.Show(Stock.MeatOnBone);
            meat.Emit(Stock.Cloud, at: (0, 0.4f));
            boy.Act(Pose.Cheer, Expression.Happy);

            // Cooked, it jumps from the pan into his hand: dinner is served.
            stage.Manager.Delay(ServeAfter, () =>
            {
                boy.Act(Pose.Hold, Expression.Happy);
                meat.SetParent(boy.Puppet.Hand);
                meat.TweenJump(InHand, ServeJump, ServeSeconds);
                meat.TweenScale(meat.Scale.X * ServedScale, ServeSeconds);
            });
        });
    }
}
