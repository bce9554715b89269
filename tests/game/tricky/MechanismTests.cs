/*
 * Tries the parts that levels are built from, one at a time, on plain boxes. A box of one unit
 * stands at (0, 2) in world space, a test gives it the mechanism and sends finger, wheel or tilt
 * input, and the callbacks raise a shared count of answers. Positions are written in world units
 * and turned into screen points for the input. xUnit makes a new instance for each case, so box
 * and count start afresh.
 */
using Zubi.DevTools;
using Zubi.Tricky;

namespace Zubi.Tests;

/// <summary>Each mechanism is tried on boxes laid over a level that only a shake solves.</summary>
public sealed class MechanismTests : IDisposable
{
    private readonly TestGame game = TrickyPlay.Puzzle(5);
    private readonly Node box;
    /// <summary>
    /// Raised by the callbacks under test. The keypad test uses it as the number keyed in so far.
    /// </summary>
    private int answers;

    public MechanismTests() => box = AddBox("Box", (0, 2));

    public void Dispose() => game.Dispose();

    [Fact]
    public void APinchScalesWithinItsLimitsAndOnlyFromTheThing()
    {
        box.Add(new PinchScaler { Min = 0.7f, Max = 1.1f });
        // The box reaches from -0.5 to 0.5, so the wheel at x = -2 turns beside it and must not
        // scale it.
        game.Wheel(At(-2, 2), 4);
        game.Wait(0.5f);
        Assert.Equal(1, box.Scale.X);
        game.Pinch("Box", 4);
        Assert.Equal(1.1f, box.Scale.X);
        game.Pinch("Box", -4);
        Assert.Equal(0.7f, box.Scale.X);
    }

    [Fact]
    public void EveryDropIsReportedOnceAndADragAcrossIsNone()
    {
        AddBox("Target", (2, 2)).Accepts(box.Returns(speed: 50), () => answers++);
        // This drag crosses the target but ends below it. If it counted, the first check in the
        // loop would find 2 answers instead of 1.
        game.Drag(0.5f, At(0, 2), At(2, 2), At(0, 1));
        for (var phase = 0; phase < 6; phase++)
        {
            game.Tick(37);
            game.DragOnto("Box", "Target");
            game.Tick();
            // The count grows by exactly one a turn, so no drop is missed and none is reported
            // twice. The box returns by itself between turns.
            Assert.Equal(phase + 1, answers);
        }
    }

    [Theory]
    [InlineData("bare", false, false)]
    [InlineData("other", true, false)]
    [InlineData("goal", false, true)]
    public void ADroppedGoalIsJudgedOnlyByWhatCarriesObjectData(string target, bool isWrong, bool isSolved)
    {
        var other = AddBox("Target", (2, 2));
        // A bare box gets no verdict at all, a touchable one is a wrong target and earns the
        // cross, and a goal solves the level.
        _ = target switch { "other" => other.Touchable(), "goal" => other.Goal(), _ => other };
        box.Goal().JudgedOnDrop();
        game.DragOnto("Box", "Target");
        game.Wait(0.4f);
        Assert.Equal((isWrong, isSolved), (game.SeesCross, game.IsSolved));
    }

    [Fact]
    public void ATiltAnswersOnceAndIsNoShake()
    {
        box.Add(new TiltTrigger(Tilt.LeftEdgeDown, () => answers++));
        game.Turn(Tilt.RightEdgeDown, 2);
        Assert.Equal(0, answers);
        game.Turn(Tilt.LeftEdgeDown, 2);
        // The shake count must stay at 0, because a shake would solve the level underneath.
        Assert.Equal((1, 0), (answers, game.Find<ShakeDetector>().shakeEvent));
    }

    [Fact]
    public void ATiltedBodyRollsDownhill()
    {
        // Gravity is off for this body, so any sideways movement has to come from the tilt.
        box.With(new RigidBody { GravityScale = 0 }, new TiltPhysics());
        game.Turn(Tilt.RightEdgeDown);
        Assert.True(box.Position.X > 0.5f);
    }

    [Fact]
    public void ANewLineReplacesTheOld()
    {
        var pen = box.Add(new FingerLine());
        game.Drag(0.3f, At(-2, 2), At(2, 2));
        Assert.True(pen.MouseUp && pen.Touches(box));
        // The box covers heights 1.5 to 2.5. The first line at 2 runs through it and this one at 1
        // passes below, so the box is touched no longer once the old line is gone.
        game.Drag(0.3f, At(-2, 1), At(2, 1));
        Assert.False(pen.Touches(box));
        Assert.Single(Scenes.FindAllWithTag(FingerLine.Tag));
    }

    [Fact]
    public void TwoThingsMustBeHeldTogetherForTheWholeTime()
    {
        box.Add(new TwoFingerHold([box.Touchable(), AddBox("Other", (2, 2)).Touchable()], () => answers++) { goalTime = 1 });
        // Two seconds on one box alone give nothing, and 0.7 seconds on both fall short of the
        // goal of 1. Only the last hold, 1.5 seconds with the first box still pinned, answers, and
        // it does so once.
        game.Hold(At(2, 2), 2);
        game.Pin(At(0, 2));
        game.Hold(At(2, 2), 0.7f);
        Assert.Equal(0, answers);
        game.Hold(At(2, 2), 1.5f);
        Assert.Equal(1, answers);
    }

