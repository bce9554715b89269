/*
 * Turns pointer touches into a single left, right, up or down call per swipe. OnStep passes each
 * touch to Follow, which measures the stroke from where the touch began and reports it through
 * CalculateMoveDirection. It also draws a fading trail behind the finger.
 */
namespace Zubi.MiniGames.Game2984;

/// <summary>Reads one direction from each swipe: a long one as soon as it is long, a short one when it ends.</summary>
public sealed class SwipeReader(Action<Side> swiped) : Script
{
    private const float ShortestPixels = 150;
    private const float DecisivePixels = 500;
    private const int TrailPoints = 12;

    private readonly Line trail = new() { Width = 0.12f, Colour = Colour.White.WithAlpha(0.7f) };
    private Vec2 touchStartPos;
    private bool moved;
    private bool touchCalculated;

    protected override void OnAttach() => Node.Ordered(Depth.Effects).Add(trail);

    protected override void OnStep()
    {
        var isMoving = false;
        foreach (var touch in Input.Touches.Where(touch => touch.Kind == FingerKind.Pointer))
        {
            Follow(touch);
            isMoving |= touch.Phase == TouchPhase.Moved;
        }
        // Drops at most one point a frame: a moving trail is held near 12 points, and a resting
        // one shrinks to nothing.
        if (trail.Points.Count > (isMoving ? TrailPoints : 0))
        {
            trail.Points.RemoveAt(0);
        }
    }

    private void Follow(Touch touch)
    {
        var stroke = touch.Position - touchStartPos;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (touchStartPos, moved, touchCalculated) = (touch.Position, false, false);
                trail.Points.Clear();
                break;
            case TouchPhase.Moved:
                // Stays true once 150 pixels are reached, so a finger that then turns back still
                // reports a direction when it lifts.
                moved |= stroke.Length >= ShortestPixels;
                trail.Points.Add(touch.WorldPosition);
                if (stroke.Length >= DecisivePixels)
                {
                    CalculateMoveDirection(stroke);
                }
                break;
            case TouchPhase.Ended when moved:
                CalculateMoveDirection(stroke);
                break;
        }
    }

    private void CalculateMoveDirection(Vec2 stroke)
    {
        // Keeps a swipe already reported at 500 pixels from being reported again on later moves or
        // at its end.
        if (touchCalculated)
        {
            return;
        }
        touchCalculated = true;
        // An exact diagonal counts as vertical: (300, 300) gives Up.
        var isSideways = MathF.Abs(stroke.X) > MathF.Abs(stroke.Y);
        swiped(isSideways ? (stroke.X > 0 ? Side.Right : Side.Left) : (stroke.Y > 0 ? Side.Up : Side.Down));
    }
}
