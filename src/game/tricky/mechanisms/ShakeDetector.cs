using System.Numerics;

namespace Zubi.Tricky;

/// <summary>Counts the frames in which the phone jerks away from its slow average, and answers once when there are enough.</summary>
public sealed class ShakeDetector(Action? onShaken = null) : Script
{
    private const float ThresholdInG = 2;
    private const float AveragingSeconds = 1;

    private Vector3 lowPassValue;

    /// <summary>It answers above this count.</summary>
    public int Needed { get; init; } = 25;

    public int shakeEvent { get; set; }

    public bool IsShaking { get; private set; }

    protected override void OnFirstFrame() => lowPassValue = Input.Acceleration;

    protected override void OnStep()
    {
        lowPassValue = Vector3.Lerp(lowPassValue, Input.Acceleration, Time.TickSeconds / AveragingSeconds);
        IsShaking = Vector3.DistanceSquared(Input.Acceleration, lowPassValue) >= ThresholdInG * ThresholdInG;
        if (IsShaking && ++shakeEvent == Needed + 1)
        {
            onShaken?.Invoke();
        }
    }
}
