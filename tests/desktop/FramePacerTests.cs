using Zubi.Desktop;

namespace Zubi.Tests;

public class FramePacerTests
{
    [Fact]
    public void AStillPictureIsLookedAtLessOftenButAtOnceOnInputOrChange()
    {
        var looks = new FramePacer();
        for (var i = 0; i < FramePacer.StillLooksBeforeSlowing; i++)
        {
            Assert.False(looks.IsResting);
            Assert.True(looks.IsDue(ticks: 1, hadInput: false));
            looks.Looked(sawChange: false);
        }
        Assert.True(looks.IsResting);

        // Still: every few ticks, or on input, and never without a tick.
        Assert.Equal(
            Enumerable.Repeat(false, FramePacer.TicksPerLookWhenStill - 1).Append(true),
            Enumerable.Range(0, FramePacer.TicksPerLookWhenStill).Select(_ => looks.IsDue(ticks: 1, hadInput: false)));
        looks.Looked(sawChange: false);
        Assert.False(looks.IsDue(ticks: 0, hadInput: true));
        Assert.True(looks.IsDue(ticks: 1, hadInput: true));

        // A change brings back a look after every tick.
        looks.Looked(sawChange: true);
        Assert.False(looks.IsResting);
        Assert.True(looks.IsDue(ticks: 1, hadInput: false));
    }
}
