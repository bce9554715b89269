namespace Zubi.Tricky;

/// <summary>Scales its node by a pinch that begins on the node's collider.</summary>
public sealed class PinchScaler : Script
{
    public float ScalePerPixel { get; init; } = 0.01f;
    public float Min { get; init; } = 0.1f;
    public float Max { get; init; } = float.MaxValue;

    /// <summary>Gets each new scale.</summary>
    public Action<float>? Scaled { get; init; }

    public bool IsHeld { get; private set; }

    /// <summary>The pixels by which the first two fingers have moved apart in this frame.</summary>
    public static float Spread => Input.Touches is [var a, var b, ..]
        ? Vec2.Distance(a.Position, b.Position) - Vec2.Distance(a.Position - a.Delta, b.Position - b.Delta)
        : 0;

    protected override void OnStep()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                IsHeld |= Physics.At(touch.WorldPosition)?.Node == Node;
            }
            else if (touch.IsOver)
            {
                IsHeld = false;
            }
            else if (touch.Phase == TouchPhase.Moved && IsHeld && Input.Touches.Count > 1)
            {
                Node.Scale = (Changed(Node.Scale.X), Changed(Node.Scale.Y));
                Scaled?.Invoke(Node.Scale.Y);
            }
        }
    }

    private float Changed(float scale) => MathF.CopySign(Math.Clamp(MathF.Abs(scale) + Spread * ScalePerPixel, Min, Max), scale);
}
