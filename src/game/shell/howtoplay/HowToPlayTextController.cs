/*
 * Steps a caption's alpha, and its optional move, on each time sent by the
 * HowToPlayVideoController above it, which sends only while the clip plays, so a pause also holds
 * a half-done fade.
 */
namespace Zubi.Shell;

/// <summary>Fades and moves a caption by the time of the clip.</summary>
public sealed class HowToPlayTextController : Script
{
    /// <summary>The share of the remaining way that a fade goes in a tick.</summary>
    private const float FadeRate = 0.1f;

    private Vec2 StartPos;
    private bool isStarted;

    public bool isHidable { get; init; } = true;
    public float ShowTime { get; init; }
    public float HideTime { get; init; }

    public bool isMovable { get; init; }
    public Vec2 EndPos { get; init; }
    public float StartMoveTime { get; init; }
    public float TransitionDuration { get; init; }
    public Ease easeType { get; init; }

    public void UpdateCall(double time)
    {
        // Exactly at either limit the alpha is left alone for that call.
        if (isHidable && time != ShowTime && time != HideTime)
        {
            ChangeAlpha(time > ShowTime && time < HideTime);
        }
        if (isMovable)
        {
            ChangeLocation(time > StartMoveTime && time <= StartMoveTime + TransitionDuration);
        }
    }

    public void ChangeAlpha(bool isIn)
    {
        const float Invisible = 0.004f;
        // From 0 the alpha goes 0.1, 0.19, 0.271 and only nears its target, so a fade-out is cut
        // to 0 below Invisible.
        var alpha = Maths.Lerp(Node.Alpha, isIn ? 1 : 0, FadeRate);
        Node.Alpha = alpha < Invisible ? 0 : alpha;
    }

    public void ChangeLocation(bool toDestination)
    {
        // Acts only on entering or leaving the move's time window, so later calls don't restart
        // the tween. Leaving sends the node back to StartPos with a duration of 0.
        if (toDestination != isStarted)
        {
            isStarted = toDestination;
            Node.TweenPosition(toDestination ? EndPos : StartPos, toDestination ? TransitionDuration : 0).Eased(easeType);
        }
    }

    protected override void OnEnable() => Node.Alpha = 0;

    protected override void OnFirstFrame()
    {
        StartPos = Node.Position;
        Node.FindAbove<HowToPlayVideoController>()?.CallOnUpdateCallback += UpdateCall;
    }
}
