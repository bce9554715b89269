/*
 * Drives TickPacer with made-up times instead of a clock, always moving forward, since it
 * remembers what it has already handed out.
 */
using Zubi.Desktop;

namespace Zubi.Tests;

public class TickPacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheTickRateDoesNotDependOnTheFrameRate(int framesPerSecond)
    {
        var pacer = new TickPacer(60);

        // Ten seconds at 60 ticks make 600, whether 300 frames share them or 1440.
        var ticks = Enumerable.Range(1, 10 * framesPerSecond).Sum(i => pacer.TakeDue(TimeSpan.FromSeconds((double)i / framesPerSecond)));

        Assert.Equal(600, ticks);
    }

    [Fact]
    public void AStallIsMostlyForgottenAndTheNextSleepEndsOnATick()
    {
        var pacer = new TickPacer(60);
        // 30.005 s is 1800.3 ticks, so the sleep starts between two ticks.
        var now = TimeSpan.FromSeconds(30.005);

        Assert.Equal(TickPacer.MostAtOnce, pacer.TakeDue(now));
        Assert.Equal(0, pacer.TakeDue(now));
        var woken = now + pacer.UntilNext(now);
        Assert.Equal(1, pacer.TakeDue(woken));

        // A resting window sleeps through a few.
        Assert.Equal(3, pacer.TakeDue(woken + pacer.UntilNext(woken, ticks: 3)));
    }
}
