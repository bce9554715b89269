namespace Zubi.Shell;

/// <summary>Turns its node steadily, at a tenth of <see cref="RotateSpeed"/> in degrees a second.</summary>
public sealed class Animation : Script
{
    private const float SteadyValue = 0.1f;

    public bool Rotate { get; set; }
    public float RotateSpeed { get; set; }

    /// <summary>The share of the speed at which the next frame turns.</summary>
    public float RotateValue { get; set; }

    protected override void OnStep()
    {
        if (Rotate)
        {
            Node.Angle += RotateValue * Time.Delta * RotateSpeed;
            RotateValue = SteadyValue;
        }
    }
}
