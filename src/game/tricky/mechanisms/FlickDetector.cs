namespace Zubi.Tricky;

/// <summary>Answers once, when the finger that holds its node moves right by more than <paramref name="pixels"/> in one frame.</summary>
public sealed class FlickDetector(float pixels, Action? onFlicked = null) : LevelScript
{
    public float deltaMax { get; private set; }

    public bool HasFired => deltaMax > pixels;

    protected override void OnFrame()
    {
        if (HasFired || Manager.interactingGameObject != Node || Input.Touches is not [var touch, ..])
        {
            return;
        }
        deltaMax = MathF.Max(deltaMax, touch.Delta.X);
        if (HasFired)
        {
            onFlicked?.Invoke();
        }
    }
}
