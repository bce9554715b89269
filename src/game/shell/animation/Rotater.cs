namespace Zubi.Shell;

/// <summary>Turns its node, and can be braked and sped up again a step at a time.</summary>
public sealed class Rotater : Script
{
    private const float RampStep = 10;

    public bool Turn { get; set; }

    /// <summary>It has been braked, and is not back at full speed yet.</summary>
    public bool CanStart { get; set; }

    /// <summary>Stops it for good.</summary>
    public bool Finished { get; set; }

    /// <summary>Full speed in degrees a second, anticlockwise.</summary>
    public float Speed { get; set; }

    public float currentSpeed { get; set; }

    private int Direction => MathF.Sign(Speed);

    /// <summary>One step slower. Call it every frame for as long as it should brake.</summary>
    public void StopTurn()
    {
        if (!Turn)
        {
            return;
        }
        CanStart = true;
        if (currentSpeed * Direction > 0)
        {
            currentSpeed -= RampStep * Direction;
        }
        else if (Speed != 0)
        {
            Turn = false;
        }
    }

    /// <summary>One step back towards full speed. Call it every frame for as long as it should speed up.</summary>
    public void StartTurn()
    {
        if (!CanStart)
        {
            return;
        }
        Turn = true;
        if (currentSpeed * Direction < MathF.Abs(Speed))
        {
            currentSpeed += RampStep * Direction;
        }
        else if (Speed != 0)
        {
            CanStart = false;
        }
    }

    protected override void OnFirstFrame() => currentSpeed = Speed;

    protected override void OnStep()
    {
        if (Turn && !Finished)
        {
            Node.Angle += currentSpeed * Time.Delta;
        }
    }
}
