namespace Zubi.Shell;

/// <summary>Clears a burst effect away once it has surely played out.</summary>
public sealed class BalloonPopExplosionScript : Script
{
    private const float LifeSeconds = 5;

    protected override void OnFirstFrame() => Node.Destroy(LifeSeconds);
}
