/*
 * Animates one node with tweens, punches and clips, and checks its values, the rendered picture
 * and the logged callbacks at exact times. A second has 60 ticks, and the end callbacks write to
 * the shared log, so a tween that is replaced or killed shows by its silence.
 */
namespace Zubi.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> log = [];
    private readonly Node node = new("target");

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryEasingLandsExactlyAndOnTime()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var to = new Vec2(0.1f, -0.7f) * (1 + (int)ease);
            var tween = node.TweenPosition(to, 0.3f).Eased(ease).After(0.2f);
            // The 0.2 s wait and 0.3 s run make 30 ticks, so the tween still runs after 29 and has
            // landed, without rounding error, on the next.
            world.Tick(29);
            Assert.True(tween.IsRunning);
            world.Tick();
            Assert.Equal((false, to), (tween.IsRunning, node.Position));
            Assert.Equal(1, ease.At(0.9999f), 0.01f);
        }
    }

    [Fact]
    public void TheNewestTweenOfAPropertyWinsAndOthersGoOn()
    {
        node.TweenScale(5, 1).Then(() => log.Add("old"));
        node.TweenScale(9, 1).After(0.3f).Then(() => log.Add("old and late"));
        node.TweenAngle(720, 1).Then(() => log.Add("angle"));
        world.Wait(0.2f);
        node.TweenScale(2, 0.2f).Then(() => log.Add("new"));

        world.Wait(2);

        // The new scale tween silences both older ones, including the one still waiting for its
        // 0.3 s, while the angle goes on.
        Assert.Equal("new, angle", log.Take());
        Assert.Equal((new Vec2(2, 2), 720f), (node.Scale, node.Angle));
    }

    [Fact]
    public void TweensPauseResumeAndEndQuietly()
    {
        node.TweenAngle(60, 1).Eased(Ease.Linear).Then(() => log.Add("landed"));
        world.Tick(10);
        node.PauseTweens();
        world.Tick(100);
        node.ResumeTweens();
        world.Tick(10);
        node.KillTweens();
        world.Tick(100);
        // One degree a tick for 10 + 10 ticks; the 100 paused ticks and the 100 after the kill add
        // nothing.
        Assert.Equal(20, node.Angle, 0.001f);

        node.TweenAngle(0, 0.1f).Then(() => log.Add("landed"));
        node.Destroy();
        world.Wait(1);
        Assert.Empty(log);
    }

    [Fact]
    public void PunchesCutShortLeaveThePictureAsItWas()
    {
        node.AddPanel(Vec2.Zero, (2, 1), Colour.Red);
        world.Tick();
        var before = Frames.Of(world);
        // Each effect lasts 24 ticks but is replaced after 4, so an offset left behind by any
        // round would show in the final picture.
        for (var i = 0; i < 5; i++)
        {
            node.PunchScale(0.5f, 0.4f);
            node.PunchAngle(30, 0.4f);
            node.Shake(0.5f, 0.4f);
            world.Tick(4);
        }
        Assert.NotEqual(before, Frames.Of(world));

        node.KillTweens();

        Assert.Equal(before, Frames.Of(world));
    }

    [Fact]
    public void ALoopingClipRaisesEachEventOnceALap()
    {
        var clip = new Clip(0.5f) { Loops = true }.Event(0, () => log.Add("start")).Event(0.5f, () => log.Add("end"));
        node.Add(new Animator { Entry = clip.Angle(node, (0, 0), (0.25f, 90), (0.5f, 0)) });

        world.Wait(1.25f);

        // 1.25 s is two and a half laps: starts at 0, 0.5 and 1, ends at 0.5 and 1. The angle is
        // then at its mid-lap peak of 90.
        Assert.Equal("start, end, start, end, start", log.Take());
        Assert.Equal(90, node.Angle, 3f);
    }
}
