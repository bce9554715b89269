namespace Zubi.Tricky;

public enum Tilt { UpsideDown, RightEdgeDown, LeftEdgeDown }

/// <summary>Answers once, when the phone is turned far enough. Turning it back undoes nothing.</summary>
public sealed class TiltTrigger(Tilt tilt, Action? onTilted = null) : Script
{
    private const float ThresholdInG = 0.8f;

    /// <summary>Something else that must hold at the same time.</summary>
    public Func<bool>? OnlyIf { get; init; }

    public bool HasFired { get; private set; }

    public static bool IsTilted(Tilt tilt) => ThresholdInG < tilt switch
    {
        Tilt.UpsideDown => Input.Acceleration.Y,
        Tilt.RightEdgeDown => Input.Acceleration.X,
        _ => -Input.Acceleration.X,
    };

    protected override void OnStep()
    {
        if (!HasFired && IsTilted(tilt) && (OnlyIf?.Invoke() ?? true))
        {
            HasFired = true;
            onTilted?.Invoke();
        }
    }
}
