/*
 * Drives buttons, drag areas, scroll lists and the Enter key with simulated fingers and keys in a
 * TestWorld, then compares what the handlers wrote to a shared log. Handlers append words as they
 * run, so the expected text fixes their order as well as their number. Take hands over the entries
 * gathered so far and leaves the log empty for the next step. The last test stands apart and only
 * checks the arithmetic of a chart's axis.
 */
namespace Zubi.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> log = [];
    /// <summary>
    /// Field initialisers run in textual order, so the world stands before the canvas is created.
    /// </summary>
    private readonly Node canvas = Canvas.Create("canvas");

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The "down 0" entries show that Input.Touches is empty while the button holds the finger.
    /// Leaving the button before lifting gives exit, then up, and no click.
    /// </summary>
    [Fact]
    public void AButtonHearsAFingerInOrderAndKeepsItFromWhatLiesBeneath()
    {
        new Node("beneath") { Size = Screen.WorldSize }.With(new BoxCollider(), new Probe("collider", log));
        var button = canvas.Child("button", size: (200, 200)).Add(new Button(() => log.Add("bound")));
        button.Entered += () => log.Add("enter");
        button.Pressed += _ => log.Add($"down {Input.Touches.Count}");
        button.Released += () => log.Add("up");
        button.Clicked += () => log.Add("click");
        button.Exited += () => log.Add("exit");
        world.Tick();
        log.Clear();

        world.Tap(button.Node);
        Assert.Equal("enter, down 0, up, bound, click, exit", log.Take());

        world.Drag(0.2f, Screen.Centre, (100, 100));
        Assert.Equal("enter, down 0, exit, up", log.Take());

        // A finger that went down on the collider stays with it to the release, so the button
        // hears only enter and exit.
        world.Drag(0.2f, (100, 100), Screen.Centre);
        Assert.Equal("collider press, enter, exit, collider release", log.Take());

        // A button that is switched off logs nothing yet still covers the collider, which stays
        // silent too.
        button.Interactable = false;
        world.Tap(button.Node);
        Assert.Empty(log);
    }

    [Fact]
    public void ADraggedThingIsDroppedOnWhatItCoversUnlessTheDragIsCancelled()
    {
        var slot = canvas.Child("slot", (300, 0), (200, 200)).Add(new PointerArea());
        var piece = canvas.Child("piece", (-300, 0), (200, 200)).Add(new PointerArea { DragAxes = Axes.Both });
        slot.Dropped += dropped => log.Add($"drop {dropped.Node}");
        piece.Clicked += () => log.Add("click");
        piece.Dragged += touch => piece.Node.LocalPosition = canvas.ScreenToLocal(touch.Position);
        piece.DragEnded += _ => log.Add("end");

        world.Drag(piece.Node, slot.Node);
        Assert.Equal("drop piece, end", log.Take());

        // The first drop left the piece on the slot, so this drag starts there and moves 40 units.
        // Losing focus cancels it: DragEnded still runs, but Dropped does not.
        world.Press(piece.Node.ScreenPosition);
        world.MoveTo(slot.Node.ScreenPosition + (40, 0), 0.1f);
        world.Runtime.Controls.LoseFocus();
        world.Tick(2);
        Assert.Equal("end", log.Take());
    }

    /// <summary>
    /// Ten rows of 200 make 2000 units of content in a window of 600, so the scroll offset runs
    /// from 0 to 1400.
    /// </summary>
    [Fact]
    public void AListFollowsDragAndWheelWithinItsEndsAndHidesWhatIsOutside()
    {
        var list = canvas.Child("list", size: (600, 600)).Add(new ScrollView(Axes.Vertical));
        list.Content.Add(Layout.Column(gap: 0));
        for (var i = 0; i < 10; i++)
        {
            var name = $"row {i}";
            list.Content.AddPanel(Vec2.Zero, (600, 200), Colour.Red).Node.Add(new Button(() => log.Add(name)));
        }
        world.Tick();
        // This point is 100 units past the list's lower edge, where row 3 would lie if it were not
        // clipped. The empty log checked after the drag covers this tap too.
        var below = Screen.Centre - (0, 400);
        world.Tap(below);
        Assert.NotEqual("#FF0000", Frames.ColourAt(world, below));

        world.Drag(0.2f, Screen.Centre, Screen.Centre + (0, 200));
        var letGoAt = Scrolled();
        world.Wait(3);
        Assert.Empty(log);
        Assert.InRange(letGoAt, 200, 250);
        Assert.InRange(Scrolled(), letGoAt + 50, 1000);

        // The wheel is stopped by the end at 1400. The centre is then 1400 + 300 = 1700 units down
        // the content, inside row 8, which spans 1600 to 1800.
        world.Wheel(Screen.Centre, -30);
        world.Wait(1);
        world.Tap(Screen.Centre);
        Assert.Equal(("row 8", 1400f), (log.Take(), Scrolled()));

        world.Drag(0.2f, Screen.Centre, Screen.Centre - (0, 3000));
        Assert.Equal(0, Scrolled());

        // Unscrolled content rests at 300, half the list's height, so subtracting that makes the
        // start 0.
        float Scrolled() => list.Content.LocalPosition.Y - 300;
    }

    [Fact]
    public void NestedListsShareDragsByDirection()
    {
        var page = canvas.Child("page", size: (800, 800)).Add(new ScrollView(Axes.Vertical));
        page.Content.Size = (800, 3000);
        var row = page.Content.Child("row", (0, -400), (800, 400)).Add(new ScrollView(Axes.Horizontal));
        row.Content.Size = (3000, 400);
        var (pageHome, rowHome) = (page.Content.LocalPosition, row.Content.LocalPosition);

        world.Drag(0.3f, Screen.Centre, Screen.Centre + (-200, 30));
        Assert.True(page.Content.LocalPosition == pageHome && row.Content.LocalPosition.X < rowHome.X - 150);

        world.Drag(0.3f, Screen.Centre, Screen.Centre + (30, 200));
        Assert.True(page.Content.LocalPosition.Y > pageHome.Y + 150);
    }

    /// <summary>
    /// The press that catches the coasting list is spent on stopping it, so its release gives no
    /// click; only the next tap on the resting list does.
    /// </summary>
    [Fact]
    public void PressingAButtonInARacingListOnlyStopsTheList()
    {
        var list = canvas.Child("list", size: (600, 600)).Add(new ScrollView(Axes.Vertical));
        list.Content.Size = (600, 9000);
        list.Content.Child("row", (0, -4500), (600, 9000)).Add(new Button(() => log.Add("click")));
        world.Drag(0.1f, Screen.Centre, Screen.Centre + (0, 280));

        world.Press(Screen.Centre);
        var held = list.Content.LocalPosition;
        world.Wait(0.5f);

        Assert.Equal(held, list.Content.LocalPosition);
        world.Release();
        Assert.Empty(log);
        world.Tap(Screen.Centre);
        Assert.Equal("click", log.Take());
    }

    [Fact]
    public void EnterPressesTheOneMainButtonInReach()
    {
        Button Add(string name, Vec2 at, bool isMain = true) =>
            canvas.Child(name, at, (200, 200)).Add(new Button(() => log.Add(name)) { IsMain = isMain });

        Add("other", (0, 400), isMain: false);
        var start = Add("start", Vec2.Zero);
        world.PressKey(Key.Enter);
        Assert.Equal("start", log.Take());

        // Beneath a panel, switched off, or beside another main button, it is not the screen's one way on.
        var cover = Canvas.Create("cover", Canvas.DefaultOrder + 1).With(new PointerArea());
        // One obstacle is in force at a time, the former being lifted before the next Enter, so
        // the empty log below proves all three cases separately.
        world.PressKey(Key.Enter);
        cover.Active = false;
        start.Interactable = false;
        world.PressKey(Key.Enter);
        start.Interactable = true;
        var next = Add("next", (0, -400));
        world.PressKey(Key.Enter);
        Assert.Empty(log);

        next.Node.Active = false;
        var label = canvas.AddLabel("", (0, 700), (400, 100), 40, Colour.White);
        var field = label.Node.Add(new InputField(label));
        field.Submitted += _ => log.Add("field");
        // The tap gives the field the keyboard: the first Enter submits it without pressing start,
        // and the second reaches start again.
        world.Tap(field.Node);
        world.PressKey(Key.Enter);
        world.PressKey(Key.Enter);
        Assert.Equal("field, start", log.Take());
    }

    /// <summary>
    /// The axis covers both values in equal round steps: 450 to 6240 gives 0 to 8000 in four steps
    /// of 2000. A highest value may lie on the last line, as 3000 does, and an empty range still
    /// gets one step of 1.
    /// </summary>
    [Theory]
    [InlineData(450, 6240, 0, 2000, 4)]
    [InlineData(0, 0, 0, 1, 1)]
    [InlineData(1250, 3000, 1000, 500, 4)]
    public void AChartsAxisLiesOnRoundNumbers(float lowest, float highest, float from, float step, int steps) =>
        Assert.Equal(new ValueAxis(from, step, steps), ValueAxis.Around(lowest, highest));
}
