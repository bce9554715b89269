/*
 * Steps small animation scripts through simulated time and compares what they show with expected
 * sequences. The test class holds one world and one node, and xUnit builds a new instance for each
 * case, so no case inherits another's time or scripts. Sample advances the world and collects
 * readings, which the tests join into strings or compare as lists.
 */
namespace Zubi.Tests;

public sealed class AnimationTests : IDisposable
{
    private static readonly Picture[] Pages = [KitArt.Medal1, KitArt.Medal2, KitArt.Medal3, KitArt.Medal4];

    private readonly TestWorld world = new();
    private readonly Node node = new("animated");

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each digit is an index into Pages. Looping wraps from 3 to 0; ping-pong shows the end page
    /// twice as it turns, hence 33 and 00. Playing once stops on page 3 with no cycle counted and
    /// RunAnimation switched off.
    /// </summary>
    [Theory]
    [InlineData(false, false, "1230123012", 2)]
    [InlineData(true, false, "1233210012", 2)]
    [InlineData(true, true, "1233333333", 0)]
    public void AFlipBookTurnsItsPages(bool pingPong, bool once, string pages, int cycles)
    {
        var sprite = node.Add(new Sprite());
        var book = node.Add(new ObjectAnimation2 { images = Pages, Speed = 0.04f, RunAnimation = true });
        (book.pingPong, book.playOneTime) = (pingPong, once);

        Assert.Equal(pages, string.Concat(Sample(10, ticks: 3, () => Array.IndexOf(Pages, sprite.Picture))));
        Assert.Equal((cycles, !once), (book.AnimationCircleCount, book.RunAnimation));
    }

    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    public void ATurnerBrakesAndRecoversInSteps(float speed)
    {
        var turner = node.Add(new Rotater { Speed = speed, Turn = true });
        world.Wait(1);
        Assert.Equal(speed, node.Angle, 0.01f);

        // Ten calls bring the turner to a halt: Turn is still true after the ninth and false after
        // the tenth. Starting again takes ten as well, and must give back the exact speed, sign
        // included.
        Assert.Equal([.. Enumerable.Repeat(true, 9), false], Sample(10, 0, () => Step(turner.StopTurn).Turn));
        Assert.Equal([.. Enumerable.Repeat(true, 9), false], Sample(10, 0, () => Step(turner.StartTurn).CanStart));
        Assert.Equal(speed, turner.currentSpeed);

        turner.Finished = true;
        world.Wait(1);
        Assert.Equal(speed, node.Angle, 0.01f);

        Rotater Step(Action step)
        {
            step();
            return turner;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void ThePickerRepeatsAClipOnlyWhenItHasNoOther(int count)
    {
        var animator = node.Add(new Animator());
        var picker = node.Add(new visibleScript(animator) { Animations = [.. Enumerable.Range(0, count).Select(_ => new Clip(1))] });
        // Thirty picks make chance success unlikely: a uniform choice among three clips that
        // allowed repeats would pass about five times in a million.
        for (var pick = 0; pick < 30; pick++)
        {
            var before = animator.Playing;
            picker.RandomNumber();
            Assert.Equal(count < 2, animator.Playing == before);
        }
    }

    [Fact]
    public void TheStartCounterCountsDownAndGoes()
    {
        var counter = StartGameCounterPrefabScript.Create(Canvas.Create("canvas"), Vec2.Zero);
        counter.Run(counter.PlayAnimation());

        var shown = Sample(9, ticks: 23, () => counter._counterText.Enabled ? counter._counterText.Text : "-");

        Assert.Equal("3221100--", string.Concat(shown));
        Assert.False(counter._counterImage.Active);
    }

    [Fact]
    public void TheTimerPausesEndsOnceAndStartsOver()
    {
        var timer = CustomTimer.Create(node, Vec2.Zero, diameter: 2, duration: 4);
        var ends = 0;
        timer.timerEnd += () => ends++;
        timer.StartTimer();
        world.Wait(1);
        timer.PauseTimer();
        world.Wait(5);
        // One of four seconds has run, so the value is 1/4 and the text shows the 3 seconds left;
        // the 5 paused seconds count for nothing.
        Assert.Equal((0.25f, "3"), (timer.GetTimerValue(), timer.m_timerTextSettings.textObject.Text));
        Assert.Equal(Theme.Twilight.ToString(), Frames.ColourAt(world, Screen.Centre + Vec2.FromAngle(135) * 170));
        Assert.Equal(Theme.Gold.ToString(), Frames.ColourAt(world, Screen.Centre + Vec2.FromAngle(225) * 170));

        // Starting after a pause resumes, so 3.5 s outlasts the 3 s left and the value stops at 1.
        // Starting after the end begins again from zero: 2 of 4 s gives 0.5.
        timer.StartTimer();
        world.Wait(3.5f);
        Assert.Equal((1, 1f), (ends, timer.GetTimerValue()));

        timer.StartTimer();
        world.Wait(2);
        Assert.Equal((1, 0.5f), (ends, timer.GetTimerValue()));
    }

    /// <summary>
    /// Time advances before each reading, so the first value is already the given number of ticks
    /// old. The spread runs the query at once, which keeps the ticks in order.
    /// </summary>
    private List<T> Sample<T>(int count, int ticks, Func<T> read) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            world.Tick(ticks);
            return read();
        }),
    ];
}
