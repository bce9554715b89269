namespace Zubi.Engine;

/// <summary>Game time. It advances by whole ticks and never stops: pausing is a script's own business.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;
    public const int PhysicsStepsPerSecond = 50;
    public const float TickSeconds = 1f / TicksPerSecond;
    public const float PhysicsStepSeconds = 1f / PhysicsStepsPerSecond;

    /// <summary>Keeps rounding from making a wait of whole ticks a tick longer.</summary>
    internal const double Slack = 0.0001;

    /// <summary>The seconds that the running step stands for.</summary>
    public static float Delta => Runtime.Current.IsInPhysicsStep ? PhysicsStepSeconds : TickSeconds;

    /// <summary>Seconds since the run began.</summary>
    public static double Now => (double)Tick / TicksPerSecond;

    public static long Tick => Runtime.Current.Ticks;
}