    [Fact]
    public void AFlickNeedsSpeedAndASwipeDistance()
    {
        var swipes = new List<float>();
        box.Touchable().With(new FlickDetector(20, () => answers++), new SwipeDetector(Vec2.Left) { Swiped = swipes.Add });
        game.Drag(1, At(0, 2), At(2, 2));
        Assert.Equal(0, answers);
        // The drag goes right while the detector looks left, so the distance comes out negative.
        // The slow drag is reported as a swipe although it is no flick.
        Assert.InRange(Assert.Single(swipes), -110, -100);
        // The same path in a tenth of the time.
        game.Drag(0.1f, At(0, 2), At(2, 2));
        Assert.Equal(1, answers);
    }

    [Fact]
    public void ADialFollowsTheFingerOnItsGrip()
    {
        var dial = new Node("Dial").Add(new DragRotate(box));
        game.Drag(0.3f, At(0, 2), At(-0.45f, 2));
        game.Drag(0.3f, At(1, 2), At(2, 2));
        Assert.Equal(-90, dial.Node.Angle, 0.1f);
    }

    [Fact]
    public void ASliderStopsAtItsLimitAndComesBackAtOnce()
    {
        box.Add(new DragSlider(-1, 0));
        // The finger goes 1.5 units past the limit at -1 and then 100 pixels back, which is half a
        // unit. The box must follow from the limit at once, to -0.5, without the overshoot being
        // made up first.
        game.Drag(0.6f, At(0, 2), At(-2.5f, 2), At(-2.5f, 2) + (100, 0));
        Assert.Equal(-0.5f, box.Position.X, 0.01f);
    }

    [Fact]
    public void ADragOnNothingPansTheCamera()
    {
        var camera = game.Find<Camera>().Node.With(new CameraPan(0, 4));
        // The finger moves 400 pixels left, which at 200 pixels a unit takes the camera 2 units
        // right, within its range of 0 to 4.
        game.Drag(0.3f, (900, 1400), (500, 1400));
        Assert.Equal(2, camera.Position.X, 0.01f);
    }

    [Fact]
    public void AHoldStartsOverAfterALiftOrASlide()
    {
        box.Add(new PressAndHold(1, () => answers++));
        game.Hold(At(0, 2), 0.9f);
        // Lasts longer than the second needed, but the finger leaves the box on the way, so the
        // time does not add up.
        game.Drag(1.6f, At(0, 2), At(1, 2), At(0, 2));
        Assert.Equal(0, answers);
        game.Hold(At(0, 2), 1.5f);
        Assert.Equal(1, answers);
    }

    [Fact]
    public void TheCounterStaysAtZeroAndKeepsAWrongNumber()
    {
        var counter = Stage().Counter(goal: 2);
        game.Tap(Icons.MinusBold);
        Assert.Equal(0, counter.numberOnUi);
        game.Count(3);
        game.Look("tricky-counter");
        Assert.True(game.SeesCross && game.Sees("3") && !game.IsSolved);
        AssertStandsOnConfirm("CrossMark");
        // The right number is accepted after the wrong one, so a cross does not end the level.
        game.Count(2);
        Assert.True(game.IsSolved);
        AssertStandsOnConfirm("TrueMark");
    }

    [Fact]
    public void AnswersAreKeyedInOrTyped()
    {
        var stage = Stage();
        stage.Keypad(digit => answers = answers * 10 + digit, onDelete: () => answers = 0, onOkay: () => { });
        stage.TypedAnswer(text => text == "40", y: 1);
        // The 7 is wiped by Delete, then 4 and 0 build 0 * 10 + 4 = 4 and 4 * 10 + 0 = 40, which
        // is the text the typed answer accepts.
        Array.ForEach(["7", Words.Delete.Text, "4", "0"], game.Tap);
        game.Look("tricky-answers");
        game.Answer(answers.AsText());
        Assert.True(game.IsSolved);
    }

    /// <summary>On the button that was pressed, and clear of the number and of plus, which the player is looking at.</summary>
    private void AssertStandsOnConfirm(string mark)
    {
        const float MarkReachPixels = 180;
        var at = Camera.WorldToScreen(game.Find(mark).Position);
        Assert.InRange(Vec2.Distance(at, Player.MiddleOf(VisibleLabels.Find(Words.Confirm.Text)!.Node)), 0, 20);
        Assert.All(
            [game.Find(Icons.PlusBold.Name), game.Find<Counter>().Node.FindAllBelow<Label>().First().Node],
            covered => Assert.True(Vec2.Distance(at, Player.MiddleOf(covered)) > MarkReachPixels));
    }

    private static Node AddBox(string name, Vec2 at) => new Node(name) { Position = at, Size = Vec2.One }.Trigger();

    /// <summary>
    /// The input methods take screen points, so world positions pass through the camera first. The
    /// result holds only for where the camera stands at that moment.
    /// </summary>
    private static Vec2 At(float x, float y) => Camera.WorldToScreen((x, y));

    private Staging Stage() => new(game.Find<GameManager>(), game.Find<Camera>());
}
