namespace Zubi.Desktop;

/// <summary>
/// Decides when to look for a change in the picture: after every batch of ticks while it changes, and once it has stood
/// still for a moment, only every few ticks or at once on input. What then starts to move by itself shows up a tick or two
/// late, which nobody can tell, and a still screen costs the processor a fraction of what it did.
/// </summary>
internal sealed class FramePacer
{
    public const int TicksPerLookWhenStill = 3;
    public const int StillLooksBeforeSlowing = 10;

    private int stillLooks;
    private int ticksSinceLook;

    /// <summary>The picture has stood still for a while, so the next ticks can wait for each other, or for input.</summary>
    public bool IsResting => stillLooks >= StillLooksBeforeSlowing;

    public bool IsDue(int ticks, bool hadInput)
    {
        ticksSinceLook += ticks;
        return ticks > 0 && (hadInput || stillLooks < StillLooksBeforeSlowing || ticksSinceLook >= TicksPerLookWhenStill);
    }

    public void Looked(bool sawChange)
    {
        ticksSinceLook = 0;
        stillLooks = sawChange ? 0 : stillLooks + 1;
    }
}
