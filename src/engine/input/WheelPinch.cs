/*
 * Turns wheel notches into a pinch by two made-up fingers, reported to InputState. Turn only adds
 * to a debt of pixels; Tick pays it off a little at a time, putting the fingers down first and
 * lifting them after a rest. One notch up is 24 pixels: the first Tick puts the fingers 30 apart,
 * and the next three widen that to 54.
 */
namespace Zubi.Engine;

/// <summary>Two fingers that the wheel spreads or closes. The first rests under the cursor, so that it is on what is pinched.</summary>
internal sealed class WheelPinch(InputState input, long firstId)
{
    private const float PixelsPerNotch = 24;
    private const float PixelsPerTick = 8;
    private const float NarrowGap = 30;
    private const float WideGap = 420;
    private const float LiftAfterSeconds = 0.3f;

    private Vec2 anchor;
    private float gap;
    private float owed;
    private float idleSeconds;
    private bool isDown;

    /// <summary>
    /// The second finger goes towards the farther side of the screen, where there is more room.
    /// </summary>
    private Vec2 MovingFinger => anchor + (anchor.X > Screen.Centre.X ? Vec2.Left : Vec2.Right) * gap;

    public void Turn(float notches, Vec2 cursor)
    {
        // The anchor stays put while the fingers are down, or moving the cursor would drag the
        // pinch along.
        anchor = isDown ? anchor : cursor;
        owed += notches * PixelsPerNotch;
    }

    public void Lift()
    {
        owed = 0;
        Release();
    }

    public void Tick()
    {
        if (owed == 0)
        {
            if (isDown && (idleSeconds += Time.TickSeconds) >= LiftAfterSeconds)
            {
                Release();
            }
            return;
        }
        idleSeconds = 0;
        // The last step equals the debt itself, so the debt lands on exactly 0.
        var step = Math.Clamp(owed, -PixelsPerTick, PixelsPerTick);
        if (!isDown)
        {
            (isDown, gap) = (true, owed > 0 ? NarrowGap : WideGap);
            Report(TouchPhase.Began);
        }
        else if (gap + step < NarrowGap)
        {
            // The fingers have met; they take hold again, wide apart.
            Release();
        }
        else
        {
            (gap, owed) = (gap + step, owed - step);
            Report(TouchPhase.Moved);
        }
    }

    private void Release()
    {
        if (isDown)
        {
            isDown = false;
            Report(TouchPhase.Ended);
        }
    }

    private void Report(TouchPhase phase)
    {
        input.Report(firstId, phase, anchor, FingerKind.Pinch);
        // The id after firstId is taken too, so no other finger may use it.
        input.Report(firstId + 1, phase, MovingFinger, FingerKind.Pinch);
    }
}
