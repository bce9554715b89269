/*
 * Sends mouse, wheel and key events to a simulated desktop player and checks what Input then
 * reports. The constructor adds a script whose step logs the phase of each current touch, so
 * phases reach the log only when ticks run. log.Take() joins the lines and empties the log, so
 * each check covers what came since the previous one.
 */
using System.Numerics;

namespace Zubi.Tests;

public sealed class ControlTests : IDisposable
{
    private static readonly Vec2 Somewhere = (300, 700);

    private readonly TestWorld world = new();
    private readonly List<string> log = [];

    public ControlTests() => new Node("senses").With(
        new PhoneSenses(),
        new Hooks { Step = () => log.AddRange(Input.Touches.Select(touch => $"{touch.Phase}")) });

    private DesktopControls Controls => world.Runtime.Controls;

    public void Dispose() => world.Dispose();

    [Fact]
    public void HoveringIsNoTouchAndADoubleClickWithinOneTickLosesNoPhase()
    {
        world.MoveTo(Somewhere, 0.1f);
        Assert.Empty(log);

        for (var click = 0; click < 2; click++)
        {
            Controls.MouseDown(MouseButton.Left);
            Controls.MouseUp(MouseButton.Left);
        }
        world.Tick();
        Assert.Equal("Began", log.Take());
        world.Tick(6);
        // Both clicks arrive between two ticks, yet four phases come out: one on the first tick
        // and the other three over later ticks.
        Assert.Equal("Ended, Began, Ended", log.Take());
    }

    [Fact]
    public void ADragReportsItsMovesAndLosingFocusCancelsIt()
    {
        world.Press(Somewhere);
        world.Tick();
        Controls.MouseMove(Somewhere + (10, 0));
        Controls.MouseMove(Somewhere + (30, 5));
        world.Tick();
        // The moves add up over the tick: the delta is the full (30, 5) since the last tick, not
        // the final move's (20, 5).
        Assert.Equal(new Vec2(30, 5), Input.Touches[0].Delta);

        Controls.KeyDown(Key.Left);
        Controls.LoseFocus();
        world.Wait(1);

        Assert.Equal("Began, Stationary, Moved, Cancelled", log.Take());
        Assert.False(Input.IsHeld(Key.Left));
    }

    [Fact]
    public void PinnedFingersStayUntilClickedAgainOrANewSceneComes()
    {
        world.Pin(Somewhere);
        Controls.KeyDown(Key.Control);
        world.Tap(Screen.Centre);
        Controls.KeyUp(Key.Control);
        Assert.Equal([Somewhere, Screen.Centre], Input.Touches.Select(touch => touch.Position));

        // A click 20 units from the first pinned finger is near enough to remove it instead of
        // pinning a third.
        world.Pin(Somewhere + (20, 0));
        Assert.Equal(Screen.Centre, Assert.Single(Input.Touches).Position);

        world.PressKey(Key.PageDown, 1);
        Assert.Equal(0, Screen.Brightness);
        Scenes.Load(new TestScene("next"));
        world.Tick(3);
        Assert.Equal((0, 1f), (Input.Touches.Count, Screen.Brightness));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheWheelPinchesAtTheCursorAndThenLetsGo(int direction)
    {
        world.Wheel(Screen.Centre, direction);
        // Spread reads two touches by index, so a first turn of the wheel must already have put
        // both fingers down.
        var before = Spread();
        world.Wheel(Screen.Centre, direction * 2);

        Assert.Equal(direction, MathF.Sign(Spread() - before));
        Assert.Equal(Screen.Centre, Input.Touches[0].Position);
        world.Wait(0.5f);
        Assert.Empty(Input.Touches);

        static float Spread() => Vec2.Distance(Input.Touches[0].Position, Input.Touches[1].Position);
    }

    [Fact]
    public void ArrowsTiltAndSpaceShakes()
    {
        Controls.KeyDown(Key.Up);
        world.Tick(5);
        // The tilt builds up over ticks: about a third after 5, the full 1 after 15.
        Assert.InRange(Input.Acceleration.Y, 0.3f, 0.4f);
        world.Tick(10);
        Assert.Equal(1, Input.Acceleration.Y, 0.001f);
        Controls.KeyUp(Key.Up);
        world.Wait(0.3f);
        Assert.Equal(-Vector3.UnitZ, Input.Acceleration);

        Controls.KeyDown(Key.Space);
        var felt = new SortedSet<float>();
        for (var tick = 0; tick < 12; tick++)
        {
            world.Tick();
            felt.Add(Input.Acceleration.Z);
        }
        // The set folds twelve readings into their distinct values, so the shake shows only -3 and
        // 3.
        Assert.Equal([-3, 3], felt);
    }

    [Fact]
    public void AFocusedFieldTakesEveryKeyAndOnlyTheTopmostPanelHearsBack()
    {
        Canvas.Create("upper", order: 2).Add(new BackHandler(() => log.Add("upper")));
        var canvas = Canvas.Create("lower", order: 1).With(new BackHandler(() => log.Add("lower")));
        var label = canvas.AddLabel("", Vec2.Zero, (400, 100), 40, Colour.White);
        var field = label.Node.Add(new InputField(label));
        world.Tap(field.Node);

        world.Type("Жук7");
        world.PressKey(Key.Backspace);
        Controls.KeyDown(Key.Space);
        world.Tick();
        // With the field focused, the held Space does not shake: the acceleration stays at its
        // resting (0, 0, -1).
        Assert.Equal(("Жук", -Vector3.UnitZ), (field.Text, Input.Acceleration));

        world.PressKey(Key.Escape);
        Assert.Empty(log);
        // The field used up the first Escape. The second reaches the handler on the canvas of
        // order 2 and not the one below it.
        world.PressKey(Key.Escape);
        Assert.Equal("upper", log.Take());
    }
}
