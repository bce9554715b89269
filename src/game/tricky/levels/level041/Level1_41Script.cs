namespace Zubi.Tricky.Puzzles;

/// <summary>Turns the wheel with the fingers that took hold of it, however many, and opens the door once it is far enough round.</summary>
internal sealed class Level1_41Script : LevelScript
{
    /// <summary>The wheel is stiff: it follows by this share of the fingers' turn.</summary>
    private const float RotateSpeed = 0.5f;

    private const float OpensAtDegrees = -60;

    /// <summary>So near the hub, the least movement would be half a turn.</summary>
    private const float HubPixels = 30;

    private readonly HashSet<long> gripping = [];

    public required Node handle { get; init; }

    protected override void OnFrame()
    {
        if (IsSolved)
        {
            return;
        }
        foreach (var touch in Input.Touches)
        {
            if (touch is { Phase: TouchPhase.Began, Kind: not FingerKind.Pinch } && Physics.At(touch.WorldPosition)?.Node == handle)
            {
                gripping.Add(touch.Id);
            }
            else if (touch.IsOver)
            {
                gripping.Remove(touch.Id);
            }
        }
        var moving = Input.Touches.Where(touch => touch.Phase == TouchPhase.Moved && gripping.Contains(touch.Id));
        handle.Angle = MathF.Min(0, handle.Angle + moving.Select(DegreesRoundTheHub).DefaultIfEmpty().Average() * RotateSpeed);
        if (handle.Angle <= OpensAtDegrees)
        {
            Solve();
        }
    }

    private float DegreesRoundTheHub(Touch touch)
    {
        var now = touch.Position - handle.ScreenPosition;
        var before = now - touch.Delta;
        return MathF.Min(now.Length, before.Length) < HubPixels ? 0 : now.Rotated(-before.Angle).Angle;
    }
}
