namespace Zubi.Tricky;

/// <summary>A view of the picture that one finger pans, and that two fingers or the wheel zoom about the point under them.</summary>
public abstract class PictureZoom : ScrollView
{
    private const float ZoomLerpSpeed = 10;
    private const float CloseEnough = 0.001f;
    private const float ZoomPerNotch = 0.1f;

    // The picture is never shown smaller than it fits the view: a zoom below that only springs back.
    private const float Fitted = 1;

    private (float Distance, float Zoom)? pinchStart;
    private Vec2 focus;
    private bool blockPan;

    protected PictureZoom(float minZoom, float maxZoom)
        : base(Axes.Both) => (MinZoom, MaxZoom, Swallows) = (minZoom, maxZoom, false);

    public float MinZoom { get; init; }
    public float MaxZoom { get; init; }
    public float MouseWheelSensitivity { get; init; } = 1;

    /// <summary>The factor aimed at, which the shown scale follows.</summary>
    public float CurrentZoom { get; protected set => field = Math.Clamp(value, MinZoom, MaxZoom); } = 1;

    /// <summary>Every frame in which no finger is down.</summary>
    protected virtual void OnUntouched()
    {
    }

    protected override void OnStep()
    {
        if (Input.Touches is [var first, var second])
        {
            OnPinch(first.Position, second.Position);
        }
        else
        {
            pinchStart = null;
        }
        if (Input.Touches.Count == 0)
        {
            blockPan = false;
            OnUntouched();
        }
        if (Input.Wheel != 0)
        {
            CurrentZoom *= 1 + Input.Wheel * ZoomPerNotch * MouseWheelSensitivity;
            focus = Node.ScreenToLocal(Input.PointerPosition);
        }
        FollowZoom();
    }

    protected override void MoveContent(Vec2 position)
    {
        if (!blockPan)
        {
            base.MoveContent(position);
        }
    }

    private void OnPinch(Vec2 first, Vec2 second)
    {
        var distance = MathF.Max(1, Vec2.Distance(first, second));
        if (pinchStart is not { } start)
        {
            (pinchStart, blockPan, focus) = ((distance, CurrentZoom), true, Node.ScreenToLocal((first + second) / 2));
            return;
        }
        CurrentZoom = start.Zoom * distance / start.Distance;
    }

    private void FollowZoom()
    {
        var (shown, aim) = (Content.Scale.X, MathF.Max(CurrentZoom, Fitted));
        if (MathF.Abs(shown - aim) > CloseEnough)
        {
            Content.SetScale(Maths.Lerp(shown, aim, ZoomLerpSpeed * Time.Delta));
            base.MoveContent(focus + (Content.LocalPosition - focus) * (Content.Scale.X / shown));
        }
    }
}
