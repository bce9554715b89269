namespace Zubi.Tricky;

/// <summary>Measures how far the first finger has come along a direction since it went down.</summary>
public sealed class SwipeDetector(Vec2 direction) : Script
{
    private Vec2? start;
    private bool hasFired;

    /// <summary>If set, only a touch that begins on this node's collider counts.</summary>
    public Node? From { get; init; }

    /// <summary>The pixels, either way, beyond which <see cref="Swiped"/> is called.</summary>
    public float Threshold { get; init; } = 100;

    /// <summary>Gets the distance, once for each touch.</summary>
    public Action<float>? Swiped { get; init; }

    /// <summary>In pixels; negative against the direction, and 0 without a finger.</summary>
    public float Distance { get; private set; }

    protected override void OnStep()
    {
        if (Input.Touches is not [{ IsOver: false, Kind: not FingerKind.Pinch } touch, ..])
        {
            (start, Distance, hasFired) = (null, 0, false);
            return;
        }
        if (touch.Phase == TouchPhase.Began && (From is null || Physics.At(touch.WorldPosition)?.Node == From))
        {
            start = touch.Position;
        }
        Distance = Vec2.Dot(touch.Position - (start ?? touch.Position), direction);
        if (!hasFired && MathF.Abs(Distance) > Threshold)
        {
            hasFired = true;
            Swiped?.Invoke(Distance);
        }
    }
}
